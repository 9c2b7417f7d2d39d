/*
 * Checks SaveStore alone on the real disk, with no engine around it. One test saves while a link
 * sits at a predictable temporary name; the other fills the folder with leftovers and only
 * constructs the store, since the clean-up happens there.
 */
using Platform.Logging;
using Platform.Storage;

namespace Robustness.Tests;

/// <summary>The temporary file of a whole-file write is new, unguessable and never a planted link; dead copies' leftovers go at start.</summary>
public sealed class TempFileTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void ALinkPlantedAtTheOldFixedTemporaryNameIsNotFollowed()
    {
        string target = data["victim.txt"];
        File.WriteAllText(target, "keep me");
        // The link's name needs only the process id. Had the save written through it, "keep me"
        // would be gone from victim.txt.
        File.CreateSymbolicLink(data[$".save.json.{Environment.ProcessId}.tmp"], target);

        Assert.True(new SaveStore(data["save.json"], new Log(console: false)).Save("favorites", new List<string> { "a" }));

        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.Contains("\"a\"", File.ReadAllText(data["save.json"]));
    }

    [Fact]
    public void TemporaryFilesOfDeadCopiesAreRemovedAtStartAndALiveOnesKept()
    {
        string[] dead = [".save.json.2147483646.tmp", ".save.json.2147483646.0a1b2c.tmp"];
        string live = $".save.json.{Environment.ProcessId}.0a1b2c.tmp";
        foreach (var name in dead.Append(live).Append(".settings.json.2147483646.x.tmp")) File.WriteAllText(data[name], "{");

        // The instance is dropped because construction alone must remove the two dead files; no
        // save is needed.
        _ = new SaveStore(data["save.json"], new Log(console: false));

        foreach (var name in dead) Assert.False(File.Exists(data[name]), name);
        Assert.True(File.Exists(data[live]));
        // The clean-up goes by the store's own file name, so a dead process id is not enough to
        // remove a file.
        Assert.True(File.Exists(data[".settings.json.2147483646.x.tmp"]), "another file's leftovers wait for its own store");
    }
}
