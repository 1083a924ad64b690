/*
 * Derives the alpha and the x and y scale from one progress value, the elapsed time over duration:
 * 2.5 of 5 seconds gives 0.5 for each. Play restarts the run, and OnUpdate switches the object off
 * when the time is up.
 */
namespace Varnholt;

/// <summary>Fades and grows an image in, then hides it at once.</summary>
public sealed class UIEffect : Component
{
    public float duration = 5;
    public required Image image;

    private float currTime;

    public void Play()
    {
        // Progress is zeroed before the object is shown, or a replay would begin with the look of
        // the last run.
        Show(0);
        Owner.SetActive(true);
        currTime = 0;
    }

    protected override void OnStart() => Play();

    protected override void OnUpdate()
    {
        currTime += FrameTime.Delta;
        if (currTime >= duration)
        {
            Owner.SetActive(false);
        }
        else
        {
            Show(currTime / duration);
        }
    }

    private void Show(float progress)
    {
        image.Alpha = progress;
        Owner.LocalScale = new Vector3(progress, progress, 1);
    }
}
