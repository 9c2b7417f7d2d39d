/*
 * Streams frames from the data chunk, converting raw bytes through WavFormat. Seek sets the frame
 * counter and stream position together, and Read continues from there, so nothing else should move
 * the stream between calls. The reader owns the stream and closes it on dispose.
 */
namespace Platform.Audio.Decoding;

/// <summary>Reads a WAV file's frames a block at a time, so a long clip never sits in memory whole.</summary>
internal sealed class WavPcmReader : IPcmReader
{
    private readonly Stream stream;
    private readonly WavFormat format;
    /// <summary>
    /// Grows to the largest request and is then reused.
    /// </summary>
    private byte[] raw = [];
    private long frame;

    public WavPcmReader(Stream stream, WavFormat format)
    {
        this.stream = stream;
        this.format = format;
        Seek(0);
    }

    public int Read(Span<float> into)
    {
        int frames = (int)Math.Min(into.Length / format.Channels, format.Frames - frame);
        if (frames <= 0) return 0;
        int bytes = frames * format.BlockAlign;
        if (raw.Length < bytes) raw = new byte[bytes];
        // A single stream read may return fewer bytes than asked; this repeats until full or
        // ended.
        int got = stream.ReadAtLeast(raw.AsSpan(0, bytes), bytes, throwOnEndOfStream: false);
        frames = got / format.BlockAlign;
        format.Convert(raw.AsSpan(0, frames * format.BlockAlign), into);
        frame += frames;
        return frames;
    }

    public void Seek(long to)
    {
        frame = Math.Clamp(to, 0, format.Frames);
        stream.Position = format.DataStart + frame * format.BlockAlign;
    }

    public void Dispose() => stream.Dispose();
}
