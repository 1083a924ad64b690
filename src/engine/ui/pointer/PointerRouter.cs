/*
 * Reads the input once per Update, finds the widget under the pointer and sends events to the
 * handlers on it or its ancestors. Press picks separate targets for press, click and drag; Move
 * and Release then work on those, wherever the pointer has gone. The static fields hold this one
 * press, and Release clears its targets. A click survives only while the pointer stays within the
 * pressed widget and no drag starts.
 */
namespace Engine;

/// <summary>Turns the pointer's moves and presses into events for the widgets under it.</summary>
public static class PointerRouter
{
    /// <summary>
    /// In interface units; Move multiplies it by the scale, so at scale 2 the pointer must travel
    /// more than 20 pixels.
    /// </summary>
    private const float DragThreshold = 10;

    private static Vector2 _position = new(-1);
    private static Vector2 _pressPosition;
    private static SceneObject? _hit;
    private static SceneObject? _hovered;
    private static SceneObject? _pressed;
    /// <summary>
    /// Starts out equal to the pressed widget and turns null as soon as a click is ruled out, while
    /// the pressed widget still gets its release.
    /// </summary>
    private static SceneObject? _clickTarget;
    private static SceneObject? _dragTarget;
    private static bool _isDragging;
    /// <summary>
    /// Limits the exit event to one for each press.
    /// </summary>
    private static bool _hasLeftPressed;
    private static bool _pressBeganOnUi;
    private static float _pressesHeldUntil = float.NegativeInfinity;

    /// <summary>The widget on which the last press began, or null when that was the world.</summary>
    public static SceneObject? LastPressed { get; private set; }

    /// <summary>
    /// A press that began on a widget counts until its release, even with the pointer over the
    /// world.
    /// </summary>
    internal static bool IsOverUi => _pressBeganOnUi || _hit is not null;

    /// <summary>The moment a player takes to see that something new has come up under the pointer.</summary>
    public const float GlanceSeconds = 0.3f;

    /// <summary>Whether a press now is dropped; see <see cref="HoldPresses"/>.</summary>
    public static bool HoldsPresses => FrameTime.UnscaledNow < _pressesHeldUntil;

    /// <summary>
    /// Drops the presses of the next moment. Something that comes up by itself would otherwise take a click that was aimed at
    /// what it now covers.
    /// </summary>
    public static void HoldPresses(float seconds = GlanceSeconds) =>
        _pressesHeldUntil = MathF.Max(_pressesHeldUntil, FrameTime.UnscaledNow + seconds);

    /// <summary>Hands the rest of the current press and drag to another widget.</summary>
    public static void Capture(SceneObject widget) => _pressed = _dragTarget = widget;

