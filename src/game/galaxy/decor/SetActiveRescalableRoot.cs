namespace Varnholt;

/// <summary>Names the parent of the star systems for tools that show and hide their insides.</summary>
public sealed class SetActiveRescalableRoot : Component
{
    public SceneObject? SpaceRoot;
}
