namespace Engine;

/// <summary>A widget that shows live 3D objects: whatever is put under its <see cref="Stage"/>, which no camera sees.</summary>
public sealed class ModelPanel : Image
{
    private const int SizeStep = 16;

    private static readonly List<ModelPanel> Showing = [];

    private SceneObject? _stage;
    private ModelPicture? _picture;

    public ModelPanel() => Fit = ImageFit.Cover;

    public Framing Framing { get; set; } = Framing.Figure;

    /// <summary>
    /// Stands at the origin of the world, and is shown, hidden and destroyed with the widget. Turn it to turn the model.
    /// </summary>
    public SceneObject Stage
    {
        get
        {
            if (_stage is null || _stage.IsDestroyed)
            {
                _stage = new SceneObject("ModelStage");
                _stage.SetActive(IsRunning);
            }

            return _stage;
        }
    }

    internal static void ClaimVisuals(int collection)
    {
        foreach (var panel in Showing)
        {
            ModelPicture.EachVisual(panel.Stage, collection, static (visual, collection) => visual.StagedIn = collection);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Showing.Add(this);
        Stage.SetActive(true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Showing.Remove(this);
        if (_stage is { IsDestroyed: false })
        {
            _stage.SetActive(false);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _stage?.Destroy();
    }

    private protected override void PaintWhole(Painter painter, Vector2 size)
    {
        var pixels = Vector2.Max(Vector2.Round(size * UiSystem.Scale / SizeStep), Vector2.One) * SizeStep;
        if (_picture is null || _picture.Width != pixels.X || _picture.Height != pixels.Y)
        {
            _picture = new ModelPicture((int)pixels.X, (int)pixels.Y, Framing, DrawStage);
            Sprite = _picture;
        }

        _picture.Framing = Framing;
        _picture.MarkChanged();
        base.PaintWhole(painter, size);
    }

    private void DrawStage(Shot shot) => ModelPicture.DrawTree(Stage, shot);
}
