namespace Platform.Audio.Decoding;

/// <summary>Reads a clip's frames in order, interleaved floats in -1..1, from wherever the clip lives.</summary>
internal interface IPcmReader : IDisposable
{
    /// <summary>Reads up to <c>into.Length / channels</c> frames; returns the frames read, 0 at the end.</summary>
    int Read(Span<float> into);

    /// <summary>Moves to a frame from the start.</summary>
    void Seek(long frame);
}
