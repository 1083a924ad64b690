namespace Varnholt;

/// <summary>The parts of <see cref="Kit.PopUp"/>.</summary>
public sealed class PopUpFrame : Component
{
    public required Panel Backdrop;
    public required Panel Window;

    /// <summary>The title and the rule under it.</summary>
    public required UiRect Header;
    public required Label Title;
    public required UiRect Body;

    public T Add<T>(T behaviour)
        where T : Component => Owner.Add(behaviour);

    /// <summary>Adds a cross to the window's corner, which the back key presses too. The caller binds it.</summary>
    public ButtonAnimation AddCloseButton() =>
        Kit.IconButton("Close", Icons.Close, 40).At(Anchor.TopRight, 14, 14).In(Window.Owner).OnBackKey();
}
