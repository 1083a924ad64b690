namespace Varnholt;

/// <summary>Draws the eye to a button by stepping through scales and colours for as long as it is shown.</summary>
public class HintButtonAnimation : Component
{
    public required float[] scale;

    /// <summary>One for each entry of <see cref="scale"/>.</summary>
    public required Color[] color;

    public float timeStep = 0.1f;

    protected override void OnEnabled() => StartRoutine(Pulse(Owner.Require<Image>()));

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator<Wait> Pulse(Image image)
    {
        for (var step = 0; ; step = (step + 1) % scale.Length)
        {
            Owner.LocalScale = new Vector3(scale[step]);
            image.Color = color[step];
            yield return Wait.Seconds(timeStep);
        }
    }
}
