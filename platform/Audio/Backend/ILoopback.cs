namespace Platform.Audio.Backend;

/// <summary>A backend that renders into caller buffers instead of a sound device.</summary>
public interface ILoopback : IAudioBackend
{
    /// <summary>Frames mixed per internal render call.</summary>
    int PeriodFrames { get; }

    /// <summary>Renders the next <paramref name="frames"/> stereo frames into <paramref name="buffer"/> (interleaved float, length &gt;= frames * 2). Also appends to <see cref="Captured"/> when capturing.</summary>
    void Render(float[] buffer, int frames);

    /// <summary>When true, every rendered sample (also those rendered by <see cref="IAudioBackend.Update"/>) is appended to <see cref="Captured"/>.</summary>
    bool Capture { get; set; }

    /// <summary>Captured output, stereo interleaved.</summary>
    List<float> Captured { get; }
}
