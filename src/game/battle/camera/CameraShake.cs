/*
 * Moves its object each frame to a random offset from the saved rest position, with a reach that
 * shrinks steadily to zero. Shake stores the settings and restarts the routine that does the
 * moving. The two share percentComplete, which is 1 before the first shake and after one has run
 * out.
 */
namespace Varnholt;

/// <summary>Shakes its object about its local rest position, in game time.</summary>
public class CameraShake : SingletonOneScene<CameraShake>
{
    private float elapsed;
    private float i_Duration;
    private float i_Power;
    private float percentComplete = 1;
    private ShakeMode i_Mode;
    private Vector3 originalPos;

    public enum ShakeMode
    {
        OnlyX,
        OnlyY,
        OnlyZ,
        XY,
        XZ,
        XYZ,
    }

    private Vector3 Axes => i_Mode switch
    {
        ShakeMode.OnlyX => Vector3.UnitX,
        ShakeMode.OnlyY => Vector3.UnitY,
        ShakeMode.OnlyZ => Vector3.UnitZ,
        ShakeMode.XY => new Vector3(1, 1, 0),
        ShakeMode.XZ => new Vector3(1, 0, 1),
        ShakeMode.XYZ => Vector3.One,
        _ => Vector3.Zero,
    };

    /// <summary>Replaces any shake in progress and keeps its rest position.</summary>
    public void Shake(float duration, float power, ShakeMode mode = ShakeMode.XYZ)
    {
        // Below 1 the object is still displaced, and saving its position would make that offset
        // the new rest.
        if (percentComplete == 1)
        {
            originalPos = Owner.LocalPosition;
        }

        (i_Duration, i_Power, elapsed, i_Mode) = (duration, power, 0, mode);
        StopRoutines();
        StartRoutine(StartShake());
    }

    private IEnumerator<Wait> StartShake()
    {
        while (elapsed < i_Duration)
        {
            elapsed += FrameTime.Delta;
            percentComplete = Maths.Clamp01(elapsed / i_Duration);
            // The cube root spreads points evenly through the ball; without it they would crowd
            // the centre.
            var inSphere = Chance.Looks.OnSphere() * MathF.Cbrt(Chance.Looks.Value);
            Owner.LocalPosition = originalPos + inSphere * Axes * (i_Power * (1 - percentComplete));
            yield return Wait.NextFrame;
        }
    }
}
