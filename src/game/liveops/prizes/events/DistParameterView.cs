namespace Varnholt;

/// <summary>A feature line of a prize event: a picture or a hero's portrait, and a text.</summary>
public sealed class DistParameterView : Component
{
    public required Image parameterImage;
    public required SceneObject charObject;
    public required Image charImage;
    public required Image classImage;
    public required Label parameterDescription;
}
