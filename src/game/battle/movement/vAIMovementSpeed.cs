/*
 * Lists the paces that MovementSpeed.Of turns into speeds.
 */
namespace Varnholt;

public enum vAIMovementSpeed
{
    Idle,
    Walking,
    Running,
    Sprinting,
    ExtraSpeed,
    Teleport,
}
