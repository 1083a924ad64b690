namespace Varnholt;

/// <summary>The middles of a room's entry and exit edges.</summary>
public class LevelRoomFloor : Component
{
    public required SceneObject frontAttachPoint;
    public required SceneObject backAttachPoint;

    public SceneObject FrontAttachPoint => frontAttachPoint;

    public SceneObject BackAttachPoint => backAttachPoint;
}
