namespace Varnholt;

/// <summary>The parts of an end screen that its clip brings in.</summary>
public sealed class EndScreenAnimator : Component
{
    public required SceneObject header;

    /// <summary>The stars, or the emblem, over the header.</summary>
    public required SceneObject crest;
    public required UiGroup light;
    public required UiGroup figures;
    public required UiGroup controls;
}
