namespace ContentGen.Synth;

/// <summary>FNV-1a over UTF-16 code units; string.GetHashCode is randomised per process so it can't seed content.</summary>
public static class StableHash
{
    /// <summary>64-bit hash of <paramref name="text"/> that never changes between runs.</summary>
    public static ulong Of(string text)
    {
        ulong h = 14695981039346656037UL;
        foreach (char c in text)
        {
            h ^= c;
            h *= 1099511628211UL;
        }
        return h;
    }
}
