/*
 * Runs the picture loader with a fake decode whose timing the tests control, and the real decoder
 * on files made for the purpose. The fake notes each call with its thread, so the number of notes
 * and their thread ids show whether Take reused a decode, waited for one or did the work itself.
 * It returns a failed picture whose problem text names the sprite, which identifies the result
 * without any image. Prepare asks for a picture ahead of time; Take hands it over, after which the
 * loader no longer holds it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Platform.Resources;
using Platform.UI;
using Tests.Shared;

namespace Platform.Tests.Resources;

/// <summary>Pictures asked for are decoded on the thread pool, and whoever takes one gets it whole: ready, waited for, or decoded there.</summary>
public sealed class PictureLoaderTest : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Decodes add to this from pool threads, so it must stand concurrent use; it keeps no order to
    /// rely on.
    /// </summary>
    private readonly ConcurrentBag<(string Sprite, int Thread)> decodes = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The path leads nowhere, which does no harm because the fake decode never opens it.
    /// </summary>
    private static Sprite Named(string name) => new(name, "/nowhere/" + name + ".png", 4, 4);

    /// <summary>A decode that notes its thread, says when it has begun, and ends only once <paramref name="release"/> is set.</summary>
    private Func<Sprite, DecodedPicture> Decode(ManualResetEventSlim? begun = null, ManualResetEventSlim? release = null) => sprite =>
    {
        decodes.Add((sprite.Name, Environment.CurrentManagedThreadId));
        begun?.Set();
        // The wait has a limit, so a test that fails before it sets release does not block a pool
        // thread for good.
        release?.Wait(TimeSpan.FromSeconds(10));
        return DecodedPicture.Failed("decoded " + sprite.Name);
    };

    [Fact]
    public void APictureAskedForIsDecodedOnAWorkerAndTakenWithoutDecodingAgain()
    {
        using var begun = new ManualResetEventSlim();
        using var loader = new PictureLoader(Decode(begun));
        var sprite = Named("a");
        loader.Prepare(sprite);
        Assert.True(loader.IsPrepared(sprite));
        // Once the worker is known to have begun, the thread check below no longer depends on who
        // gets to the picture first.
        Assert.True(begun.Wait(TimeSpan.FromSeconds(10)));

        using var taken = loader.Take(sprite);
        Assert.Equal("decoded a", taken.Problem);
        var decode = Assert.Single(decodes);
        Assert.NotEqual(Environment.CurrentManagedThreadId, decode.Thread);
        Assert.False(loader.IsPrepared(sprite));
    }

    [Fact]
    public void TakingAPictureWhoseDecodeIsUnderWayWaitsForThatDecode()
    {
        using var begun = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        using var loader = new PictureLoader(Decode(begun, release));
        var sprite = Named("slow");
        loader.Prepare(sprite);
        Assert.True(begun.Wait(TimeSpan.FromSeconds(10)));

        var clock = Stopwatch.StartNew();
        // Take blocks this thread, so another one has to end the decode, 200 ms from now.
        _ = Task.Delay(200).ContinueWith(_ => release.Set(), TaskScheduler.Default);
        using var taken = loader.Take(sprite);
        Assert.Equal("decoded slow", taken.Problem);
        // The bound lies below the 200 ms delay to leave room for timer inaccuracy, yet far above
        // what a take that did not wait would need.
        Assert.True(clock.ElapsedMilliseconds >= 150, "the take came back before the decode under way ended");
        Assert.Single(decodes);
    }

    [Fact]
    public void APictureNeverAskedForIsDecodedByWhoeverTakesIt()
    {
        using var loader = new PictureLoader(Decode());
        using var taken = loader.Take(Named("b"));
        Assert.Equal("decoded b", taken.Problem);
        // The one decode ran on the test's own thread, with no worker involved.
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(decodes).Thread);
    }

    [Fact]
    public void PastItsCapacityTheLoaderLetsGoOfThePictureAskedForLongestAgo()
    {
        using var loader = new PictureLoader(Decode(), capacity: 2);
        var sprites = new[] { Named("a"), Named("b"), Named("c") };
        foreach (var s in sprites) loader.Prepare(s);
        // With room for two, preparing c pushes out a, the oldest request.
        Assert.Equal([false, true, true], sprites.Select(loader.IsPrepared));
        // Asking again for one still waiting changes nothing.
        loader.Prepare(sprites[1]);
        Assert.Equal([false, true, true], sprites.Select(loader.IsPrepared));
    }

    [Fact]
    public void APictureTheHostAlreadyHoldsIsNotDecodedAgain()
    {
        using var loader = new PictureLoader(Decode());
        var held = Named("held");
        // Any object will do as texture: that it is not null is enough for Prepare to pass the
        // sprite over.
        held.Texture = new object();
        loader.Prepare(held);
        Assert.False(loader.IsPrepared(held));
        Assert.Empty(decodes);
    }

    /// <summary>
    /// The second value is a part of the problem text to expect, or null where the decode must
    /// succeed.
    /// </summary>
    public static TheoryData<string, string?> Files => new()
    {
        { "picture", null },
        { "missing", "not found at" },
        { "text", "could not be loaded from" },
        { "fifo", "not a regular file" },
    };

    /// <summary>A FIFO would hang a decode for good; it is refused before it is read, like any file that cannot be a picture.</summary>
    [SkippableTheory]
    [MemberData(nameof(Files))]
    public void TheDecoderGivesAPicturesPixelsWithItsMipLevelsOrSaysWhyNot(string kind, string? problem)
    {
        // "missing" has no case in the switch, so no file is ever made at its path.
        string path = folder[kind + ".png"];
        switch (kind)
        {
            case "picture":
                var image = Raylib_cs.Raylib.GenImageColor(16, 16, Raylib_cs.Color.Orange);
                Raylib_cs.Raylib.ExportImage(image, path);
                Raylib_cs.Raylib.UnloadImage(image);
                break;
            case "text": File.WriteAllText(path, "not a picture"); break;
            case "fifo":
                Skip.IfNot(OperatingSystem.IsLinux(), "FIFOs are made with mkfifo");
                Process.Start("mkfifo", path).WaitForExit();
                break;
        }
        using var decoded = PictureDecoder.Decode(new Sprite(kind, path, 16, 16));
        if (problem == null)
        {
            Assert.Null(decoded.Problem);
            // A 16 by 16 picture has five levels: 16, 8, 4, 2 and 1.
            Assert.Equal((16, 16, 5), (decoded.Pixels.Width, decoded.Pixels.Height, decoded.Pixels.Mipmaps));
        }
        else Assert.Contains(problem, decoded.Problem);
    }
}
