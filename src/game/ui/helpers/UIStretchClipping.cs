namespace Varnholt;

/// <summary>Stretches the clip of the widget on its object to a share of the screen, keeping its centre.</summary>
public sealed class UIStretchClipping : Component
{
    public Style style;

    /// <summary>The main camera when left out. Nothing is stretched in a scene without one.</summary>
    public Camera? uiCamera;

    /// <summary>Stretch once, and again only when the screen changes size.</summary>
    public bool runOnlyOnce = true;
    public Vector2 relativeSize = Vector2.One;
    public bool runOnAwake;

    private UiRect? _panel;
    private Canvas? _root;
    private Animator? _anim;
    private Rect _rect;
    private bool _started;

    public enum Style
    {
        Horizontal,
        Vertical,
        Both,
    }

    public void Init()
    {
        if (!_started)
        {
            uiCamera ??= Camera.Main;
            _root = Owner.GetInParents<Canvas>();
            Stretch();
            _started = true;
        }
    }

    public void ScreenSizeChanged()
    {
        if (_started && runOnlyOnce)
        {
            Stretch();
        }
    }

    protected override void OnCreated()
    {
        _anim = Owner.Get<Animator>();
        _panel = Owner.Get<UiRect>();
        Display.Resized.Add(ScreenSizeChanged);
        if (runOnAwake)
        {
            Init();
        }
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate() => Stretch();

    protected override void OnDestroyed() => Display.Resized.Remove(ScreenSizeChanged);

    private void Stretch()
    {
        var isAnimated = _anim?.Current() is { Name: not null } state && (state.Loops || state.Time < 1);
        if (isAnimated || !uiCamera.Exists())
        {
            return;
        }

        _rect = Rect.Between(Vector2.Zero, Display.Size);
        if (_panel?.ClipRect is { } clip)
        {
            var wanted = (_root is null ? _rect.Size : UiSystem.ScreenSize) * relativeSize;
            var size = new Vector2(style == Style.Vertical ? clip.Width : wanted.X, style == Style.Horizontal ? clip.Height : wanted.Y);
            _panel.ClipRect = Rect.Between(clip.Centre - size / 2, clip.Centre + size / 2);
        }

        Enabled &= !runOnlyOnce;
    }
}
