/*
 * Moves the ship, either by a timed flight or by dragging. StartFlight needs targetPosition to be
 * set; it stops what is running and starts two routines side by side. Rotate turns the ship, while
 * Move brings the camera over it, waits for Cruise, settles on the target and stores the position.
 * MoveDrag instead takes one small step for each call. OnAfterUpdate shows or hides the path from
 * the shared flags and targetPosition.
 */
namespace Varnholt;

public sealed partial class PlayerShip
{
    private const float CameraApproachTime = 0.75f;
    private const float BoosterFactor = 5;
    /// <summary>
    /// A share of the eased distance, not of the time: with InQuad, 0.75 is passed at about 0.87 of
    /// the time.
    /// </summary>
    private const float BrakingPoint = 0.75f;
    private const float DragTurnTolerance = 10;

    public required LineView lineRenderer;
    public required SceneObject markTarget;
    public required SoundSource audioSource;
    public Ease easing = Ease.InQuad;

    /// <summary>The length of the present flight in seconds.</summary>
    public float speed = 3;

    /// <summary>Units a second.</summary>
    public float speedDrag = 4;

    /// <summary>The length of a turn in seconds.</summary>
    public float speedRotation = 0.4f;

    /// <summary>A nearer target is not flown to, and not marked.</summary>
    public float distancehide = 1;
    public Vector3 targetPosition;
    /// <summary>
    /// Stays true until Move has stored the position, or SetPosition clears it. Until then
    /// OnTriggerCondition keeps objects from opening.
    /// </summary>
    public bool isFlyingShip;
    public bool isRotateShip;

    /// <summary>Whether the ship has moved since the system view opened. Until then, nothing that it rests on opens.</summary>
    public bool isStart;

    private Routine? audioSourceEnumerator;
    private Routine? _turn;

    private bool IsAtTarget => Vector3.Distance(Owner.Position, targetPosition) < distancehide;

    private float Yaw => Owner.Rotation.ToEuler().Y;

    /// <summary>A booster flight, which is equally fast whatever <paramref name="boosterSpeed"/> says.</summary>
    public void MoveToPoint(Vector3 target, GenerateCollidersMap system, bool boosterSpeed)
    {
        // A system that is already set is kept.
        generateCollidersMap ??= system;
        isFlyingShip = isStart = true;
        targetPosition = target;
        SetDestination(target);
        StartFlight(BoosterFactor);
    }

    public void MoveDrag(Vector3 target)
    {
        // Within the tolerance a running turn is left alone. Beyond it the turn starts again from
        // the present yaw, so the ship follows a moving pointer.
        if (isNeedRotate(target))
        {
            _turn?.Stop();
            _turn = StartRoutine(Rotate(target));
            isRotateShip = true;
        }

        Owner.Position = Maths.Approach(Owner.Position, target, speedDrag * FrameTime.Delta);
        ReplaceCamera(Owner.Position, forcibly: false);
    }

    public void SetDestination(Vector3 target)
    {
        markTarget.Position = target;
        markTarget.SetActive(true);
    }

    /// <param name="parameter">Seconds.</param>
    public void SetVolume(float size, float parameter)
    {
        // Two fades at once would both write the volume, so the earlier one stops first.
        audioSourceEnumerator?.Stop();
        audioSourceEnumerator = StartRoutine(SetSizeVolume(size, parameter, 0, TypeAnimation.Time, null));
    }

    public IEnumerator<Wait> SetSizeVolume(float size, float parameter, float pause, TypeAnimation type, Action? action) =>
        Utils.AfterRealPause(pause, Utils.SetValue(
            Owner, () => audioSource.Volume, volume => audioSource.Volume = volume, size, parameter, 0, type, action));

    protected override void OnAfterUpdate()
    {
        if (isFlyingShip && isStart && !IsAtTarget)
        {
            // Drawn anew for each update, since the line starts at the moving ship.
            DrawPath(targetPosition);
        }
        else
        {
            HidePath();
        }
    }

    protected override void OnDisabled()
    {
        audioSource.Volume = 0;
        HidePath();
    }

    private void StartFlight(float boosterCoof)
    {
        // An earlier flight would go on setting the position against the new one.
        StopRoutines();
        _turn = StartRoutine(Rotate(targetPosition));
        StartRoutine(Move(targetPosition, boosterCoof, delay: 0));
    }

    private bool isNeedRotate(Vector3 target) => MathF.Abs(TurnTowards(target)) > DragTurnTolerance;

    private float TurnTowards(Vector3 target) => Maths.TurnBetween(Yaw, Rotations.Facing((target - Owner.Position).Flat()).ToEuler().Y);

    private IEnumerator<Wait> Rotate(Vector3 target)
    {
        // Start and turn are fixed once: from 90 with a turn of 40, the yaw is 100 after 0.1 of
        // 0.4 seconds.
        var (start, turn) = (Yaw, TurnTowards(target));
        for (var time = 0f; time < speedRotation; time += FrameTime.Delta)
        {
            Owner.Rotation = Rotations.Euler(0, start + (turn * time / speedRotation), 0);
            yield return Wait.NextFrame;
        }

        // The loop ends before the full turn is applied, so the exact yaw is set here.
        Owner.Rotation = Rotations.Euler(0, start + turn, 0);
        isRotateShip = false;
    }

    private IEnumerator<Wait> Move(Vector3 target, float boosterCoof, float delay)
    {
        var camera = ControlCamera.Instance;
        isFlyingShip = isStart = true;
        camera.SetBlockScale(true);
        yield return Wait.For(camera.ToMove(Owner, CameraOffsetAbove(Owner.Position), CameraApproachTime));
        yield return Wait.Seconds(delay);
        yield return Wait.For(Cruise(Owner.Position, target, boosterCoof));

        camera.SetBlockScale(false);
        // Cruise may stop just short of its end. The ship must stand on the target before its
        // position is stored, and isFlyingShip falls last.
        MoveWithCamera(target);
        SavePositionShip();
        isFlyingShip = false;
    }

    private IEnumerator<Wait> Cruise(Vector3 start, Vector3 end, float boosterCoof)
    {
        // A distance of 40 takes 4 seconds, 10 takes the minimum of 3 and 100 the maximum of 6. At
        // factor 1, the 4-second flight fades its sound over 1 second.
        speed = Math.Clamp(Vector3.Distance(start, end) / 10, 3, 6);
        var fadeTime = speed / (boosterCoof * 4);
        var isBraking = false;
        SetVolume(1, fadeTime);
        for (var time = 0f; time < speed; time += FrameTime.Delta)
        {
            // A factor of 5 brings the ship to the end in a fifth of the time; the clamp holds it
            // there.
            var progress = easing.At(Maths.Clamp01(time / speed * boosterCoof));
            MoveWithCamera(Maths.Lerp(start, end, progress));
            if (progress > BrakingPoint && !isBraking)
            {
                isBraking = true;
                SetVolume(0, fadeTime);
            }

            yield return Wait.NextFrame;
        }
    }

    private void MoveWithCamera(Vector3 position)
    {
        Owner.Position = position;
        ReplaceCamera(position, forcibly: false);
    }

    private void DrawPath(Vector3 target)
    {
        lineRenderer.Points.Clear();
        // With 20 units left, the line runs from 2 to 19 units ahead, clear of both ship and mark.
        lineRenderer.Points.Add(Vector3.Lerp(Owner.Position, target, 0.1f));
        lineRenderer.Points.Add(Vector3.Lerp(Owner.Position, target, 0.95f));
    }

    private void HidePath()
    {
        lineRenderer.Points.Clear();
        markTarget.SetActive(false);
    }
}
