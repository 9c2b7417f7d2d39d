using Platform.Randomness;

namespace Framework.Tests.Utilities;

/// <summary>Feeds the global generator fixed draws and counts them; restores the real generator on dispose.</summary>
internal sealed class ScriptedRandom : IDisposable
{
    private readonly Queue<float> draws;

    public ScriptedRandom(params float[] values)
    {
        draws = new Queue<float>(values);
        GlobalRandom.SetSource(Next);
    }

    public int Draws { get; private set; }

    private float Next()
    {
        Draws++;
        if (draws.Count == 0) throw new InvalidOperationException("No scripted draw left.");
        return draws.Dequeue();
    }

    public void Dispose() => GlobalRandom.SetSource(null);
}
