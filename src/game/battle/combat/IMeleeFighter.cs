/*
 * Tells a struck receiver who attacked and whether that attack continues.
 */
namespace Varnholt;

public interface IMeleeFighter
{
    SceneObject Owner { get; }

    bool isAttacking { get; }
}
