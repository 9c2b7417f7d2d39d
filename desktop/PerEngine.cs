using System.Runtime.CompilerServices;
using Platform;

namespace Desktop;

/// <summary>One stand-in for each engine: made by its default on first use, replaceable, and forgotten with its engine.</summary>
/// <remarks>Kept per engine so a stand-in set for one engine (a test's, say) never outlives it or leaks into the next.</remarks>
public sealed class PerEngine<T>(Func<Engine, T> makeDefault) where T : class
{
    private readonly ConditionalWeakTable<Engine, T> values = new();

    /// <summary>The value of <paramref name="engine"/>, made by the default when none was set.</summary>
    public T For(Engine engine) => values.GetValue(engine, e => makeDefault(e));

    /// <summary>Replaces the value of <paramref name="engine"/>.</summary>
    public void Set(Engine engine, T value) => values.AddOrUpdate(engine, value);
}
