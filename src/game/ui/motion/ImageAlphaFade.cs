namespace Varnholt;

/// <summary>Fades the image on its object to an alpha, jumps back, and does so again for as long as it is shown.</summary>
public sealed class ImageAlphaFade : Component
{
    public float endAlpha;
    public float duration = 1;

    private Image? img;
    private float startAlpha;
    private float currTime;

    protected override void OnStart()
    {
        img = Owner.Get<Image>();
        startAlpha = img?.Alpha ?? 0;
    }

    protected override void OnUpdate()
    {
        if (!img.Exists())
        {
            return;
        }

        currTime += FrameTime.Delta;
        img.Alpha = Maths.Lerp(startAlpha, endAlpha, currTime / duration);
        if (currTime > duration)
        {
            currTime = 0;
        }
    }
}
