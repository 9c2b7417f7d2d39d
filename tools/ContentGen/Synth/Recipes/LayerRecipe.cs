/*
 * Renders each layer in turn into the context's own buffer, scales its peak to the layer's gain
 * and sums the results.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Mixes several recipes over the whole clip, each at its own gain.</summary>
public sealed class LayerRecipe(params (IRecipe Recipe, double Gain)[] layers) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var mix = new float[ctx.Samples.Length];
        foreach (var (recipe, gain) in layers)
        {
            // Wipes whatever the buffer held, so each layer's peak is measured alone and earlier
            // content is discarded.
            Array.Clear(ctx.Samples);
            recipe.Render(ctx);
            float peak = ctx.Samples.Length == 0 ? 0 : ctx.Samples.Max(Math.Abs);
            float scale = peak > 0 ? (float)(gain / peak) : 0;
            for (int i = 0; i < mix.Length; i++) mix[i] += ctx.Samples[i] * scale;
        }
        Array.Copy(mix, ctx.Samples, mix.Length);
    }
}
