/*
 * Tracks its place in whole frames and turns it into a sample index only when copying, so Read and
 * Seek stay aligned to channel boundaries.
 */
namespace Platform.Audio.Decoding;

/// <summary>Reads frames of a clip that holds its samples in memory.</summary>
internal sealed class MemoryPcmReader(float[] samples, int channels) : IPcmReader
{
    private long position;

    public int Read(Span<float> into)
    {
        // Takes the smaller of the room and what remains; 5 slots in stereo hold 2 frames.
        int frames = (int)Math.Min(into.Length / channels, samples.Length / channels - position);
        if (frames <= 0) return 0;
        samples.AsSpan((int)(position * channels), frames * channels).CopyTo(into);
        position += frames;
        return frames;
    }

    public void Seek(long frame) => position = Math.Clamp(frame, 0, samples.Length / channels);

    public void Dispose() { }
}
