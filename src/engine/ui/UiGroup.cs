namespace Engine;

/// <summary>Fades, greys or switches off the pointer for a widget and everything under it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;
    public bool Greyed;
    public bool TakesPointer = true;
}
