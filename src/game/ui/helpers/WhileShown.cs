namespace Varnholt;

/// <summary>
/// Ties other objects to this one: some make way for it, and some come and go with it. What makes way comes back only if it was
/// shown before, so a widget that its screen keeps hidden stays hidden.
/// </summary>
public sealed class WhileShown : Component
{
    public Component[] Hides = [];
    public SceneObject[] Shows = [];

    private Component[] _hidden = [];

    protected override void OnEnabled()
    {
        _hidden = [.. Hides.Where(widget => widget.Exists() && widget.Owner.IsActiveSelf)];
        Array.ForEach(_hidden, widget => widget.Owner.SetActive(false));
        Array.ForEach([.. Shows.Where(item => item.Exists())], item => item.SetActive(true));
    }

    protected override void OnDisabled()
    {
        Array.ForEach([.. _hidden.Where(widget => widget.Exists())], widget => widget.Owner.SetActive(true));
        _hidden = [];
        Array.ForEach([.. Shows.Where(item => item.Exists())], item => item.SetActive(false));
    }
}
