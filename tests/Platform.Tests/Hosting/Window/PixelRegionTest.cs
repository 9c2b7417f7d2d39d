/*
 * Feeds boxes to a region through Add, and in one test cuts them with KeepWithin, then checks the
 * resulting Boxes. Edges are x, y, right, bottom. Exact results are compared where the merge is
 * certain; elsewhere the tests check only the count and that no added box is lost.
 */
using Platform.Hosting.Window;

namespace Platform.Tests.Hosting.Window;

/// <summary>A region keeps boxes apart where one box around them would paint many more pixels, and merges the rest.</summary>
public sealed class PixelRegionTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every test starts with an empty region.
    /// </summary>
    private readonly PixelRegion region = new();

    /// <summary>
    /// The small gap merges because one box paints 21000 pixels against 20000 for two. The bar and
    /// ring stay apart: 5628 + 34596 = 40224 pixels, against 402 * 207 = 83214 for one box.
    /// </summary>
    [Theory]
    [InlineData("overlapping", 0, 0, 100, 100, 50, 50, 150, 150, 1)]
    [InlineData("side by side", 0, 0, 100, 100, 100, 0, 200, 100, 1)]
    [InlineData("a small gap", 0, 0, 100, 100, 110, 0, 210, 100, 1)]
    [InlineData("far apart", 0, 0, 100, 100, 300, 300, 400, 400, 2)]
    [InlineData("a bar above a ring", 69, 501, 471, 515, 177, 522, 363, 708, 2)]
    public void TwoBoxesMergeOnlyWhereOneCostsLittleMore(string how, int x1, int y1, int r1, int b1, int x2, int y2, int r2, int b2, int boxes)
    {
        var first = new PixelBox(x1, y1, r1, b1);
        var second = new PixelBox(x2, y2, r2, b2);
        region.Add(first);
        region.Add(second);

        Assert.True(region.Boxes.Count == boxes, $"{how}: {region.Boxes.Count} boxes");
        Assert.All(new[] { first, second }, b => Assert.Contains(region.Boxes, r => r.Contains(b)));
    }

    [Fact]
    public void ABoxThatJoinsTwoMergesAllThree()
    {
        region.Add(new PixelBox(0, 0, 100, 100));
        region.Add(new PixelBox(300, 0, 400, 100));
        // Overlaps each of the others by 50 pixels, so the merged box must be checked against the
        // remaining one too.
        region.Add(new PixelBox(50, 0, 350, 100));

        Assert.Equal([new PixelBox(0, 0, 400, 100)], region.Boxes);
    }

    [Fact]
    public void ManyBoxesAreMergedToAFewThatHoldThemAll()
    {
        // Ten 20-pixel squares down a diagonal, 180 pixels apart on each axis, so none touch.
        var added = Enumerable.Range(0, 10).Select(i => new PixelBox(i * 200, i * 200, i * 200 + 20, i * 200 + 20)).ToList();
        foreach (var box in added) region.Add(box);

        Assert.InRange(region.Boxes.Count, 1, 4);
        Assert.All(added, b => Assert.Contains(region.Boxes, r => r.Contains(b)));
        Assert.All(region.Boxes, a => Assert.All(region.Boxes, b => Assert.True(a == b || a.Intersect(b).Area == 0)));
    }

    [Fact]
    public void KeepingWithinCutsAndDropsBoxes()
    {
        region.Add(new PixelBox(-50, -50, 50, 50));
        region.Add(new PixelBox(700, 700, 800, 800));
        region.Add(new PixelBox(2000, 0, 2100, 100));

        // The first box loses its negative part; the third starts at x 2000, past the right edge
        // at 1000, and goes.
        region.KeepWithin(new PixelBox(0, 0, 1000, 1000));

        Assert.Equal([new PixelBox(0, 0, 50, 50), new PixelBox(700, 700, 800, 800)], region.Boxes.OrderBy(b => (b.Y, b.X)));
    }

    [Fact]
    public void EmptyBoxesAddNothing()
    {
        region.Add(PixelBox.Empty);
        // Left and right are both 10: no width despite a height of 10.
        region.Add(new PixelBox(10, 10, 10, 20));

        Assert.True(region.IsEmpty);
    }
}
