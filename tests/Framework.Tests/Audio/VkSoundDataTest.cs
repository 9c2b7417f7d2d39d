/*
 * Checks the sound bank's rules on a headless engine. Initialize makes 35 sources, and both play
 * methods take them in one shared rotation, so tests can predict which source a play lands on.
 * PlaySoundById goes through named effects, each limited to one play until ResetPlayStatus and
 * cycling its variants, while PlaySound looks up a game clip by name. Tests therefore depend on
 * the number of plays made so far.
 */
using System.Numerics;
using Platform.Audio;
using Platform.Objects;
using Platform.Randomness;
using Platform.Spatial;

namespace Framework.Tests.Audio;

public sealed class VkSoundDataTest : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each starts with a fresh bank whose next
    /// source is number 0.
    /// </summary>
    private readonly SoundBankFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void InitializeMakes35NamedSourcesUnderTheBankWithTheirPlacement()
    {
        Assert.Equal(35, f.Canary.Children.Count);
        for (int i = 0; i < 35; i++)
        {
            var holder = f.Canary.Children[i];
            Assert.Equal("Sound Effect Source " + i, holder.Name);
            Assert.NotNull(holder.GetComponent<AudioSource>());
            var spatial = holder.GetComponent<AudioSpatialSettings>()!;
            Assert.Equal(0, spatial.DopplerLevel);
            Assert.Equal(800, spatial.MaxDistance);
            Assert.Equal(0.5f, spatial.SpatialBlend);
            Assert.Equal(AudioRolloffMode.Linear, spatial.RolloffMode);
        }
    }

    [Fact]
    public void AnEffectSoundsOnceAFrameAndAgainAfterTheResetWithItsNextVariant()
    {
        var first = f.Bank.PlaySoundById("click", Vector2.Zero, false);
        var second = f.Bank.PlaySoundById("click", Vector2.Zero, false);

        Assert.Same(f.Source(0), first);
        Assert.True(first!.IsPlaying);
        Assert.Equal("click_a", first.Clip!.Name);
        Assert.Null(second);

        f.Host.Step();
        f.Bank.ResetPlayStatus();
        var third = f.Bank.PlaySoundById("click", Vector2.Zero, false);

        // The refused call took no source: the replay is on the next one.
        Assert.Same(f.Source(1), third);
        // Getting click_b, not click_c, shows that the refused call left the variant index alone
        // too.
        Assert.Equal("click_b", third!.Clip!.Name);
    }

    [Fact]
    public void TheGateIsPerEffect()
    {
        Assert.NotNull(f.Bank.PlaySoundById("click", Vector2.Zero, false));
        Assert.NotNull(f.Bank.PlaySoundById("coin", Vector2.Zero, false));
    }

    [Fact]
    public void VariantsArePlayedInTurnAndWrapAround()
    {
        var played = new List<string>();
        // Three variants need a fourth play to show the wrap back to click_a.
        for (int frame = 0; frame < 4; frame++)
        {
            played.Add(f.Bank.PlaySoundById("click", Vector2.Zero, false)!.Clip!.Name);
            f.Host.Step();
            f.Bank.ResetPlayStatus();
        }

        Assert.Equal(["click_a", "click_b", "click_c", "click_a"], played);
    }

    [Fact]
    public void The36thPlayTakesTheFirstSourceBackAndCutsOffItsSound()
    {
        var long_ = SoundBankFixture.Clip("long", seconds: 5);
        f.Bank.GameClips.Insert(0, long_);
        var first = f.Bank.PlaySound("long", Vector2.Zero, false);
        // This play and the 34 in the loop use sources 0 to 34 once each, so the next play must
        // come back to source 0.
        for (int i = 1; i < 35; i++) f.Bank.PlaySound("thud", Vector2.Zero, false);
        f.Host.Step();
        // The clip lasts five seconds, so it is still sounding when its source is taken and the
        // reuse really cuts it off.
        Assert.True(first.IsPlaying);

        var again = f.Bank.PlaySoundById("coin", Vector2.Zero, false);

        Assert.Same(first, again);
        Assert.Equal("Sound Effect Source 0", again!.GameObject.Name);
        Assert.Equal("coin", again.Clip!.Name);
        // Playback must restart from the beginning rather than keep the long clip's position.
        Assert.Equal(0, again.Time, 3);
    }

    [Fact]
    public void BothPlaysShareOneRotation()
    {
        Assert.Same(f.Source(0), f.Bank.PlaySound("thud", Vector2.Zero, false));
        Assert.Same(f.Source(1), f.Bank.PlaySoundById("coin", Vector2.Zero, false));
        Assert.Same(f.Source(2), f.Bank.PlaySound("whoosh", Vector2.Zero, false));
    }

    [Fact]
    public void APlainPlayHasWholePitchEvenAfterARandomOneOnTheSameSource()
    {
        // A constant draw of 1 gives the top pitch, 0.75 + 1 * 0.5 = 1.25, which source 0 keeps
        // until it is reused.
        GlobalRandom.SetSource(() => 1f);
        f.Bank.PlaySound("thud", Vector2.Zero, true);
        // Uses up sources 1 to 34 so that the plain play lands on source 0, whose pitch was
        // changed.
        for (int i = 1; i < 35; i++) f.Bank.PlaySound("thud", Vector2.Zero, false);
        Assert.Equal(1.25f, f.Source(0).Pitch);

        var plain = f.Bank.PlaySoundById("coin", Vector2.Zero, false);

        Assert.Same(f.Source(0), plain);
        Assert.Equal(1f, plain!.Pitch);
        Assert.Equal(1f, plain.Volume);
    }

    /// <summary>
    /// The pitch is 0.75 + draw / 2, so a draw of 0.5 leaves it at 1. Both play methods must follow
    /// the same rule.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.75f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1.25f)]
    public void ARandomPitchSpreadsTheDrawOverThreeQuartersToFiveQuarters(float draw, float pitch)
    {
        GlobalRandom.SetSource(() => draw);

        Assert.Equal(pitch, f.Bank.PlaySoundById("coin", Vector2.Zero, true)!.Pitch, 5);
        Assert.Equal(pitch, f.Bank.PlaySound("thud", Vector2.Zero, true).Pitch, 5);
    }

    [Fact]
    public void RandomPitchesStayWithinRange()
    {
        // A fixed seed makes the 200 draws the same on each run.
        GlobalRandom.InitState(7);
        var pitches = Enumerable.Range(0, 200).Select(_ => f.Bank.PlaySound("thud", Vector2.Zero, true).Pitch).ToList();

        Assert.All(pitches, p => Assert.InRange(p, 0.75f, 1.25f));
        // Guards against a constant pitch, which would satisfy the range check above.
        Assert.True(pitches.Distinct().Count() > 100);
    }

    [Fact]
    public void AGameClipIsFoundByNameTheFirstOfThatNameWinning()
    {
        var source = f.Bank.PlaySound("whoosh", Vector2.Zero, false);

        // The fixture adds two separate clips named "whoosh", so only a reference comparison tells
        // which was chosen.
        Assert.Same(f.Bank.GameClips[0], source.Clip);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void AnUnknownClipNamePlaysASecondOfSilenceAndStillAdvances()
    {
        var source = f.Bank.PlaySound("nothing by this name", Vector2.Zero, false);

        var clip = source.Clip!;
        Assert.Equal("noClip", clip.Name);
        // 44100 frames at 44100 Hz in one channel is one second.
        Assert.Equal((44100, 1, 44100), (clip.Frames, clip.Channels, clip.SampleRate));
        Assert.All(clip.Samples, s => Assert.Equal(0f, s));
        Assert.True(source.IsPlaying);
        Assert.Same(f.Source(1), f.Bank.PlaySound("thud", Vector2.Zero, false));
    }

    [Fact]
    public void AnUnknownEffectIdPlaysNothingIsLoggedOnceAndChangesNothing()
    {
        Assert.Null(f.Bank.PlaySoundById("nope", Vector2.Zero, false));
        Assert.Null(f.Bank.PlaySoundById("nope", Vector2.Zero, false));

        // Two calls with the same unknown id leave a single warning.
        var warning = Assert.Single(Warnings);
        Assert.Contains("\"nope\"", warning);
        // Landing on source 0 shows that the failed calls did not move the rotation.
        Assert.Same(f.Source(0), f.Bank.PlaySoundById("click", Vector2.Zero, false));
    }

    /// <summary>
    /// The cases are no variants at all, an index one past the end (two variants allow 0 and 1) and
    /// a negative index.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(2, -1)]
    public void AnEffectWithNoVariantAtItsIndexPlaysNothingAndIsNotMarkedPlayed(int variants, int index)
    {
        var broken = SoundBankFixture.Effect("broken", Enumerable.Range(0, variants).Select(i => SoundBankFixture.Clip("v" + i)).ToArray());
        broken.currentIndex = index;
        var bank = NewBank(broken, SoundBankFixture.Effect("coin", SoundBankFixture.Clip("coin")));

        Assert.Null(bank.PlaySoundById("broken", Vector2.Zero, false));

        // A failed play must leave the effect's state as it was: not marked as played, its index
        // unchanged and no source used, as the coin landing on source 0 shows.
        Assert.False(broken.hasBeenPlayed);
        Assert.Equal(index, broken.currentIndex);
        Assert.Contains(Warnings, w => w.Contains("\"broken\""));
        Assert.Equal("Sound Effect Source 0", bank.PlaySoundById("coin", Vector2.Zero, false)!.GameObject.Name);
    }

    [Fact]
    public void EntriesWithoutANameOrWithARepeatedOneAreLeftOutAndEverySourceIsMade()
    {
        var first = SoundBankFixture.Effect("click", SoundBankFixture.Clip("first"));
        var bank = NewBank(
            first,
            SoundBankFixture.Effect("click", SoundBankFixture.Clip("second")),
            SoundBankFixture.Effect(null!, SoundBankFixture.Clip("nameless")),
            null!,
            SoundBankFixture.Effect("coin", SoundBankFixture.Clip("coin")));

        Assert.Equal(35, bank.GameObject.Children.Count);
        // One warning each for the repeated "click", the null name and the null entry.
        Assert.Equal(3, Warnings.Count());
        Assert.Equal("first", bank.PlaySoundById("click", Vector2.Zero, false)!.Clip!.Name);
        Assert.Equal("coin", bank.PlaySoundById("coin", Vector2.Zero, false)!.Clip!.Name);
        // The reset must also cope with a bank that was given a null entry, and must still reach
        // the effects that were kept.
        bank.ResetPlayStatus();
        Assert.False(first.hasBeenPlayed);
    }

    /// <summary>
    /// The effects go in before Initialize, because that is the call whose handling of bad entries
    /// is being tested. The bank sits on its own object, apart from the fixture's.
    /// </summary>
    private static Framework.Audio.VkSoundData NewBank(params Framework.Audio.VkSoundEffectClip[] effects)
    {
        var bank = new GameObject("Other Canary").AddComponent<Framework.Audio.VkSoundData>();
        bank.clips.AddRange(effects);
        bank.Initialize();
        return bank;
    }

    private IEnumerable<string> Warnings =>
        f.Host.Engine.Log.Recent.Where(e => e.Level == Platform.Logging.LogLevel.Warning).Select(e => e.Message);

    [Fact]
    public void ThePlayedSourceMovesToThePointAtTheMainCamerasDepth()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        Transform.Of(camera).LocalPosition = new Vector3(3, 4, -10);

        var source = f.Bank.PlaySoundById("coin", new Vector2(12.5f, -7f), false)!;

        // X and Y come from the call and only Z from the camera, whose own 3 and 4 are ignored.
        Assert.Equal(new Vector3(12.5f, -7f, -10f), Transform.Of(source.GameObject).ChainPosition());
    }

    [Fact]
    public void WithoutAMainCameraTheDepthIsZero()
    {
        // A Camera component without the main tag does not count, so its depth of -10 must not
        // show up.
        var untagged = new GameObject("Other Camera");
        untagged.AddComponent<Camera>();
        Transform.Of(untagged).LocalPosition = new Vector3(0, 0, -10);

        var source = f.Bank.PlaySound("thud", new Vector2(1, 2), false);

        Assert.Equal(new Vector3(1, 2, 0), Transform.Of(source.GameObject).ChainPosition());
    }

    [Fact]
    public void PlaysMakeNoObjectsOrSources()
    {
        // Counting components, inactive ones included, also catches a source added to an existing
        // object, which the child count would miss.
        int before = f.Canary.GetComponentsInChildren<Component>(includeInactive: true).Count;
        // The hundred plays of the missing name alone go round the 35 sources more than twice, so
        // reuse and the silent clip are both covered.
        for (int i = 0; i < 100; i++)
        {
            f.Bank.PlaySoundById("click", Vector2.Zero, true);
            f.Bank.PlaySound("missing", Vector2.Zero, true);
            f.Bank.ResetPlayStatus();
        }

        Assert.Equal(35, f.Canary.Children.Count);
        Assert.Equal(before, f.Canary.GetComponentsInChildren<Component>(includeInactive: true).Count);
    }
}
