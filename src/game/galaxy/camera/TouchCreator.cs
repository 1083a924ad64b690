/*
 * Create reads the fields when called, so fill them first; later changes do not reach a touch
 * already made.
 */
namespace Varnholt;

/// <summary>Puts a made-up touch together.</summary>
public sealed class TouchCreator
{
    public int fingerId;
    public Vector2 position;
    public Vector2 rawPosition;
    public Vector2 deltaPosition;
    public float deltaTime;
    public int tapCount;
    public TouchStage phase;

    public Touch Create() => new(fingerId, phase, position, deltaPosition);
}
