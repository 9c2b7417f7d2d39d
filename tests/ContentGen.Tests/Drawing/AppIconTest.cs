/*
 * Renders the app icon and samples its alpha at two opposite corners, the centre and near the top
 * edge.
 */
using ContentGen.Drawing.Art;

namespace ContentGen.Tests.Drawing;

public class AppIconTest
{
    [Fact]
    public void IsAnOpaqueTileWithClearCorners()
    {
        byte[] rgba = AppIconArt.Render().ToRgba();
        int size = AppIconArt.Size;
        // Pixels run row by row, four bytes each, with alpha at offset 3.
        byte Alpha(int x, int y) => rgba[(y * size + x) * 4 + 3];

        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(size - 1, size - 1));
        Assert.Equal(255, Alpha(size / 2, size / 2));
        Assert.Equal(255, Alpha(size / 2, 8));
    }
}
