namespace Varnholt;

/// <summary>Raises its event some game seconds after each time it is enabled.</summary>
public class vStartAction : Component
{
    public float pauseStart;

    public Signal onExplode { get; } = new();

    protected override void OnEnabled() => StartRoutine(RaiseLater());

    private IEnumerator<Wait> RaiseLater()
    {
        if (pauseStart > 0)
        {
            yield return Wait.Seconds(pauseStart);
        }

        onExplode.Raise();
    }
}
