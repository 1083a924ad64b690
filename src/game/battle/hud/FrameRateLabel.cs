/*
 * Counts frames against unscaled time and, once half a second or more has gathered, writes the
 * average rate and starts over.
 */
namespace Varnholt;

public sealed class FrameRateLabel : Component
{
    private const float Period = 0.5f;

    public required Label Label;

    private float _seconds;
    private int _frames;

    protected override void OnUpdate()
    {
        _frames++;
        _seconds += FrameTime.UnscaledDelta;
        if (_seconds >= Period)
        {
            Label.Text = $"{_frames / _seconds:0} FPS";
            (_frames, _seconds) = (0, 0);
        }
    }
}
