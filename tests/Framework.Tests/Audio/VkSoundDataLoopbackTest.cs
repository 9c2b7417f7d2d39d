using System.Numerics;
using Platform.Audio.Backend;

namespace Framework.Tests.Audio;

/// <summary>Renders the bank through a loopback device to hear effects overlap and be cut off.</summary>
public sealed class VkSoundDataLoopbackTest
{
    private const int Rate = 48000;

    [Fact]
    public void EffectsOverlapAndThe36thCutsOffTheFirst()
    {
        using var f = new SoundBankFixture(AudioBackends.OpenLoopback(Rate));
        f.Bank.GameClips.Add(SoundBankFixture.Clip("long", level: 0.2f, seconds: 5));
        f.Bank.GameClips.Add(SoundBankFixture.Clip("short", level: 0.2f, seconds: 0.05f));

        f.Bank.PlaySound("long", Vector2.Zero, false);
        f.Bank.PlaySound("long", Vector2.Zero, false);
        float two = f.Loudness();
        for (int i = 2; i < 35; i++) f.Bank.PlaySound("missing", Vector2.Zero, false);
        float stillTwo = f.Loudness();

        // Source 0 goes back into the rotation: one long sound is left.
        f.Bank.PlaySound("missing", Vector2.Zero, false);
        float one = f.Loudness();

        Assert.True(two > 0.01f, $"two long sounds are heard ({two})");
        Assert.Equal(two, stillTwo, 2);
        Assert.InRange(one, two * 0.3f, two * 0.7f);
    }
}
