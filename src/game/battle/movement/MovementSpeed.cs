/*
 * Holds a mover's speeds and picks one by vAIMovementSpeed; Idle and any value without a case of
 * its own give 0, and rotationSpeed and crouchSpeed are read directly, not through Of.
 */
namespace Varnholt;

/// <summary>A mover's speeds, in world units a second.</summary>
public class MovementSpeed
{
    public float rotationSpeed = 10;
    public float walkSpeed = 2;
    public float runningSpeed = 3;
    public float sprintSpeed = 4;
    public float extraSpeed = 20;
    public float teleportSpeed = 1000;
    public float crouchSpeed = 2;

    public float Of(vAIMovementSpeed kind) => kind switch
    {
        vAIMovementSpeed.Walking => walkSpeed,
        vAIMovementSpeed.Running => runningSpeed,
        vAIMovementSpeed.Sprinting => sprintSpeed,
        vAIMovementSpeed.ExtraSpeed => extraSpeed,
        vAIMovementSpeed.Teleport => teleportSpeed,
        _ => 0,
    };
}
