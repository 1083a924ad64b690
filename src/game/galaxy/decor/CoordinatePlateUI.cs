namespace Varnholt;

/// <summary>Flips a plate to the side of its widget on which it stays on the screen.</summary>
public sealed class CoordinatePlateUI : Component
{
    private const float Margin = 20;

    public required UiRect plate;

    protected override void OnEnabled()
    {
        var far = this.Rect().ScreenPosition + plate.ScreenRect.Size + new Vector2(Margin);
        var offset = Vector2.Abs(plate.Offset);
        plate.Owner.LocalPosition = new Vector3(
            Display.Width < far.X ? -offset.X : offset.X, Display.Height < far.Y ? -offset.Y : offset.Y, 0);
    }
}
