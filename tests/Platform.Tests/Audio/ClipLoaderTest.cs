/*
 * Feeds ClipLoader WAV bytes built by WavFile, an Ogg Vorbis fixture and broken input, then checks
 * the decoded samples or the error text. Load takes either a path, which also names the clip, or a
 * name with a stream; in both cases failures start with that path or name. Tests that need a real
 * file put it in a temporary folder through write, and Dispose removes the folder after each test.
 */
using Platform.Audio;

namespace Platform.Tests.Audio;

public sealed class ClipLoaderTest : IDisposable
{
    /// <summary>
    /// These values are exact binary fractions, so they fit even 8-bit samples. -1 tests the
    /// negative limit; +1 is left out because signed PCM stops one step short of it. Eight values
    /// split evenly into one or two channels.
    /// </summary>
    private static readonly float[] ramp = [0, 0.5f, -0.5f, 0.25f, -1, 0.75f, 0.125f, -0.125f];

    private readonly TempFolder dir = new();

    /// <summary>
    /// For 8, 16 and 24 bits the tolerance is one quantization step, such as 1/32768 at 16 bits.
    /// Float samples must come back unchanged, apart from the 1e-9 allowed for every row.
    /// </summary>
    [Theory]
    [InlineData(8, WavFile.PCM, 1, 1 / 128.0)]
    [InlineData(16, WavFile.PCM, 1, 1 / 32768.0)]
    [InlineData(16, WavFile.PCM, 2, 1 / 32768.0)]
    [InlineData(24, WavFile.PCM, 2, 1 / 8388608.0)]
    [InlineData(32, WavFile.PCM, 1, 1e-7)]
    [InlineData(32, WavFile.FLOAT, 2, 0)]
    [InlineData(16, WavFile.EXTENSIBLE, 2, 1 / 32768.0)]
    public void ReadsWavSampleFormats(int bits, ushort format, int channels, double tolerance)
    {
        var clip = ClipLoader.Load("ramp", new MemoryStream(WavFile.Build(ramp, channels, 22050, bits, format)));

        Assert.Equal(channels, clip.Channels);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(ramp.Length / channels, clip.Frames);
        Assert.Equal(ramp.Length / channels / 22050f, clip.Length);
        for (int i = 0; i < ramp.Length; i++)
            Assert.Equal(ramp[i], clip.Samples[i], tolerance + 1e-9);
    }

    [Fact]
    public void ExtensibleFloatWav()
    {
        // An extensible header keeps the real encoding in its sub-format. Ignoring it would read
        // these 32-bit floats as integers.
        var clip = ClipLoader.Load("f", new MemoryStream(WavFile.Build(ramp, 2, 8000, 32, WavFile.EXTENSIBLE, subFormat: WavFile.FLOAT)));
        Assert.Equal(ramp, clip.Samples);
    }

    [Fact]
    public void SkipsUnknownChunksWithPadding()
    {
        // RIFF pads odd-sized chunks to an even length. A reader that forgets the pad byte looks
        // for the next chunk header one byte too early.
        var clip = ClipLoader.Load("x", new MemoryStream(WavFile.Build(ramp, 1, 8000, 16, extraChunk: true)));
        Assert.Equal(ramp.Length, clip.Frames);
    }

    [Fact]
    public void LoadsFromPathNamingClipAfterFile()
    {
        string path = write("kick.wav", WavFile.Build(ramp, 1, 44100, 16));
        var clip = ClipLoader.Load(path);
        Assert.Equal("kick", clip.Name);
        Assert.Equal(ramp.Length, clip.Frames);
    }

    [Fact]
    public void DecodesOggVorbis()
    {
        // The fixture is read from the test's output directory, so the build has to copy it there.
        var clip = ClipLoader.Load(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone-440-660.ogg"));

        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(0.25, clip.Length, 0.01);

        // Samples are interleaved, left first. A different tone in each channel exposes swapped or
        // mixed channels.
        var left = Enumerable.Range(0, clip.Frames).Select(i => clip.Samples[i * 2]).ToArray();
        var right = Enumerable.Range(0, clip.Frames).Select(i => clip.Samples[i * 2 + 1]).ToArray();
        Assert.Equal(440, Signal.Frequency(left, 22050), tolerance: 2.0);
        Assert.Equal(660, Signal.Frequency(right, 22050), tolerance: 3.0);
        // A sine of amplitude 0.5 has an RMS of 0.5 / √2, about 0.354; the margin leaves room for
        // lossy coding.
        Assert.Equal(0.5 / Math.Sqrt(2), Signal.Rms(left), 0.03);
    }

    /// <summary>
    /// Content decides the format, not the extension: the empty .ogg gets the general message,
    /// while the last row passes as Ogg by its OggS signature and fails only in Vorbis decoding.
    /// </summary>
    [Theory]
    [InlineData("garbage.wav", new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 }, "not a WAV or OGG audio file")]
    [InlineData("empty.ogg", new byte[0], "not a WAV or OGG audio file")]
    [InlineData("fake.ogg", new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S', 0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 1, 2, 3 }, "Ogg Vorbis")]
    public void BadBytesNameTheFile(string name, byte[] bytes, string reason)
    {
        string path = write(name, bytes);
        var e = Assert.Throws<InvalidDataException>(() => ClipLoader.Load(path));
        Assert.StartsWith($"{path}: ", e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void UnsupportedWavFormatsSayWhy()
    {
        var adpcm = WavFile.Build(ramp, 1, 8000, 16, format: 2);
        var e = Assert.Throws<InvalidDataException>(() => ClipLoader.Load("adpcm.wav", new MemoryStream(adpcm)));
        Assert.Equal("adpcm.wav: WAV format tag 0x0002 is not supported (only PCM and IEEE float)", e.Message);

        // Twelve samples make two whole frames of six channels, so the channel count is the only
        // thing wrong.
        var surround = WavFile.Build(new float[12], 6, 8000, 16);
        e = Assert.Throws<InvalidDataException>(() => ClipLoader.Load("six.wav", new MemoryStream(surround)));
        Assert.Contains("6 channels", e.Message);
    }

    [Fact]
    public void WavWithoutDataChunkIsRejected()
    {
        var bytes = WavFile.Build(ramp, 1, 8000, 16);
        // The RIFF header takes 12 bytes and the format chunk 24, so the cut at 36 falls just
        // before the data chunk.
        var headerOnly = bytes[..36];
        var e = Assert.Throws<InvalidDataException>(() => ClipLoader.Load("short.wav", new MemoryStream(headerOnly)));
        Assert.Equal("short.wav: WAV file has no data chunk", e.Message);
    }

    [Fact]
    public void MissingFileIsFileNotFound()
    {
        string path = dir["nope.wav"];
        var e = Assert.Throws<FileNotFoundException>(() => ClipLoader.Load(path));
        Assert.Equal(path, e.FileName);
    }

    private string write(string name, byte[] bytes)
    {
        string path = dir[name];
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public void Dispose() => dir.Dispose();
}
