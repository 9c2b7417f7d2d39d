/*
 * Process turns one reading of the input into handler calls, in the order wheel, press, drag,
 * release, so a press and release in the same call still click. A press hit-tests the last layout
 * pass's draw list and fixes the up, click and drag targets. They hold until release, wherever the
 * pointer goes.
 */
using System.Numerics;
using Platform.Objects;

namespace Platform.UI;

/// <summary>Turns the frame's pointer state into down, up, click, drag and wheel events on the objects under it.</summary>
public sealed class PointerDispatcher
{
    /// <summary>How far the pointer must move, in canvas units, before a press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    private readonly Engine engine;
    private IPointerUpHandler? upTarget;
    private IPointerClickHandler? clickTarget;
    private IDragHandler? dragTarget;
    private Vector2 pressPosition, lastPosition;
    private bool dragging;

    internal PointerDispatcher(Engine engine) => this.engine = engine;

    /// <summary>The object the pointer went down on, while it is held.</summary>
    public GameObject? Pressed { get; private set; }

    /// <summary>Whether the current press has turned into a drag.</summary>
    public bool Dragging => dragging;

    /// <summary>The topmost object under the point that catches the pointer.</summary>
    public GameObject? Raycast(Vector2 p)
    {
        // The list runs back to front, so walking it from the end meets the topmost graphic first.
        var list = engine.Ui.Layout.DrawList;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var it = list[i];
            if (!it.Raycastable || !it.Graphic.RaycastTarget || !it.Graphic.IsActiveAndEnabled) continue;
            if (it.Clip.Contains(p) && it.Rect.Contains(p)) return it.Graphic.GameObject;
        }
        return null;
    }

    internal void Process()
    {
        var input = engine.Input;
        var p = input.PointerPosition;
        if (input.Wheel != 0) Send(Find<IScrollHandler>(Raycast(p)), h => h.OnScroll(input.Wheel));

        if (input.PointerPressed)
        {
            var hit = Raycast(p);
            Pressed = hit;
            pressPosition = lastPosition = p;
            dragging = false;
            upTarget = Find<IPointerUpHandler>(hit);
            clickTarget = Find<IPointerClickHandler>(hit);
            dragTarget = Find<IDragHandler>(hit);
            Send(Find<IPointerDownHandler>(hit), h => h.OnPointerDown());
        }

        if (input.PointerHeld && Pressed != null)
        {
            // Without a drag handler a press stays a possible click, however far it moves. Pressed
            // at x = 100, a move to 106 sends nothing; 112 begins the drag with a delta of 12, the
            // whole way from the press, and 115 then sends 3.
            if (!dragging && dragTarget != null && Vector2.Distance(p, pressPosition) > DragThreshold)
            {
                dragging = true;
                Send(dragTarget, h => h.OnBeginDrag());
                Send(dragTarget, h => h.OnDrag(p - pressPosition));
            }
            else if (dragging && p != lastPosition) Send(dragTarget, h => h.OnDrag(p - lastPosition));
        }
        lastPosition = p;

        if (input.PointerReleased)
        {
            Send(upTarget, h => h.OnPointerUp());
            // A drag rules out the click. Handlers are compared, not hit objects, so pressing one
            // child of a button and releasing over another still clicks it.
            if (dragging) Send(dragTarget, h => h.OnEndDrag());
            else if (clickTarget != null && Find<IPointerClickHandler>(Raycast(p)) == clickTarget)
                Send(clickTarget, h => h.OnPointerClick());
            Pressed = null;
            upTarget = null;
            clickTarget = null;
            dragTarget = null;
            dragging = false;
        }
    }

    private static T? Find<T>(GameObject? from) where T : class
    {
        // The search starts at the hit object and climbs, passing over inactive or disabled
        // behaviours, so a parent can answer for its children.
        for (var o = from; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is T t && (c is not Behaviour b || b.IsActiveAndEnabled)) return t;
        return null;
    }

    private void Send<T>(T? target, Action<T> action) where T : class
    {
        if (target == null) return;
        // A throwing handler is logged here, so later events and the reset after release still
        // run.
        try { action(target); }
        catch (Exception e) { engine.Log.Exception(e, $"Pointer handler {target.GetType().Name}"); }
    }
}
