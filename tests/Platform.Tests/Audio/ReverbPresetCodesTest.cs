/*
 * Checks that reverb preset codes outside the known range are clamped to its nearest end, both
 * when named and when set on a slot of the silent or OpenAL backend.
 */
using Platform.Audio.Backend;
using Platform.Audio.Backend.Silent;

namespace Platform.Tests.Audio;

public class ReverbPresetCodesTest
{
    /// <summary>
    /// Codes run from 0 to 27, so 99 is named like 27 and -5 like 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Off")]
    [InlineData(1, "Generic")]
    [InlineData(9, "Cave")]
    [InlineData(11, "Hangar")]
    [InlineData(22, "SewerPipe")]
    [InlineData(27, "User")]
    [InlineData(99, "User")]
    [InlineData(-5, "Off")]
    public void NamesCodesClampingOutOfRange(int code, string name) => Assert.Equal(name, ReverbPresetCodes.Name(code));

    [Theory]
    [InlineData(12, 12)]
    [InlineData(28, 27)]
    [InlineData(-1, 0)]
    public void SlotClampsPreset(int set, int expected)
    {
        using var slot = new SilentBackend().CreateReverb();
        slot.Preset = set;
        Assert.Equal(expected, slot.Preset);
    }

    [Fact]
    public void EveryCodeAppliesOnOpenAL()
    {
        using var loopback = AudioBackends.OpenLoopback();
        using var slot = loopback.CreateReverb();

        // The loop goes one past Max on purpose. Its last assignment is clamped, which the check
        // below reads back as User.
        for (int code = ReverbPresetCodes.Min; code <= ReverbPresetCodes.Max + 1; code++)
            slot.Preset = code;

        Assert.Equal(ReverbPresetCodes.User, slot.Preset);
    }
}
