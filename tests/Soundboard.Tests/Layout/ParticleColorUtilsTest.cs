/*
 * Checks how ParticleColorUtils hands start colours to a tree of particle systems. The constructor
 * builds four systems under one root and switches one of them off, and each test passes the root
 * to the utility and reads the colours back from the fields. A single colour reaches inactive
 * systems as well, whereas a list is dealt out to the active ones only.
 */
using Platform.Particles;
using Platform.Objects;
using Platform.UI;
using Soundboard.Layout;

namespace Soundboard.Tests.Layout;

public sealed class ParticleColorUtilsTest : IDisposable
{
    private static readonly Color Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255);
    private readonly LayoutHost layout = new();
    private readonly ParticleSystem root, first, hidden, nested;

    /// <summary>root → first → nested, and root → hidden (switched off).</summary>
    public ParticleColorUtilsTest()
    {
        // A parent comes before its children in hierarchy order, so the active systems are root,
        // first, nested. White is the start colour of a system that nobody has changed.
        var r = new GameObject("Burst", layout.Root);
        root = r.AttachComponent(new ParticleSystem());
        var a = new GameObject("Sparks", r);
        first = a.AttachComponent(new ParticleSystem());
        nested = new GameObject("Glow", a).AttachComponent(new ParticleSystem());
        var h = new GameObject("Smoke", r);
        hidden = h.AttachComponent(new ParticleSystem());
        h.SetActive(false);
    }

    public void Dispose() => layout.Dispose();

    [Fact]
    public void OneColourGoesToEverySystemInactiveOnesIncluded()
    {
        ParticleColorUtils.SetStartColor(root, Red);

        foreach (var s in new[] { root, first, nested, hidden })
            Assert.Equal(new MinMaxGradient(Red), s.StartColor);
    }

    [Fact]
    public void AListGoesToTheActiveSystemsInHierarchyOrder()
    {
        var gradient = new Gradient((0, Red), (1, Blue));
        // Three entries for three active systems, each of a different kind: a plain colour, a
        // gradient and a pair of colours. A mix-up in the order would therefore show.
        var colours = new List<MinMaxGradient> { Red, new(gradient), new(Green, Blue) };

        ParticleColorUtils.SetStartColors(root, colours);

        Assert.Equal(colours, new[] { root.StartColor, first.StartColor, nested.StartColor });
        Assert.Equal(new MinMaxGradient(Color.White), hidden.StartColor);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void AShortListChangesNoColourAndSaysWhy(int entries)
    {
        // The list is cut to two entries or none, while three systems are active.
        var colours = new List<MinMaxGradient> { Red, Green }.Take(entries).ToList();

        ParticleColorUtils.SetStartColors(root, colours);

        Assert.All(new[] { root, first, nested }, s => Assert.Equal(new MinMaxGradient(Color.White), s.StartColor));
        var warning = Assert.Single(layout.Host.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning);
        Assert.Contains($"{entries} start colours", warning.Message);
        Assert.Contains("3 particle systems", warning.Message);
    }
}
