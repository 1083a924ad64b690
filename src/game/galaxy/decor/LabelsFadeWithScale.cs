namespace Varnholt;

/// <summary>Labels keep their size on the screen, so they fade out before their shrinking system piles them up.</summary>
public sealed class LabelsFadeWithScale : Component
{
    private const float HiddenBelow = 0.85f;

    public required UiGroup Labels;

    protected override void OnAfterUpdate()
    {
        Labels.Alpha = Maths.Progress(HiddenBelow, 1, Owner.LocalScale.X);
        Labels.TakesPointer = Labels.Alpha == 1;
    }
}
