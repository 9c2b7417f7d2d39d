using Platform.Audio;
using Platform.UI;
using Platform.Views;
using Soundboard.Core;

namespace Soundboard.Audio;

/// <summary>The board's interface audio: a click for UI-package buttons and the back key, and the music ducked under the studio.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>The background music (scene data).</summary>
    public AudioSource bgmAudioSource = null!;
    /// <summary>The click (scene data).</summary>
    public AudioClip? buttonClickSound;
    /// <summary>The source on this object that plays the click.</summary>
    public AudioSource clickAudioSource = null!;
    /// <summary>Receives the UI package's button signals.</summary>
    public SignalReceiver buttonSignalReceiver = null!;
    /// <summary>Receives the UI package's view signals.</summary>
    public SignalReceiver viewSignalReceiver = null!;
    /// <summary>The music's level, as read on the first frame; the level it returns to.</summary>
    public float bgmVolume;

    private bool ducked;

    /// <summary>Takes the click source, makes the receivers, survives scene loads, then caches the instance.</summary>
    protected override void Awake()
    {
        clickAudioSource = GetComponent<AudioSource>()!;
        viewSignalReceiver = new SignalReceiver(OnViewSignal);
        buttonSignalReceiver = new SignalReceiver(OnButtonSignal);
        Engine.Scenes.DontDestroyOnLoad(GameObject);
        base.Awake();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Engine.Ui.ViewStream.Connect(viewSignalReceiver);
        Engine.Ui.ButtonStream.Connect(buttonSignalReceiver);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Engine.Ui.ViewStream.Disconnect(viewSignalReceiver);
        Engine.Ui.ButtonStream.Disconnect(buttonSignalReceiver);
    }

    /// <inheritdoc />
    protected override void Start() => bgmVolume = bgmAudioSource.Volume;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Engine.Input.BackKeyDown) PlayButtonClickSound();
    }

    /// <summary>Plays the click once; overlapping clicks add up.</summary>
    public void PlayButtonClickSound() => clickAudioSource.PlayOneShot(buttonClickSound, 1.0f);

    private void OnButtonSignal(Signal signal)
    {
        if (!signal.TryGetValue<UIButtonSignalData>(out var data)) return;
        if (data.Trigger != UIButtonTrigger.Click) return;
        if (data.ButtonName == "NoClickSound") return;
        PlayButtonClickSound();
    }

    private void OnViewSignal(Signal signal)
    {
        if (!signal.TryGetValue<ViewSignalData>(out var data) || data.ViewName != "Studio") return;
        switch (data.Command)
        {
            case ViewCommand.Show:
                Fade(0, 0.5f);
                ducked = true;
                break;
            case ViewCommand.Hide:
                Fade(bgmVolume, 2f);
                ducked = false;
                break;
            // Any other hide after a duck must bring the music back too, or it would stay silent for good.
            case ViewCommand.InstantHide or ViewCommand.ReverseHide when ducked:
                Fade(bgmVolume, 2f);
                ducked = false;
                break;
        }
    }

    private void Fade(float to, float seconds)
    {
        Engine.Tweens.Kill(bgmAudioSource, complete: false);
        Engine.Tweens.To(() => bgmAudioSource.Volume, v => bgmAudioSource.Volume = v, to, seconds, bgmAudioSource);
    }
}
