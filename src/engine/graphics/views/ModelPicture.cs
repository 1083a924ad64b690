namespace Engine;

/// <summary>A texture that the renderer draws from a model when it is first shown, and again after each <c>MarkChanged</c>.</summary>
public sealed class ModelPicture : Texture
{
    private static readonly Shot Shot = new();

    private readonly Action<Shot> _drawModel;

    /// <summary>The model is built, never switched on, for the moment of drawing only: its meshes show as the recipe posed them.</summary>
    public ModelPicture(int width, int height, Framing framing, Func<SceneObject> recipe)
        : this(width, height, framing, shot => DrawStill(new Template(recipe), shot))
    {
    }

    internal ModelPicture(int width, int height, Framing framing, Action<Shot> drawModel)
        : base(width, height)
    {
        Framing = framing;
        _drawModel = drawModel;
    }

    internal Framing Framing { get; set; }

    /// <summary>What to draw into the texture. The shot is valid until any picture is composed again.</summary>
    public Shot Compose()
    {
        Shot.Begin(Framing.LensFor((float)Width / Height), Height, Framing.Lighting, Framing.Backdrop, Framing.Target);
        _drawModel(Shot);
        Shot.End();
        return Shot;
    }

    /// <summary>Visits the enabled visuals on an object and on the descendants that are switched on below it.</summary>
    internal static void EachVisual<T>(SceneObject node, T state, Action<Visual, T> visit)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { Enabled: true } visual)
            {
                visit(visual, state);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf)
            {
                EachVisual(node.Children[i], state, visit);
            }
        }
    }

    internal static void DrawTree(SceneObject root, Shot shot) => EachVisual(root, shot, static (visual, shot) => visual.Draw(shot));

    private static void DrawStill(Template template, Shot shot)
    {
        var model = template.Build();
        DrawTree(model, shot);
        model.Destroy();
    }
}
