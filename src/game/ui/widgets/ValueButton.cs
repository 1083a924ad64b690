namespace Varnholt;

/// <summary>A button that reports its own number.</summary>
public sealed class ValueButton : BaseTimelineBehaviour
{
    public int value;
    public Action<int>? onButtonClick;

    public int Value => value;

    public void OnButtonClick() => onButtonClick?.Invoke(value);
}
