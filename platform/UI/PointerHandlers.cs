using System.Numerics;

namespace Platform.UI;

/// <summary>Receives the pointer going down on it.</summary>
public interface IPointerDownHandler { /// <summary>The pointer went down.</summary>
    void OnPointerDown(); }

/// <summary>Receives the pointer going up after it went down on it, wherever the pointer is then.</summary>
public interface IPointerUpHandler { /// <summary>The pointer went up.</summary>
    void OnPointerUp(); }

/// <summary>Receives a click: down and up on the same object without a drag.</summary>
public interface IPointerClickHandler { /// <summary>A click.</summary>
    void OnPointerClick(); }

/// <summary>Receives wheel movement over it.</summary>
public interface IScrollHandler { /// <summary>Wheel notches, positive away from the user.</summary>
    void OnScroll(float notches); }

/// <summary>Receives drags that start on it or below it.</summary>
public interface IDragHandler
{
    /// <summary>A drag began.</summary>
    void OnBeginDrag();
    /// <summary>The pointer moved by <paramref name="delta"/> during the drag.</summary>
    void OnDrag(Vector2 delta);
    /// <summary>The drag ended.</summary>
    void OnEndDrag();
}
