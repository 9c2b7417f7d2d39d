using System.Numerics;
using Platform.Audio;
using Platform.Objects;
using Platform.Randomness;
using Platform.Spatial;

namespace Framework.Audio;

/// <summary>The sound-effect bank: effects by id and clips by name, played in turn on a fixed ring of effect sources.</summary>
public sealed class VkSoundData : Behaviour
{
    /// <summary>How many effects can sound at once.</summary>
    public const int SourceCount = 35;

    /// <summary>The name of each effect source's object, followed by its index.</summary>
    public const string SourceNamePrefix = "Sound Effect Source ";

    /// <summary>The effects, each with one or more variants.</summary>
    public List<VkSoundEffectClip> clips = new();

    /// <summary>Clips played by their own clip name.</summary>
    public List<AudioClip> GameClips = new();

    private Dictionary<string, VkSoundEffectClip>? clipTable;
    private AudioSource[]? effectSources;
    private int nextSource;
    private AudioClip? noClip;
    private readonly HashSet<string> reported = new();

    /// <summary>Indexes the effects by id and makes the effect sources under this object; the player runs it once.</summary>
    public void Initialize()
    {
        clipTable = new Dictionary<string, VkSoundEffectClip>();
        // A bad entry is left out rather than stopping the rest of the bank, sources included, from being made.
        for (int i = 0; i < clips.Count; i++)
        {
            var effect = clips[i];
            if (effect == null || string.IsNullOrEmpty(effect.name))
                Engine.Log.Warning($"Sound bank: effect {i} has no name; it is left out.");
            else if (!clipTable.TryAdd(effect.name, effect))
                Engine.Log.Warning($"Sound bank: effect {i} repeats the name \"{effect.name}\"; the first one is kept.");
        }

        effectSources = new AudioSource[SourceCount];
        for (int i = 0; i < SourceCount; i++)
        {
            var holder = new GameObject(SourceNamePrefix + i, GameObject);
            effectSources[i] = holder.AddComponent<AudioSource>();
            var spatial = AudioSpatialSettings.Of(holder);
            spatial.DopplerLevel = 0;
            spatial.MaxDistance = 800;
            spatial.SpatialBlend = 0.5f;
            spatial.RolloffMode = AudioRolloffMode.Linear;
        }
    }

    /// <summary>Plays the effect's next variant at a point; null when the effect has already sounded since the last reset, or when no effect has this id or it has no variant to play (logged once per id).</summary>
    public AudioSource? PlaySoundById(string id, Vector2 position, bool randomPitch)
    {
        if (!Table.TryGetValue(id, out var effect))
        {
            ReportOnce(id, $"Sound bank: no effect \"{id}\"; nothing plays.");
            return null;
        }
        // Checked before the effect is marked, so a broken entry does not pass for one that sounded.
        if (effect.audioClip == null || effect.currentIndex < 0 || effect.currentIndex >= effect.audioClip.Count)
        {
            ReportOnce(id, $"Sound bank: effect \"{id}\" has no variant at index {effect.currentIndex} ({effect.audioClip?.Count ?? 0} variants); nothing plays.");
            return null;
        }
        if (effect.hasBeenPlayed) return null;
        effect.hasBeenPlayed = true;

        var source = Start(effect.audioClip[effect.currentIndex], position, randomPitch);
        effect.currentIndex++;
        if (effect.currentIndex == effect.audioClip.Count) effect.currentIndex = 0;
        return source;
    }

    /// <summary>Plays the first game clip of that name at a point; a name with no clip plays a second of silence.</summary>
    public AudioSource PlaySound(string name, Vector2 position, bool randomPitch)
    {
        AudioClip? clip = null;
        foreach (var c in GameClips)
            if (c.Name == name) { clip = c; break; }
        return Start(clip ?? NoClip, position, randomPitch);
    }

    /// <summary>Lets every effect sound again; the player runs it once a frame.</summary>
    public void ResetPlayStatus()
    {
        foreach (var effect in clips)
            if (effect != null) effect.hasBeenPlayed = false;
    }

    // Effects are asked for every frame; one line per id says enough.
    private void ReportOnce(string id, string message)
    {
        if (reported.Add(id)) Engine.Log.Warning(message);
    }

    private Dictionary<string, VkSoundEffectClip> Table =>
        clipTable ?? throw new InvalidOperationException("The sound-effect bank is used before Initialize.");

    private AudioSource NextSource =>
        (effectSources ?? throw new InvalidOperationException("The sound-effect bank is used before Initialize."))[nextSource];

    private AudioClip NoClip => noClip ??= new AudioClip("noClip", new float[44100], 1, 44100);

    private AudioSource Start(AudioClip clip, Vector2 position, bool randomPitch)
    {
        var source = NextSource;
        source.Volume = 1;
        source.Clip = clip;
        source.Pitch = randomPitch ? 0.75f + 0.5f * GlobalRandom.Value : 1f;
        source.Play();

        float z = Camera.Main?.Position.Z ?? 0f;
        Transform.Of(source.GameObject).SetChainPosition(new Vector3(position.X, position.Y, z));

        nextSource++;
        if (nextSource == effectSources!.Length) nextSource = 0;
        return source;
    }
}
