namespace ContentGen.Drawing;

/// <summary>Separable box blur of a square single-channel image; twice approximates a Gaussian.</summary>
public static class BoxBlur
{
    /// <summary>Returns a blurred copy of <paramref name="src"/>.</summary>
    public static float[] Apply(float[] src, int size, int radius)
    {
        var tmp = new float[src.Length];
        var dst = new float[src.Length];
        float norm = 1f / (2 * radius + 1);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float sum = 0;
            for (int k = -radius; k <= radius; k++) sum += src[y * size + Math.Clamp(x + k, 0, size - 1)];
            tmp[y * size + x] = sum * norm;
        }
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float sum = 0;
            for (int k = -radius; k <= radius; k++) sum += tmp[Math.Clamp(y + k, 0, size - 1) * size + x];
            dst[y * size + x] = sum * norm;
        }
        return dst;
    }
}
