namespace Engine;

/// <summary>Fades, greys or switches off the pointer for a widget and everything under it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;
    public bool Greyed;

    /// <summary>What fades and hides switch on and off, such as a name that takes clicks only once it shows whole.</summary>
    public bool TakesPointer = true;

    /// <summary>Set where the widget is made to let every click through to what lies under it: then it never takes the pointer,
    /// whatever <see cref="TakesPointer"/> says, so that no fade or hide can give it clicks.</summary>
    public bool LetsPointerThrough;
}