    internal static void Update()
    {
        var delta = Input.PointerPosition - _position;
        _position = Input.PointerPosition;
        var acts = Input.PointerPressed || Input.PointerReleased || Input.Wheel != 0;
        var previousHit = _hit;
        // The hit is renewed even for a pointer at rest, so hover also follows widgets that come
        // or go beneath it.
        _hit = acts || delta != Vector2.Zero ? UiSystem.HitTest(_position) : UiSystem.HitAsLastLaidOut(_position);
        var pointer = new PointerEvent(_position, delta, _hit);

        Hover(Nearest<IHoverHandler>(_hit));
        // A held-back press sets no targets, so with nothing pressed before it, its release sends
        // nothing.
        if (Input.PointerPressed && !HoldsPresses)
        {
            Press(pointer);
        }
        else if (delta != Vector2.Zero)
        {
            Move(pointer, _hit != previousHit);
        }

        // Comes after the press, so a press and release within one frame still make a click.
        if (Input.PointerReleased)
        {
            Release(pointer);
        }
        else if (!Input.PointerHeld && _pressBeganOnUi)
        {
            Cancel(pointer);
        }

        if (Input.Wheel != 0)
        {
            Send<IWheelHandler, float>(Nearest<IWheelHandler>(_hit), Input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    /// <summary>
    /// Moving between children of the same hover widget sends nothing, because the nearest handler
    /// stays the same.
    /// </summary>
    private static void Hover(SceneObject? widget)
    {
        if (widget != _hovered)
        {
            Send<IHoverHandler, bool>(_hovered, false, static (handler, isOver) => handler.OnHover(isOver));
            _hovered = widget;
            Send<IHoverHandler, bool>(_hovered, true, static (handler, isOver) => handler.OnHover(isOver));
        }
    }

    private static void Press(PointerEvent pointer)
    {
        LastPressed = _hit;
        _pressBeganOnUi = _hit is not null;
        _pressPosition = _position;
        _hasLeftPressed = false;
        _isDragging = false;
        // The targets may differ: with a button in a draggable list, the button takes the press
        // and the list the drag.
        _pressed = NearestPressable(_hit);
        _clickTarget = _pressed;
        _dragTarget = Nearest<IDragHandler>(_hit);
        Send<IPointerDownHandler, PointerEvent>(_pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Move(PointerEvent pointer, bool isOverNewWidget)
    {
        // Being over a descendant still counts as being on the pressed widget. With no hit the
        // comparison is null against true, which counts as having left.
        if (_pressed is not null && _hit?.IsWithin(_pressed) != true)
        {
            LeavePressed(pointer);
        }

        if (!_isDragging && _dragTarget is not null && Vector2.Distance(_position, _pressPosition) > DragThreshold * UiSystem.Scale)
        {
            StartDrag(pointer);
        }

        if (!_isDragging)
        {
            return;
        }

        // Sent only when the hit changes, and before OnDrag, so a widget that calls Capture here
        // gets the OnDrag of this same move.
        if (isOverNewWidget && Nearest<IDragOverHandler>(_hit) is { } over && over != _dragTarget)
        {
            Send<IDragOverHandler, PointerEvent>(over, pointer, static (handler, e) => handler.OnDragOver(e));
        }

        Send<IDragHandler, PointerEvent>(_dragTarget, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private static void StartDrag(PointerEvent pointer)
    {
        _isDragging = true;
        _clickTarget = null;
        // A drag target that is also the pressed widget keeps the press without an exit, though
        // its click is gone.
        if (_pressed != _dragTarget)
        {
            LeavePressed(pointer);
        }

        Send<IDragHandler, PointerEvent>(_dragTarget, pointer, static (handler, e) => handler.OnDragStart(e));
    }

    private static void LeavePressed(PointerEvent pointer)
    {
        // Coming back to the widget before the release does not restore the click.
        _clickTarget = null;
        if (!_hasLeftPressed)
        {
            _hasLeftPressed = true;
            Send<IPointerExitHandler, PointerEvent>(_pressed, pointer, static (handler, e) => handler.OnPointerExit(e));
        }
    }

    /// <summary>Ends a press whose release will never come, as when the window has lost the focus.</summary>
    private static void Cancel(PointerEvent pointer)
    {
        // Clears the click target first, so Release sends the up and drag end events but no click.
        LeavePressed(pointer);
        Release(pointer);
    }

    private static void Release(PointerEvent pointer)
    {
        // Something may have come over the widget since the press without the pointer moving.
        if (_pressed is not null && _hit?.IsWithin(_pressed) != true)
        {
            LeavePressed(pointer);
        }

        // The targets are copied and cleared before sending, so handlers run with the press
        // already over. Click and drag end never go out together, as StartDrag clears the click
        // target.
        var (released, clicked, dragged) = (_pressed, _clickTarget, _isDragging ? _dragTarget : null);
        _pressed = _clickTarget = _dragTarget = null;
        _isDragging = _pressBeganOnUi = false;
        Send<IPointerUpHandler, PointerEvent>(released, pointer, static (handler, e) => handler.OnPointerUp(e));
        Send<IPointerClickHandler, PointerEvent>(clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
        Send<IDragHandler, PointerEvent>(dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
    }

    /// <summary>
    /// Looks for either interface in one climb, so a near widget with only a click handler wins
    /// over a farther one with a down handler.
    /// </summary>
    private static SceneObject? NearestPressable(SceneObject? widget)
    {
        while (widget is not null && !Has<IPointerDownHandler>(widget) && !Has<IPointerClickHandler>(widget))
        {
            widget = ParentInCanvas(widget);
        }

        return widget;
    }

    private static SceneObject? Nearest<T>(SceneObject? widget)
    {
        while (widget is not null && !Has<T>(widget))
        {
            widget = ParentInCanvas(widget);
        }

        return widget;
    }

    /// <summary>
    /// The widget that holds the Canvas is itself still tried; the climb ends there.
    /// </summary>
    private static SceneObject? ParentInCanvas(SceneObject widget) => widget.Get<Canvas>() is null ? widget.Parent : null;

    private static bool Has<T>(SceneObject widget)
    {
        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is T and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    private static void Send<T, TArgument>(SceneObject? widget, TArgument argument, Action<T, TArgument> call)
    {
        if (widget is null)
        {
            return;
        }

        // Those running now all get the event, even if the first of them hides the widget.
        foreach (var handler in widget.Components.Where(component => component.IsRunning).OfType<T>().ToList())
        {
            // A handler that throws is logged, so the remaining handlers and the rest of the
            // update still run.
            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
