namespace Engine;

/// <summary>Reports when a sphere round its object enters and leaves the main camera's view, in headless runs too.</summary>
public sealed class VisibilityReporter : Component
{
    public float Radius { get; set; } = 1;

    public bool IsVisible { get; private set; }

    public Signal BecameVisible { get; } = new();

    public Signal BecameHidden { get; } = new();

    protected override void OnAfterUpdate() => Report(Camera.Main?.Sees(Owner.Position, Radius) ?? false);

    protected override void OnDisabled() => IsVisible = false;

    private void Report(bool isVisible)
    {
        if (isVisible != IsVisible)
        {
            IsVisible = isVisible;
            (isVisible ? BecameVisible : BecameHidden).Raise();
        }
    }
}
