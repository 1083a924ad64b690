namespace Varnholt;

/// <summary>Runs whatever action it has been given on the next click, once.</summary>
public sealed class LevelUpPanelTouchSensor : Component, IPointerClickHandler
{
    public Action? OnPanelClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        OnPanelClick?.Invoke();
        OnPanelClick = null;
    }
}
