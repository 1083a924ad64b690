namespace Varnholt;

/// <summary>The parts of <see cref="Kit.Screen"/>.</summary>
public sealed class ScreenFrame : Component
{
    /// <summary>The star field. Hide it to show the 3D scene behind the screen.</summary>
    public required Image Backdrop;
    public required UiRect Body;
    public required ButtonAnimation Back;
    public required Label Title;
    public required Wallet Wallet;

    /// <summary>Gives the screen its behaviour. The back button is bound to it when it is a <see cref="SwitchableScreen"/>.</summary>
    public T Add<T>(T behaviour)
        where T : Component
    {
        if (behaviour is SwitchableScreen screen)
        {
            Back.OnClick(screen.OnBackClick);
        }

        return Owner.Add(behaviour);
    }
}
