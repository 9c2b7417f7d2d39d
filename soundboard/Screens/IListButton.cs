using Platform.UI;

namespace Soundboard.Screens;

/// <summary>What a list screen's button template carries, so one helper can fill any of them.</summary>
public interface IListButton
{
    /// <summary>Shows the button's picture.</summary>
    Image Picture { get; }

    /// <summary>Shows the button's name.</summary>
    Label NameText { get; }

    /// <summary>Adds a listener that runs when the button is tapped.</summary>
    void AddClickListener(Action listener);
}
