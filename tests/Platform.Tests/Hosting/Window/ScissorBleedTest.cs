/*
 * Checks the drawing order that Order writes into a caller's list, and the pairwise rule
 * BleedsInto on which that order rests. Layouts are written as text, one "x y right bottom" per
 * box.
 */
using Platform.Hosting.Window;

namespace Platform.Tests.Hosting.Window;

/// <summary>Boxes are drawn so that none comes after a box whose scissor bleeds into it (the row above, the column to the left).</summary>
public sealed class ScissorBleedTest
{
    /// <summary>
    /// The wall starts higher than the column yet must be drawn first, so sorting by top edge
    /// alone, lowest first, would fail.
    /// </summary>
    [Theory]
    [InlineData("a post under a beam", "0 0 300 20; 0 20 20 320")]
    [InlineData("a wall right of a column", "0 10 20 40; 20 0 40 100")]
    [InlineData("a pinwheel", "0 0 20 10; 20 0 30 20; 10 20 30 30; 0 10 10 30")]
    [InlineData("a corner touching a corner", "0 0 10 10; 10 10 20 20")]
    [InlineData("far apart", "0 0 10 10; 100 100 110 110")]
    public void NoBoxIsDrawnAfterOneThatBleedsIntoIt(string layout, string boxes)
    {
        var given = boxes.Split("; ").Select(b => b.Split(' ').Select(int.Parse).ToArray()).Select(v => new PixelBox(v[0], v[1], v[2], v[3])).ToList();
        var ordered = new List<PixelBox>();

        ScissorBleed.Order(given, ordered);

        // Sorted alike on both sides, so only the order may differ: no box lost, added or changed.
        Assert.Equal(given.OrderBy(b => (b.Y, b.X)), ordered.OrderBy(b => (b.Y, b.X)));
        for (int earlier = 0; earlier < ordered.Count; earlier++)
            for (int later = earlier + 1; later < ordered.Count; later++)
                Assert.False(ScissorBleed.BleedsInto(ordered[later], ordered[earlier]), $"{layout}: {ordered[later]} is drawn after {ordered[earlier]}, which it bleeds into");
    }

    /// <summary>
    /// Right and bottom are exclusive, so the other box ends at pixel 19. A box starting at 20
    /// reaches it, even diagonally; one starting at 21 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 20, 40, true)]
    [InlineData(20, 0, 40, 20, true)]
    [InlineData(20, 20, 40, 40, true)]
    [InlineData(0, 21, 20, 40, false)]
    [InlineData(21, 0, 40, 20, false)]
    public void ABoxBleedsIntoTheRowAboveAndTheColumnLeftOfIt(int x, int y, int right, int bottom, bool bleeds)
    {
        var other = new PixelBox(0, 0, 20, 20);

        Assert.Equal(bleeds, ScissorBleed.BleedsInto(new PixelBox(x, y, right, bottom), other));
    }
}
