namespace Varnholt;

/// <summary>Ties other objects to this one: some make way for it, and some come and go with it.</summary>
public sealed class WhileShown : Component
{
    public Component[] Hides = [];
    public SceneObject[] Shows = [];

    protected override void OnEnabled() => Apply(isShown: true);

    protected override void OnDisabled() => Apply(isShown: false);

    private void Apply(bool isShown)
    {
        foreach (var widget in Hides.Where(widget => widget.Exists()))
        {
            widget.Owner.SetActive(!isShown);
        }

        foreach (var item in Shows.Where(item => item.Exists()))
        {
            item.SetActive(isShown);
        }
    }
}
