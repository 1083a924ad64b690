namespace Varnholt;

/// <summary>Decorations that are shown together.</summary>
public class GroupEnvironment
{
    public List<SceneObject?> Environment = [];
}
