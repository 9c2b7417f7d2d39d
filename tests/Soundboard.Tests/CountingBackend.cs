/*
 * Wraps the silent audio backend so that tests can count the one-shots played. Every voice it
 * creates is a thin wrapper that passes all calls to a silent voice and adds to the shared
 * OneShots table when a one-shot is played. The counts only grow, so a test notes the value before
 * an action and compares afterwards.
 */
using Platform.Audio;
using Platform.Audio.Backend;
using Platform.Audio.Backend.Silent;

namespace Soundboard.Tests;

/// <summary>A silent backend that counts one-shots by clip name, to hear clicks without a sound card.</summary>
public sealed class CountingBackend : IAudioBackend
{
    private readonly SilentBackend inner = new();

    /// <summary>One-shots played, by clip name.</summary>
    public Dictionary<string, int> OneShots { get; } = new();

    /// <summary>How many one-shots of the click were played.</summary>
    public int Clicks => OneShots.GetValueOrDefault("click");

    public string Name => "counting";
    public int SampleRate => inner.SampleRate;
    public IVoice CreateVoice() => new Voice(inner.CreateVoice(), this);
    /// <summary>
    /// The slot is handed out unwrapped, so a voice can pass it straight on to its silent voice.
    /// </summary>
    public IReverbSlot CreateReverb() => inner.CreateReverb();
    public void Update(double deltaSeconds) => inner.Update(deltaSeconds);
    public void Dispose() => inner.Dispose();

    /// <summary>
    /// Here inner is the silent voice given to the constructor, not the backend field of the same
    /// name. Play isn't counted, only PlayOneShot.
    /// </summary>
    private sealed class Voice(IVoice inner, CountingBackend owner) : IVoice
    {
        public AudioClip? Clip { get => inner.Clip; set => inner.Clip = value; }
        public void Play() => inner.Play();
        public void Stop() => inner.Stop();
        public bool IsPlaying => inner.IsPlaying;
        public float Time { get => inner.Time; set => inner.Time = value; }
        public bool Loop { get => inner.Loop; set => inner.Loop = value; }
        public float Pitch { get => inner.Pitch; set => inner.Pitch = value; }
        public float Volume { get => inner.Volume; set => inner.Volume = value; }
        public IReverbSlot? Reverb { get => inner.Reverb; set => inner.Reverb = value; }
        public void Dispose() => inner.Dispose();

        public void PlayOneShot(AudioClip clip, float volumeScale)
        {
            // A name not seen before starts from 0. Clips that share a name share a count,
            // whatever their volume.
            owner.OneShots[clip.Name] = owner.OneShots.GetValueOrDefault(clip.Name) + 1;
            inner.PlayOneShot(clip, volumeScale);
        }
    }
}
