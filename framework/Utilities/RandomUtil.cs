using Platform.Randomness;

namespace Framework.Utilities;

/// <summary>Random indices, elements and integer ranges from the engine's global random generator.</summary>
public static class RandomUtil
{
    /// <summary>A random index of <paramref name="list"/>; 0 for a list of one (without a draw) and for an empty list.</summary>
    public static int RandomIndex<T>(IList<T> list) => list.Count == 1 ? 0 : RandomRange(0, list.Count);

    /// <summary>A random element of <paramref name="list"/>, removed from it when <paramref name="remove"/> is set.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The list is empty.</exception>
    public static T RandomElement<T>(IList<T> list, bool remove = false)
    {
        int i = RandomIndex(list);
        T element = list[i];
        if (remove) list.RemoveAt(i);
        return element;
    }

    /// <summary>A random integer from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    /// <remarks>Always draws once, so the shared sequence advances the same way whatever the range.</remarks>
    public static int RandomRange(int min, int max)
    {
        float r = GlobalRandom.Value;
        // In 64 bits, so a range wider than int's half cannot wrap round to an empty one.
        long d = (long)max - min;
        if (d < 1) return min;
        // The 0.001 keeps r = 1 below max only up to a range of 32768; beyond it single precision loses it, hence the cap.
        float span = (float)d - 0.001f;
        long step = Math.Min((long)MathF.Floor(span * r), d - 1);
        return (int)(min + step);
    }
}
