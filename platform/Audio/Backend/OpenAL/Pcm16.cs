using Platform.Audio.Decoding;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>Turns a clip's float frames into the 16-bit samples the mixer keeps.</summary>
internal static class Pcm16
{
    /// <summary>Converts floats in -1..1 to 16-bit, clamping what lies outside.</summary>
    public static void Convert(ReadOnlySpan<float> from, Span<short> into)
    {
        for (int i = 0; i < from.Length; i++)
            into[i] = (short)Math.Clamp(MathF.Round(from[i] * 32767f), -32768f, 32767f);
    }

    /// <summary>
    /// Reads up to <c>into.Length / channels</c> frames, going back to the start at the end when <paramref name="loop"/>;
    /// returns the frames read. <paramref name="scratch"/> holds floats for one block.
    /// </summary>
    public static int Read(IPcmReader reader, int channels, Span<short> into, float[] scratch, bool loop, long totalFrames, ref long position)
    {
        int want = into.Length / channels, done = 0;
        bool wrapped = false;
        while (done < want)
        {
            int block = Math.Min(want - done, scratch.Length / channels);
            int read = reader.Read(scratch.AsSpan(0, block * channels));
            if (read == 0)
            {
                // A second wrap with nothing read means an empty source; stop rather than spin.
                if (!loop || wrapped || totalFrames == 0) break;
                reader.Seek(0);
                position = 0;
                wrapped = true;
                continue;
            }
            Convert(scratch.AsSpan(0, read * channels), into.Slice(done * channels, read * channels));
            done += read;
            position += read;
            wrapped = false;
        }
        return done;
    }
}
