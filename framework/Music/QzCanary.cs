using System.Numerics;
using Framework.Audio;
using Framework.Settings;
using Framework.Timing;
using Framework.Utilities;
using Platform;
using Platform.Audio;
using Platform.Objects;
using Platform.Spatial;

namespace Framework.Music;

/// <summary>
/// The persistent music and sound-effect player, built from the resource "Canary" on first use: layered set music,
/// cross-faded rendered pieces, background loops on an ambient track, and one-shot effects from its bank.
/// </summary>
public sealed partial class QzCanary : Behaviour
{
    /// <summary>The resource the player is built from, and the name of its object.</summary>
    public const string ResourceName = "Canary";

    /// <summary>The stored switch of sound effects; only 1 means on.</summary>
    public const string SoundKey = "tSound";

    /// <summary>The stored switch of music; only 1 means on.</summary>
    public const string MusicKey = "tMusic";

    /// <summary>The set whose clips the set tracks play now.</summary>
    public VkSet? currentSet;

    private readonly List<string> mapMusicIds = new() { "Overworld1", "Overworld2" };
    private int currentBgIndex = -1;
    private bool soundEnabled;
    private bool musicEnabled;

    /// <summary>The id of the rendered piece now playing; empty when none.</summary>
    public string? currentRenderTrackId;

    private List<AudioSource> fadingSources = new();
    private bool soundDataLookedUp;
    private VkSoundData? soundData;
    private bool reportedNoBank;
    private List<VkSet>? sets;
    private List<MusicTrack>? tracks;
    private MusicTrack renderTrackA = null!;
    private MusicTrack renderTrackB = null!;
    private MusicTrack? currentRenderTrack;

    /// <summary>The track of background loops.</summary>
    public MusicTrack BGAmbientTrack = null!;

    private const float BuiltInSetLength = 25.6f;

    /// <summary>Seconds given to every set whose own length is 0 or less.</summary>
    public float defaultSetLength = BuiltInSetLength;

    /// <summary>The rendered pieces and background loops, found by their clip names.</summary>
    public List<AudioClip> renderedClips = new();

    private Dictionary<string, AudioClip> renderedClipTable = new();

    /// <summary>The one player; the first read builds it from the resource "Canary", or, when that is missing or carries no player, logs an error and builds a silent one.</summary>
    /// <exception cref="InvalidOperationException">No engine runs.</exception>
    public static QzCanary Singleton
    {
        get
        {
            var instances = InstanceRegistry.OfCurrent;
            var held = instances.Get<QzCanary>();
            if (Alive(held)) return held!;

            var engine = Engine.Current!;
            var holder = FromResource(engine) ?? SilentHolder(engine);
            holder.Name = ResourceName;
            holder.SetActive(true);
            engine.Scenes.DontDestroyOnLoad(holder);
            var canary = holder.GetComponent<QzCanary>()!;
            // Stored before it is set up, so a read during set-up gets this player, not a second one.
            instances.Set(canary);
            canary.Setup();
            return canary;
        }
    }

    private static GameObject? FromResource(Engine engine)
    {
        var prefab = engine.Resources.LoadPrefab(ResourceName);
        if (prefab == null)
        {
            engine.Log.Error($"There is no resource \"{ResourceName}\"; music and sound effects stay silent.");
            return null;
        }
        var holder = engine.Instantiate(prefab, null);
        if (holder.GetComponent<QzCanary>() != null) return holder;
        engine.Log.Error($"The resource \"{ResourceName}\" has no {nameof(QzCanary)} component; music and sound effects stay silent.");
        holder.Destroy();
        return null;
    }

    // A player with no sets and no bank: the switches and mixes still work on it, and nothing sounds.
    private static GameObject SilentHolder(Engine engine)
    {
        var holder = new GameObject(ResourceName, null, engine);
        holder.AddComponent<QzCanary>();
        return holder;
    }

    /// <summary>Registers the "Canary" template: an object with the player and an empty effect bank, to which <paramref name="author"/> may add sets, clips and settings.</summary>
    public static Prefab RegisterResource(Engine engine, Action<GameObject>? author = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var prefab = new Prefab(ResourceName, parent =>
        {
            var holder = new GameObject(ResourceName, parent, engine);
            holder.AddComponent<QzCanary>();
            holder.AddComponent<VkSoundData>();
            author?.Invoke(holder);
            return holder;
        });
        engine.Resources.Register(prefab);
        return prefab;
    }

    /// <summary>Whether music is on; setting it stores nothing.</summary>
    public static bool IsMusicEnabled
    {
        get => Singleton.musicEnabled;
        set => Singleton.musicEnabled = value;
    }

    /// <summary>Whether sound effects are on; setting it stores nothing.</summary>
    public static bool IsSoundEnabled
    {
        get => Singleton.soundEnabled;
        set => Singleton.soundEnabled = value;
    }

