namespace Engine;

public sealed class Toggle : Control
{
    public readonly Signal<bool> Changed = new();

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark;

    private bool _isOn;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetSilently(value);
                Changed.Raise(value);
            }
        }
    }

    public void SetSilently(bool value)
    {
        _isOn = value;
        Mark?.SetActive(value);
    }

    protected override void OnEnabled() => Mark?.SetActive(_isOn);

    protected override void Operate() => IsOn = !IsOn;
}
