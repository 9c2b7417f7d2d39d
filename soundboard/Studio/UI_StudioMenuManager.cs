using System.Collections;
using System.Globalization;
using Platform.Animation;
using Platform.Audio;
using Platform.Objects;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Utilities;

namespace Soundboard.Studio;

/// <summary>The studio: plays one sound by tap or hold, with loop, a delayed start, effect presets, a favourite mark and a progress bar.</summary>
public sealed class UI_StudioMenuManager : Singleton<UI_StudioMenuManager>
{
    /// <summary>The sound's picture.</summary>
    public Image audioImage = null!;
    /// <summary>The sound's shortened name.</summary>
    public Label audioNameText = null!;
    /// <summary>Playback progress, by its fill amount.</summary>
    public Image progressBar = null!;
    /// <summary>The play animation, with states "Pulse" and "Default".</summary>
    public Animator animator = null!;
    /// <summary>The play button.</summary>
    public UIButton audioPlayButton = null!;
    /// <summary>Toggles the favourite mark.</summary>
    public Button favButton = null!;
    /// <summary>Shown exactly when the sound is a favourite.</summary>
    public GameObject favStatus = null!;
    /// <summary>The delayed-start choice; its caption shows the countdown.</summary>
    public Dropdown timerDropDown = null!;
    /// <summary>On: hold mode; off: tap mode.</summary>
    public Toggle holdToggle = null!;
    /// <summary>Mirrors into the source's loop flag.</summary>
    public Toggle loopToggle = null!;
    /// <summary>Plays the sound.</summary>
    public AudioSource audioSource = null!;
    /// <summary>Receives the preset's reverb; may be absent.</summary>
    public AudioReverbZone? audioReverbZone;
    /// <summary>The current preset's picture.</summary>
    public Image audioEffectImage = null!;
    /// <summary>The current preset's name.</summary>
    public Label audioEffectText = null!;
    /// <summary>Previous preset.</summary>
    public Button prevAudioEffectButton = null!;
    /// <summary>Next preset.</summary>
    public Button nextAudioEffectButton = null!;
    /// <summary>The effect presets in display order; at least one.</summary>
    public AudioEffectInformation[] audioEffects = [];
    /// <summary>How fast the progress bar eases toward the true progress, per second.</summary>
    public float progressBarSmoothing = 10f;
    /// <summary>Whether the sound on show is a favourite.</summary>
    public bool isAudioFavorite;
    /// <summary>The guid of the sound on show.</summary>
    public string? audioGuid;
    /// <summary>Set when playback was started here; cleared on every disable.</summary>
    public bool playStarted;
    /// <summary>The volume fade started on the last disable.</summary>
    public Tween? fadeTween;

    private int effectPresetIndexValue;

    /// <summary>The current preset's index, kept within the list; setting it updates the two preset buttons.</summary>
    public int effectPresetIndex
    {
        get => effectPresetIndexValue;
        set
        {
            effectPresetIndexValue = Math.Clamp(value, 0, Math.Max(0, audioEffects.Length - 1));
            if (effectPresetIndexValue == 0)
            {
                prevAudioEffectButton.Interactable = false;
                nextAudioEffectButton.Interactable = true;
            }
            else if (effectPresetIndexValue == audioEffects.Length - 1)
            {
                nextAudioEffectButton.Interactable = false;
                prevAudioEffectButton.Interactable = true;
            }
            else
            {
                prevAudioEffectButton.Interactable = true;
                nextAudioEffectButton.Interactable = true;
            }
        }
    }

    /// <summary>Shows a sound and loads its clip, without playing it.</summary>
    public void SetupUI(AudioInformation sound, AudioCategoryData category)
    {
        audioGuid = sound.guid;
        audioNameText.Text = TextUtils.Shorten(sound.audioName, 25);
        audioImage.Sprite = sound.audioSprite ?? category.audioCategoryImage;
        audioSource.Clip = sound.audioClip;
        isAudioFavorite = GameManager.isFavorite(audioGuid);
        favStatus.SetActive(isAudioFavorite);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        favButton.OnClick.AddListener(ToggleFavorite);
        timerDropDown.OnValueChanged.AddListener(OnTimerChanged);
        holdToggle.OnValueChanged.AddListener(OnHoldToggleChanged);
        loopToggle.OnValueChanged.AddListener(OnLoopToggleChanged);
        prevAudioEffectButton.OnClick.AddListener(PreviousEffect);
        nextAudioEffectButton.OnClick.AddListener(NextEffect);
        BindPlayButton();
    }