    /// <summary>The six set tracks, one per <see cref="TrackId"/> in ascending order, built on first read.</summary>
    public List<MusicTrack> Tracks
    {
        get
        {
            if (tracks != null) return tracks;
            tracks = new List<MusicTrack>();
            foreach (var id in Enum.GetValues<TrackId>()) tracks.Add(new MusicTrack(id, GameObject));
            return tracks;
        }
    }

    /// <summary>The sets on the player's object, in component order; the first read gives every set of length 0 the default length.</summary>
    public List<VkSet> Sets
    {
        get
        {
            if (sets != null) return sets;
            sets = new List<VkSet>();
            foreach (var component in GameObject.Components)
                if (component is VkSet set && !set.IsDestroyed) sets.Add(set);
            // A length of 0 or less would restart the set on every frame.
            float? fallback = null;
            foreach (var set in sets)
                if (set.lengthInSeconds <= 0) set.lengthInSeconds = fallback ??= UsableDefaultSetLength;
            return sets;
        }
    }

    /// <summary>The length a set of no usable length of its own gets: <see cref="defaultSetLength"/>, or the built-in 25.6 when that is 0 or less too.</summary>
    private float UsableDefaultSetLength
    {
        get
        {
            if (defaultSetLength > 0) return defaultSetLength;
            Engine.Log.Warning($"Canary: defaultSetLength {defaultSetLength} is not above 0; sets without a length last {BuiltInSetLength} seconds.");
            return BuiltInSetLength;
        }
    }

    /// <summary>The effect bank on the player's object, initialized on first read; null when there is none.</summary>
    public VkSoundData? SoundEffectData
    {
        get
        {
            if (soundDataLookedUp) return soundData;
            soundDataLookedUp = true;
            soundData = GetComponent<VkSoundData>();
            soundData?.Initialize();
            return soundData;
        }
    }

    /// <summary>The first of the two rendered-music tracks.</summary>
    public MusicTrack RenderTrackA => renderTrackA;

    /// <summary>The second of the two rendered-music tracks.</summary>
    public MusicTrack RenderTrackB => renderTrackB;

    /// <summary>The background loop last started by index; -1 for none.</summary>
    public int CurrentBgIndex => currentBgIndex;

    /// <summary>Does nothing; the player sets itself up when it is first used.</summary>
    public void Initialize() { }

    /// <summary>The first set track with <paramref name="id"/>, or null.</summary>
    public MusicTrack? TrackOf(TrackId id)
    {
        foreach (var track in Tracks)
            if (track.trackId == id) return track;
        return null;
    }

    /// <summary>The first set whose type is <paramref name="id"/>, or null.</summary>
    public VkSet? SetOf(SetId id)
    {
        foreach (var set in Sets)
            if (set.type == id) return set;
        return null;
    }

    private void Setup()
    {
        musicEnabled = PrefsStore.GetBool(MusicKey, true);
        soundEnabled = PrefsStore.GetBool(SoundKey, true);
        renderTrackA = new MusicTrack(TrackId.Emerald, GameObject);
        renderTrackB = new MusicTrack(TrackId.Emerald, GameObject);
        BGAmbientTrack = new MusicTrack(TrackId.Emerald, GameObject);
        fadingSources = new List<AudioSource>();
        currentRenderTrackId = "";
        if (Sets.Count > 0)
        {
            currentSet = RandomUtil.RandomElement(Sets);
            PlayNextSet();
        }
        MuteTracks();
        FollowMainCamera();
        renderedClipTable = new Dictionary<string, AudioClip>();
        foreach (var clip in renderedClips)
            if (clip != null) renderedClipTable.TryAdd(clip.Name, clip);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        float delta = Time.DeltaTime;
        for (int i = fadingSources.Count - 1; i >= 0; i--)
        {
            var source = fadingSources[i];
            float lowered = source.Volume - delta;
            if (lowered <= 0)
            {
                source.Volume = 0;
                fadingSources.RemoveAt(i);
            }
            else
            {
                source.Volume = lowered;
            }
        }

        SoundEffectData?.ResetPlayStatus();
    }

    private static Vector3? MainCameraPosition => Camera.Main?.Position;

    private void MoveTo(Vector3 position) => Transform.Of(GameObject).SetChainPosition(position);

    private void FollowMainCamera()
    {
        if (MainCameraPosition is { } p) MoveTo(p);
        else Engine.Log.Warning("Canary: there is no main camera to follow; the player stays where it is.");
    }

    private static Vector2 CameraPoint
    {
        get
        {
            var p = MainCameraPosition ?? Vector3.Zero;
            return new Vector2(p.X, p.Y);
        }
    }
}
