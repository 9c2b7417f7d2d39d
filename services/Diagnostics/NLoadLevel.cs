using System.Collections;
using Desktop.Links;
using Platform.Audio;
using Platform.Messaging;
using Platform.Objects;
using Platform.Routines;

namespace Services.Diagnostics;

/// <summary>Loads a scene, restarts the current one or opens a link a little after a request, playing a sound as the request is made.</summary>
public sealed class NLoadLevel : Behaviour
{
    /// <summary>The tag of the object that answers <see cref="StartGame"/>.</summary>
    public const string GameControllerTag = "GameController";

    /// <summary>Seconds of scaled time between a request and its action.</summary>
    public float loadDelay;
    /// <summary>The address that <see cref="LoadURL"/> opens.</summary>
    public string urlName = "";
    /// <summary>The scene that <see cref="LoadLevel"/> loads.</summary>
    public string levelName = "";
    /// <summary>Played once when a request is made.</summary>
    public AudioClip? soundLoad;
    /// <summary>The tag of the object whose audio source plays <see cref="soundLoad"/>.</summary>
    public string soundSourceTag = "";
    /// <summary>The object that plays <see cref="soundLoad"/>; it must carry an audio source.</summary>
    public GameObject? soundSource;
    /// <summary>The object tagged "GameController", found on the first frame.</summary>
    public GameObject? gameController;

    /// <summary>The platform's open-link operation.</summary>
    public ILinkOpener Links { get; set; } = new SystemLinkOpener();

    /// <inheritdoc />
    protected override void Start()
    {
        var controller = Engine.FindWithTag(GameControllerTag);
        if (controller != null) gameController = controller;
        if (soundSource == null)
        {
            var source = Engine.FindWithTag(soundSourceTag);
            if (source != null) soundSource = source;
        }
    }

    /// <summary>Loads the scene named <see cref="levelName"/> after the delay.</summary>
    public void LoadLevel() => Request(() => Engine.Scenes.LoadScene(levelName));

    /// <summary>Loads again, by its name, the scene that is active when the delay is over.</summary>
    public void RestartLevel() => Request(() => Engine.Scenes.LoadScene(Engine.Scenes.ActiveScene.Name));

    /// <summary>Opens <see cref="urlName"/> after the delay.</summary>
    public void LoadURL() => Request(() => Links.Open(urlName));

    /// <summary>Sends "StartGame" to the game controller, if one was found.</summary>
    public void StartGame()
    {
        if (gameController != null) gameController.SendMessage("StartGame");
    }

    private void Request(Action action)
    {
        Time.TimeScale = 1;
        if (soundSource != null && soundLoad != null)
            soundSource.GetComponent<AudioSource>()!.PlayOneShot(soundLoad);
        StartCoroutine(After(loadDelay, action));
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
