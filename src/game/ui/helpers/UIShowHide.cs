namespace Varnholt;

/// <summary>Makes <see cref="UIUtils.SetActive"/> leave showing and hiding to whatever on the object handles "OnActivate".</summary>
public sealed class UIShowHide : Component
{
    public bool isActivated;

    public void SetShow(bool show)
    {
        isActivated = show;
        Owner.Send("OnActivate", show);
    }
}
