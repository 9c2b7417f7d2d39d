/*
 * Exercises ParticleColorUtils on a small tree of particle systems in a headless engine. The
 * constructor creates root, first, nested and hidden, with hidden switched off, and the tests call
 * the utility on the root and compare the start colours afterwards. One test gives a single
 * colour, the other two give lists that are matched to the active systems by position.
 */
using Platform.Objects;
using Platform.Particles;
using Platform.UI;
using Soundboard.Layout;

namespace Soundboard.Tests.Layout;

public sealed class ParticleColorUtilsTests : IDisposable
{
    private static readonly Color Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255);
    private readonly LayoutHost layout = new();
    private readonly ParticleSystem root, first, hidden, nested;

    /// <summary>root → first → nested, and root → hidden (switched off).</summary>
    public ParticleColorUtilsTests()
    {
        // Each system sits on its own object, and nested is a child of first, so the walk has to
        // go deeper than the root's direct children.
        var r = new GameObject("Burst", layout.Canvas);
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
    public void One_colour_goes_to_every_system_inactive_ones_included()
    {
        ParticleColorUtils.SetStartColor(root, Red);

        foreach (var s in new[] { root, first, nested, hidden })
            Assert.Equal(new MinMaxGradient(Red), s.StartColor);
    }

    [Fact]
    public void A_list_goes_to_the_active_systems_in_hierarchy_order()
    {
        var gradient = new Gradient((0, Red), (1, Blue));
        // The entries match root, first and nested in that order. The inactive system takes no
        // entry and keeps its white.
        var colours = new List<MinMaxGradient> { Red, new(gradient), new(Green, Blue) };

        ParticleColorUtils.SetStartColors(root, colours);

        Assert.Equal(colours, new[] { root.StartColor, first.StartColor, nested.StartColor });
        Assert.Equal(new MinMaxGradient(Color.White), hidden.StartColor);
    }

    [Fact]
    public void A_short_list_fails_at_the_first_system_without_an_entry_and_keeps_the_earlier_colours()
    {
        // Two entries face three active systems, so nested, the third in hierarchy order, is the
        // one without an entry.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            ParticleColorUtils.SetStartColors(root, new List<MinMaxGradient> { Red, Green }));

        Assert.Equal((Red, Green), (root.StartColor.ColorMax, first.StartColor.ColorMax));
        Assert.Equal(Color.White, nested.StartColor.ColorMax);
    }
}
