namespace Utilities;

/// <summary>Raises an event over and over, for watching an effect while working on it.</summary>
public class BehaviourTest : Component
{
    public readonly Signal testFunction = new();
    public bool playModeOnly = true;

    /// <summary>Seconds between calls; 0 or less for none.</summary>
    public float autoTestPeriod;

    private float _currentTime;

    public bool PlayModeOnly => playModeOnly;

    public void CallTestFunction() => testFunction.Raise();

    protected override void OnStart() => _currentTime = autoTestPeriod;

    protected override void OnUpdate()
    {
        if (autoTestPeriod <= 0)
        {
            return;
        }

        _currentTime -= FrameTime.Delta;
        if (_currentTime <= 0)
        {
            CallTestFunction();
            _currentTime = autoTestPeriod;
        }
    }
}
