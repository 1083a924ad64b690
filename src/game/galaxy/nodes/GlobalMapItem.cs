namespace Varnholt;

public sealed class GlobalMapItem : Component
{
    public bool isShowLabel = true;

    public void SetShowLabel(bool show) => isShowLabel = show;
}
