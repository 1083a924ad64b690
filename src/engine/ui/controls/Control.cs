namespace Engine;

/// <summary>A widget that is operated by clicking it. It has no look of its own; a look reads its state.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerClickHandler
{
    /// <summary>While false, clicks still stop here but do nothing.</summary>
    public bool Interactable = true;

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerExit(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Operate();
        }
    }

    protected abstract void Operate();

    protected override void OnDisabled() => IsPressed = false;
}
