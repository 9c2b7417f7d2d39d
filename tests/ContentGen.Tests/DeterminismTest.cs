/*
 * Builds the content a second time and compares SHA-256 hashes with the shared first build, so
 * output that varies between runs fails.
 */
using System.Security.Cryptography;

namespace ContentGen.Tests;

public class DeterminismTest : IClassFixture<GeneratedContent>
{
    private readonly GeneratedContent first;

    public DeterminismTest(GeneratedContent first) => this.first = first;

    [Fact]
    public void GeneratingAgainProducesIdenticalBytes()
    {
        using var second = new TempFolder();
        new ContentBuilder().Build(second.Path);
        var a = Hashes(first.Root);
        var b = Hashes(second.Path);
        // Matching the path sets first reports a missing or extra file here and keeps b[path]
        // below from throwing.
        Assert.Equal(a.Keys.Order(), b.Keys.Order());
        foreach (var (path, hash) in a) Assert.True(hash == b[path], $"{path} differs between runs");
    }

    private static Dictionary<string, string> Hashes(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(root, f).Replace('\\', '/'), f => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f))));
}
