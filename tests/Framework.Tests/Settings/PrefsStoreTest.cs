/*
 * Checks how PrefsStore maps flags and 64-bit numbers onto the integer preferences of the running
 * host. A flag is one integer under its key; a long is two integers under the key with the
 * suffixes _lowBits and _highBits. PrefsStore is static and works on the host that is alive at the
 * time, so a test that swaps in a broken store has to dispose the first host beforehand. The
 * failure cases show the difference in contract: SetBool returns false, while SetLong lets the
 * exception through and puts the old value back.
 */
using Framework.Settings;

namespace Framework.Tests.Settings;

public sealed class PrefsStoreTest : IDisposable
{
    private readonly SettingsHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AbsentFlagReadsAsItsDefault()
    {
        Assert.False(PrefsStore.GetBool("k"));
        Assert.False(PrefsStore.GetBool("k", false));
        Assert.True(PrefsStore.GetBool("k", true));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    [InlineData(int.MinValue, false)]
    public void OnlyExactlyOneReadsAsTrue(int stored, bool expected)
    {
        host.Prefs.SetInt("k", stored);

        Assert.Equal(expected, PrefsStore.GetBool("k"));
        // The default of true must not show through for a stored 0, 2 or -1, since it applies to
        // absent keys alone.
        Assert.Equal(expected, PrefsStore.GetBool("k", true));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void FlagIsStoredAsAPlainInteger(bool value, int expected)
    {
        Assert.True(PrefsStore.SetBool("k", value));

        // The defaults, 99 here and the opposite flag below, differ from the expected results, so
        // a missing entry cannot pass for a stored one.
        Assert.Equal(expected, host.Prefs.GetInt("k", 99));
        Assert.Equal(value, PrefsStore.GetBool("k", !value));
    }

    [Fact]
    public void FlagSurvivesARestart()
    {
        PrefsStore.SetBool("isRemoveAds", true);
        host.Restart();

        Assert.True(PrefsStore.GetBool("isRemoveAds"));
        Assert.Equal(1, host.Prefs.GetInt("isRemoveAds"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SetBoolReportsAFailedWriteWithoutThrowing(bool storeThrows)
    {
        using var broken = BrokenStore();
        // With this handler the failed write surfaces as an exception inside SetBool, which must
        // turn it into false as well.
        if (storeThrows) broken.Prefs.WriteFailed += _ => throw new IOException("disk full");

        Assert.False(PrefsStore.SetBool("k", true));
        // The value is still kept for this run.
        Assert.True(PrefsStore.GetBool("k"));
    }

    [Fact]
    public void SetBoolWithNoKeyFailsQuietly()
    {
        Assert.False(PrefsStore.SetBool(null!, true));
    }

    [Theory]
    [InlineData(-1L, -1, -1)]
    [InlineData(0L, 0, 0)]
    [InlineData(1L, 1, 0)]
    [InlineData(2147483648L, int.MinValue, 0)]
    [InlineData(4294967296L, 0, 1)]
    [InlineData(long.MaxValue, -1, int.MaxValue)]
    [InlineData(long.MinValue, 0, int.MinValue)]
    [InlineData(638_000_000_000_000_000L, unchecked((int)638_000_000_000_000_000L), (int)(638_000_000_000_000_000L >> 32))]
    public void LongIsStoredAsTwoHalvesAndReadsBackUnchanged(long value, int low, int high)
    {
        PrefsStore.SetLong("timerShow", value);

        Assert.Equal(low, host.Prefs.GetInt("timerShow_lowBits", 12345));
        Assert.Equal(high, host.Prefs.GetInt("timerShow_highBits", 12345));
        Assert.Equal(value, PrefsStore.GetLong("timerShow", 0));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(-5L)]
    [InlineData(long.MinValue)]
    [InlineData(9_000_000_000L)]
    public void AbsentLongIsItsDefaultExactly(long defaultValue)
    {
        Assert.Equal(defaultValue, PrefsStore.GetLong("k", defaultValue));
    }

    [Fact]
    public void MissingHighHalfComesFromTheDefault()
    {
        host.Prefs.SetInt("k_lowBits", 7);

        // The stored low half 7 replaces the default's 99, and the high half 3 is taken from the
        // default, which gives 12884901895.
        Assert.Equal((3L << 32) | 7, PrefsStore.GetLong("k", (3L << 32) | 99));
    }

    [Fact]
    public void LongWritesNothingUnderTheKeyItself()
    {
        host.Prefs.SetInt("k", 5);

        PrefsStore.SetLong("k", 1);

        Assert.Equal(5, host.Prefs.GetInt("k"));
        // The untouched 5 under the plain key reads as false because it is not exactly 1.
        Assert.False(PrefsStore.GetBool("k"));
    }

    [Fact]
    public void LongWriteErrorsReachTheCallerAndStopTheSecondWrite()
    {
        using var broken = BrokenStore();
        var keys = new List<string>();
        broken.Prefs.WriteFailed += key => { keys.Add(key); throw new IOException("disk full"); };

        Assert.Throws<IOException>(() => PrefsStore.SetLong("k", 1));
        // The low half is written first, so its failure must prevent the high write and leave
        // neither key behind; the read then gives the whole default.
        Assert.DoesNotContain("k_highBits", keys);
        Assert.False(broken.Prefs.HasKey("k_lowBits"));
        Assert.False(broken.Prefs.HasKey("k_highBits"));
        Assert.Equal(-7L, PrefsStore.GetLong("k", -7));
    }

    [Theory]
    [InlineData("k_lowBits")]
    [InlineData("k_highBits")]
    public void AFailedLongWriteLeavesTheOldValueWhole(string failingKey)
    {
        using var broken = BrokenStore();
        long old = (5L << 32) | 9;
        // No handler is attached yet, so this write does not throw and its values are kept in
        // memory as the old state.
        PrefsStore.SetLong("k", old);
        broken.Prefs.WriteFailed += key => { if (key == failingKey) throw new IOException("disk full"); };

        // Both halves differ from the old ones, 3 against 9 and 8 against 5, so a mix of old and
        // new would be noticed. If the high half fails, the low half has to be put back.
        Assert.Throws<IOException>(() => PrefsStore.SetLong("k", (8L << 32) | 3));

        Assert.Equal(old, PrefsStore.GetLong("k", 0));
        Assert.Equal(9, broken.Prefs.GetInt("k_lowBits"));
        Assert.Equal(5, broken.Prefs.GetInt("k_highBits"));
    }

    // A directory that takes the settings file's place after it was read makes every write fail
    // (one there when it is read is kept aside as a damaged file).
    private SettingsHost BrokenStore()
    {
        // The class's Dispose disposes this host a second time after the test, so disposing twice
        // has to be harmless.
        host.Dispose();
        var broken = new SettingsHost();
        // This lookup comes before the directory is created because the store must have read its
        // file by then.
        Assert.False(broken.Prefs.HasKey("k"));
        Directory.CreateDirectory(Path.Combine(broken.DataFolder, "settings.json"));
        return broken;
    }
}
