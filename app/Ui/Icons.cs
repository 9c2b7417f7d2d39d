using Platform;
using Platform.UI;

namespace App.Ui;

/// <summary>The interface glyphs shipped with the content, white on transparent for tinting.</summary>
public sealed class Icons(Engine engine)
{
    private Sprite? Get(string name)
    {
        try { return engine.Resources.LoadSprite($"pictures/ui/{name}.png"); }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            engine.Log.Warning($"Interface icon \"{name}\" could not be read ({e.Message}); drawing without it.");
            return null;
        }
    }

    /// <summary>Back arrow.</summary>
    public Sprite? Back => Get("back");
    /// <summary>Heart outline.</summary>
    public Sprite? Heart => Get("heart");
    /// <summary>Filled heart.</summary>
    public Sprite? HeartFilled => Get("heart_filled");
    /// <summary>Play triangle.</summary>
    public Sprite? Play => Get("play");
    /// <summary>Previous chevron.</summary>
    public Sprite? Prev => Get("prev");
    /// <summary>Next chevron.</summary>
    public Sprite? Next => Get("next");
    /// <summary>Loop arrows.</summary>
    public Sprite? Loop => Get("loop");
    /// <summary>Hold hand.</summary>
    public Sprite? Hold => Get("hold");
    /// <summary>Stopwatch.</summary>
    public Sprite? Timer => Get("timer");
    /// <summary>Numbered list.</summary>
    public Sprite? Order => Get("order");
    /// <summary>Filled star.</summary>
    public Sprite? Star => Get("star");
    /// <summary>Star outline.</summary>
    public Sprite? StarOutline => Get("star_outline");
    /// <summary>Music note.</summary>
    public Sprite? MusicNote => Get("music_note");
    /// <summary>Reset arrow.</summary>
    public Sprite? Reset => Get("reset");
}
