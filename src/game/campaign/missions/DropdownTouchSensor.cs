namespace Varnholt;

/// <summary>Reports a click on the drop-down beside it, so that the entries can be brought up to date as the list opens.</summary>
public sealed class DropdownTouchSensor : Component, IPointerClickHandler
{
    public Action? dropdownClicked;

    public void OnPointerClick(PointerEvent pointer) => dropdownClicked?.Invoke();
}
