/*
 * Runs whole-file writes on the real disk and checks what they leave behind. Some tests use a bare
 * SaveStore; others build an Engine on WatchedFiles, which notes each file step and can plant
 * something just before a create. The disk is prepared first, then the save or the store's
 * constructor runs, then the files are read back. xUnit makes a new instance per test case, so no
 * two cases share a folder.
 */
using Platform;
using Platform.Logging;
using Platform.Storage;

namespace Robustness.Tests;

/// <summary>The temporary file of a whole-file write is new, unguessable and never a planted link or file; the folder is flushed once it is renamed; dead copies' leftovers go at start.</summary>
public sealed class TempFileTest : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void ALinkPlantedAtTheOldFixedTemporaryNameIsNotFollowed()
    {
        string target = data["victim.txt"];
        File.WriteAllText(target, "keep me");
        // A write through this link would land in victim.txt, so the unchanged text there proves
        // that the link was not followed.
        File.CreateSymbolicLink(data[$".save.json.{Environment.ProcessId}.tmp"], target);

        Assert.True(new SaveStore(data["save.json"], new Log(console: false)).Save("favorites", new List<string> { "a" }));

        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.Contains("\"a\"", File.ReadAllText(data["save.json"]));
    }

    [Theory]
    [InlineData("a link")]
    [InlineData("a file")]
    public void WhatIsAlreadyAtTheTemporaryNameIsNeitherFollowedNorOverwritten(string planted)
    {
        string target = data["victim.txt"];
        File.WriteAllText(target, "keep me");
        var files = new WatchedFiles
        {
            BeforeCreate = tmp =>
            {
                // The hook receives the exact path about to be created, so the plant hits the name
                // although the test cannot know it beforehand.
                if (planted == "a link") File.CreateSymbolicLink(tmp, target);
                else File.WriteAllText(tmp, "someone else's");
            },
        };
        var log = new Log(console: false);
        using var engine = new Engine(new EngineOptions { DataFolder = data.Path, Files = files, Log = log });

        // A failed create comes back as false and a logged error, not as an exception.
        Assert.False(engine.SaveStore.Save("favorites", new List<string> { "a" }));

        Assert.Equal("keep me", File.ReadAllText(target));
        // WatchedFiles notes the create before it runs the hook, so step 0 holds the path even
        // though the creation failed.
        string tmp = files.Steps[0].Path;
        if (planted == "a file") Assert.Equal("someone else's", File.ReadAllText(tmp));
        else Assert.Equal(target, new FileInfo(tmp).LinkTarget);
        Assert.False(File.Exists(data["save.json"]));
        Assert.Contains(log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("could not write"));
    }

    [Theory]
    [InlineData("save.json")]
    [InlineData("settings.json")]
    public void TheFolderIsFlushedAfterTheRename(string name)
    {
        var files = new WatchedFiles();
        using var engine = new Engine(new EngineOptions { DataFolder = data.Path, Files = files, Log = new Log(console: false) });

        if (name == "save.json") Assert.True(engine.SaveStore.Save("favorites", new List<string> { "a" }));
        else engine.Prefs.SetInt("tMusic", 0);

        // The flush must follow the rename to cover the folder's new entry. The exact list also
        // rules out a delete after a successful write.
        Assert.Equal(["create", "replace", "flush"], files.Steps.Select(s => s.Step));
        Assert.Equal((files.Steps[0].Path, data[name]), (files.Steps[1].Path, files.Steps[1].To));
        Assert.Equal(data.Path, files.Steps[2].Path);
    }

    [Fact]
    public void TemporaryFilesOfDeadCopiesAreRemovedAtStartAndALiveOnesKept()
    {
        // Both name forms must go: the process id alone, and the id followed by a further part.
        string[] dead = [".save.json.2147483646.tmp", ".save.json.2147483646.0a1b2c.tmp"];
        // The test's own process is certainly running, so its id marks a file still in use.
        string live = $".save.json.{Environment.ProcessId}.0a1b2c.tmp";
        foreach (var name in dead.Append(live).Append(".settings.json.2147483646.x.tmp")) File.WriteAllText(data[name], "{");

        _ = new SaveStore(data["save.json"], new Log(console: false));

        foreach (var name in dead) Assert.False(File.Exists(data[name]), name);
        Assert.True(File.Exists(data[live]));
        Assert.True(File.Exists(data[".settings.json.2147483646.x.tmp"]), "another file's leftovers wait for its own store");
    }
}
