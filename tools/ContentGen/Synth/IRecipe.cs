namespace ContentGen.Synth;

/// <summary>Synthesises one kind of sound into a <see cref="SoundContext"/>.</summary>
public interface IRecipe
{
    /// <summary>Mixes the sound into <paramref name="ctx"/>'s buffer.</summary>
    void Render(SoundContext ctx);
}