    private void BindPlayButton()
    {
        var click = audioPlayButton.GetOrAddBehaviour(UIButtonTrigger.Click);
        var down = audioPlayButton.GetOrAddBehaviour(UIButtonTrigger.PointerDown);
        var up = audioPlayButton.GetOrAddBehaviour(UIButtonTrigger.PointerUp);
        click.Event.RemoveAllListeners();
        down.Event.RemoveAllListeners();
        up.Event.RemoveAllListeners();
        if (holdToggle.IsOn)
        {
            down.Event.AddListener(StartHoldPlay);
            up.Event.AddListener(StopHoldPlay);
        }
        else down.Event.AddListener(TogglePlay);
    }

    private void TogglePlay()
    {
        playStarted = true;
        if (audioSource.IsPlaying) audioSource.Stop(); else audioSource.Play();
        animator.CrossFade("Pulse", 0.25f);
    }

    private void StartHoldPlay()
    {
        playStarted = true;
        audioSource.Play();
        animator.CrossFade("Pulse", 0.25f);
    }

    private void StopHoldPlay()
    {
        audioSource.Stop();
        animator.CrossFade("Default", 0.25f);
    }

    private void OnHoldToggleChanged(bool _)
    {
        audioSource.Stop();
        BindPlayButton();
    }

    private void OnLoopToggleChanged(bool value) => audioSource.Loop = value;

    private void OnTimerChanged(int option)
    {
        StopAllCoroutines();
        int seconds = DelayOption.SecondsOf(option);
        if (seconds == 0) return;
        StartCoroutine(TimerCountdown(seconds));
    }

    private IEnumerator TimerCountdown(int time)
    {
        while (time > 0)
        {
            yield return new WaitForSeconds(1);
            time--;
            if (timerDropDown.CaptionText != null) timerDropDown.CaptionText.Text = time.ToString("N0", CultureInfo.InvariantCulture) + "s";
        }
        playStarted = true;
        audioSource.Stop();
        audioSource.Play();
        animator.CrossFade("Pulse", 0.25f);
        timerDropDown.SetValueWithoutNotify(0);
    }

    private void NextEffect()
    {
        effectPresetIndex = effectPresetIndex + 1;
        ApplyEffect(audioEffects[effectPresetIndex]);
    }

    private void PreviousEffect()
    {
        effectPresetIndex = effectPresetIndex - 1;
        ApplyEffect(audioEffects[effectPresetIndex]);
    }

    private void ApplyEffect(AudioEffectInformation entry)
    {
        audioReverbZone!.ReverbPreset = (int)entry.audioEffectPreset;
        audioEffectImage.Sprite = entry.audioEffectSprite;
        audioEffectText.Text = entry.audioEffectName;
        audioSource.Pitch = entry.audioEffectPitch;
    }

    private void ToggleFavorite()
    {
        // Before any sound has been set up there is nothing to mark.
        if (audioGuid == null) return;
        isAudioFavorite = !isAudioFavorite;
        GameManager.UpdateFavorites(isAudioFavorite, audioGuid);
        favStatus.SetActive(isAudioFavorite);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var clip = audioSource.Clip;
        // A clip of no length has no progress to show.
        if (clip != null && clip.Length > 0)
        {
            float t = Math.Clamp(progressBarSmoothing * Time.DeltaTime, 0, 1);
            float target = audioSource.Time / clip.Length;
            progressBar.FillAmount += (target - progressBar.FillAmount) * t;
        }
        if (!audioSource.IsPlaying && playStarted) animator.CrossFade("Default", 0.25f);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (fadeTween != null && fadeTween.IsActive) fadeTween.Kill(false);
        audioSource.Stop();
        audioSource.Volume = 1;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        playStarted = false;
        progressBar.FillAmount = 0;
        effectPresetIndex = 0;
        if (audioReverbZone != null) ApplyEffect(audioEffects[0]);
        fadeTween = Engine.Tweens.To(() => audioSource.Volume, v => audioSource.Volume = v, 0, 0.5f, audioSource).OnComplete(StopAfterFade);
        // A countdown cut short by leaving would leave its number in the caption and its option unselectable.
        timerDropDown.SetValueWithoutNotify(0);
    }

    private void StopAfterFade() => audioSource.Stop();
}
