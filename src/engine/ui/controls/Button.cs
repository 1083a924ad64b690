/*
 * Raises Clicked for each click that Control lets through while interactable.
 */
namespace Engine;

public sealed class Button : Control
{
    public readonly Signal Clicked = new();

    protected override void Operate() => Clicked.Raise();
}
