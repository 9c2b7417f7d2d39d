using Platform.Particles;
using Platform.UI;

namespace Soundboard.Layout;

/// <summary>Sets the start colours of a particle effect and its sub-emitters.</summary>
public static class ParticleColorUtils
{
    /// <summary>Gives every particle system under <paramref name="root"/>, inactive ones and the root included, one constant start colour.</summary>
    public static void SetStartColor(ParticleSystem root, Color color)
    {
        foreach (var system in root.GameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            system.StartColor = new MinMaxGradient(color);
    }

    /// <summary>Gives the i-th active particle system under <paramref name="root"/>, in hierarchy order, the i-th start colour; a list with fewer entries than systems changes nothing and is logged.</summary>
    public static void SetStartColors(ParticleSystem root, List<MinMaxGradient> startColors)
    {
        var systems = root.GameObject.GetComponentsInChildren<ParticleSystem>();
        int entries = startColors?.Count ?? 0;
        if (entries < systems.Count)
        {
            // All or nothing: half an effect in new colours is worse than the old colours.
            root.Engine.Log.Warning($"\"{root.GameObject}\" has {systems.Count} particle systems but {entries} start colours were given; no colour is changed.");
            return;
        }
        for (int i = 0; i < systems.Count; i++)
            systems[i].StartColor = startColors![i];
    }
}
