namespace Varnholt;

/// <summary>Draws the map's camera to a place, and holds it there for as long as this object is shown.</summary>
public sealed class HintMoveCamera : Component
{
    private const float CloseEnough = 0.1f;

    public required SceneObject camera;
    public float speed = 1;
    public required Vector3 targetPosition;

    /// <summary>Hidden meanwhile.</summary>
    public SceneObject[] elements = [];

    protected override void OnEnabled()
    {
        Array.ForEach(elements, element => UIUtils.SetActive(element, false));
        if (Vector3.Distance(camera.Position, targetPosition) > CloseEnough)
        {
            StartRoutine(Pull());
        }
    }

    protected override void OnDisabled() => Array.ForEach(elements, element => UIUtils.SetActive(element, true));

    private IEnumerator<Wait> Pull()
    {
        while (true)
        {
            camera.Position = Vector3.Lerp(camera.Position, targetPosition, Maths.Clamp01(speed * FrameTime.Delta));
            yield return Wait.NextFrame;
        }
    }
}
