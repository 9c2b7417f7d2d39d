using NVorbis;

namespace Platform.Audio.Decoding;

/// <summary>Decodes an Ogg Vorbis stream a block at a time.</summary>
internal sealed class OggPcmReader(VorbisReader reader) : IPcmReader
{
    public int Read(Span<float> into)
    {
        int channels = reader.Channels;
        int read = reader.ReadSamples(into[..(into.Length / channels * channels)]);
        return read / channels;
    }

    public void Seek(long frame) => reader.SamplePosition = Math.Clamp(frame, 0, reader.TotalSamples);

    public void Dispose() => reader.Dispose();
}
