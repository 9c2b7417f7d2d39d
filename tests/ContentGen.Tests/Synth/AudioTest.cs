/*
 * Renders sound effects and the music bed in memory and checks their samples for level, clean ends
 * and a smooth loop.
 */
using ContentGen.Catalogue;
using ContentGen.Synth;

namespace ContentGen.Tests.Synth;

public class AudioTest
{
    public static TheoryData<string, int> SomeSounds => new()
    {
        { "AirHorn", 0 }, { "ChurchBell", 0 }, { "Fart", 3 }, { "Police", 2 }, { "LaughingClapping", 0 }, { "Gun", 1 },
    };

    [Theory]
    [MemberData(nameof(SomeSounds))]
    public void SoundsPeakNearMinusOneDbAndStartAndEndSilent(string category, int index)
    {
        var plan = Categories.All.Single(c => c.Code == category).Sounds[index];
        var samples = ContentBuilder.RenderSound(category, index, plan);

        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        // A peak of -1 dB is 10^(-1/20), about 0.891, which lies inside this band.
        Assert.InRange(samples.Max(Math.Abs), 0.88f, 0.9f);
        Assert.Equal(0, samples[0]);
        Assert.True(Math.Abs(samples[^1]) < 0.01f);
    }

    [Fact]
    public void MusicLoopsWithoutAStepAtTheSeam()
    {
        var music = MusicBed.Render(ContentBuilder.SampleRate);
        double seconds = music.Length / (double)ContentBuilder.SampleRate;

        Assert.InRange(seconds, 12, 20);
        Assert.InRange(music.Max(Math.Abs), 0.3f, 0.33f);
        Assert.True(music[^1] <= 0 && music[0] >= 0, "loop should wrap through an upward zero crossing");
        // Despite its name this is the largest jump between neighbouring samples, so the wrap from
        // last to first may be no bigger than a step already in the music.
        float typicalStep = music.Zip(music.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.True(Math.Abs(music[0] - music[^1]) <= typicalStep);
    }
}
