namespace Engine;

/// <summary>A clipped window onto longer content, moved by wheel, drag and inertia. The content is a floating child of it. The view
/// takes the pointer only where the content is.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 90;
    private const float WheelSpring = 16;
    private const float Friction = 4;
    private const float RestSpeed = 8;
    private const float ShortestThumb = 28;

    public required UiRect Content;
    public Axis Axis = Axis.Vertical;

    /// <summary>A mark that shows which part of the content is in view; hidden when all of it is.</summary>
    public UiRect? Thumb;

    private float _velocity;
    private float _draggedThisFrame;
    private bool _isDragged;
    private float? _springTarget;
    private float _springStrength;

    /// <summary>How far the view is from the content's top or left end, in interface units.</summary>
    public float Position
    {
        get => Axis == Axis.Vertical ? Content.Offset.Y : -Content.Offset.X;
        set
        {
            Stop();
            LayoutPass.Refresh(Content);
            MoveTo(value);
        }
    }

    private float ViewLength => this.Rect().LaidSize[(int)Axis];

    private float Range => MathF.Max(0, Content.LaidSize[(int)Axis] - ViewLength);

    /// <summary>Glides to a position, closing the gap at <paramref name="strength"/> times its size per second.</summary>
    public void SpringTo(float position, float strength)
    {
        LayoutPass.Refresh(Content);
        _velocity = 0;
        _springTarget = Math.Clamp(position, 0, Range);
        _springStrength = strength;
    }

    /// <summary>The least change of <see cref="Position"/> that brings a box, given in screen pixels, into view.</summary>
    public float DistanceTo(Rect box)
    {
        var view = this.Rect().ScreenRect;
        var (before, beyond) = Axis == Axis.Vertical
            ? (box.Top - view.Top, view.Y - box.Y)
            : (view.X - box.X, box.Right - view.Right);
        return (before > 0 ? -before : MathF.Max(0, beyond)) / UiSystem.Scale;
    }

    /// <summary>Jumps just far enough for a widget of the content to be in view.</summary>
    public void Reveal(SceneObject widget) => Position += DistanceTo(widget.Rect().ScreenRect);

    /// <summary>Whether a screen point lies along the view where its content is. Past the end of a content shorter than the view
    /// there is nothing to scroll or to click, so the pointer goes through to what lies under the view.</summary>
    internal bool IsOverContent(Vector2 point)
    {
        var content = Content.Placement.Box(Vector2.Zero, Content.LaidSize);
        return Axis == Axis.Vertical ? point.Y >= content.Y && point.Y <= content.Top : point.X >= content.X && point.X <= content.Right;
    }

    public void OnDragStart(PointerEvent pointer)
    {
        Stop();
        _isDragged = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var distance = (Axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X) / UiSystem.Scale;
        _draggedThisFrame += distance;
        MoveTo(Position + distance);
    }

    public void OnDragEnd(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(float notches) => SpringTo((_springTarget ?? Position) - notches * WheelStep, WheelSpring);

    protected override void OnDisabled()
    {
        Stop();
        _isDragged = false;
    }

    protected override void OnAfterUpdate()
    {
        Advance(FrameTime.UnscaledDelta);
        if (Position < 0 || Position > Range)
        {
            // The content has shrunk, or was moved by its offset since it was last laid out.
            Position = Position;
        }

        PlaceThumb();
    }

    private void Advance(float delta)
    {
        if (_isDragged && delta > 0)
        {
            _velocity = float.Lerp(_velocity, _draggedThisFrame / delta, 0.4f);
            _draggedThisFrame = 0;
        }
        else if (_springTarget is { } target)
        {
            var hasArrived = MathF.Abs(target - Position) < 0.5f;
            MoveTo(hasArrived ? target : float.Lerp(target, Position, MathF.Exp(-_springStrength * delta)));
            _springTarget = hasArrived || target > Range ? null : target;
        }
        else if (MathF.Abs(_velocity) > RestSpeed)
        {
            MoveTo(Position + _velocity * delta);
            _velocity *= MathF.Exp(-Friction * delta);
        }
    }

    private void Stop()
    {
        _velocity = 0;
        _draggedThisFrame = 0;
        _springTarget = null;
    }

    private void MoveTo(float position) => Content.Offset = Along(-Math.Clamp(position, 0, Range));

    private Vector2 Along(float distance) => Axis == Axis.Vertical ? new Vector2(0, -distance) : new Vector2(distance, 0);

    private void PlaceThumb()
    {
        Thumb?.Owner.SetActive(Range > 1);
        if (Thumb is null || Range <= 1)
        {
            return;
        }

        var length = MathF.Max(ShortestThumb, ViewLength * ViewLength / (ViewLength + Range));
        (Axis == Axis.Vertical ? ref Thumb.FixedHeight : ref Thumb.FixedWidth) = length;
        Thumb.Offset = Along((ViewLength - length) * Position / Range);
    }
}
