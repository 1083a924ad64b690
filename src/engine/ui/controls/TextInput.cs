namespace Engine;

/// <summary>One line of text that takes the keyboard from a click on it until Enter or a click elsewhere.</summary>
public sealed class TextInput : Control
{
    private const float BlinkPeriod = 1;

    public readonly Signal<string> Changed = new();
    public readonly Signal<string> Submitted = new();

    public required Label Label;
    public SceneObject? Caret;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Hint;
    public int MaxLength = 32;

    public bool HasFocus { get; set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void Operate() => HasFocus = true;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HasFocus = false;
    }

    protected override void OnUpdate()
    {
        if (HasFocus)
        {
            TakeKeys();
        }

        Caret?.SetActive(HasFocus && FrameTime.UnscaledNow % BlinkPeriod < BlinkPeriod / 2);
        Hint?.SetActive(Text.Length == 0 && !HasFocus);
    }

    private void TakeKeys()
    {
        var text = Input.WasPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text;
        text += Input.TypedText;
        if (text != Text && text.Length <= MaxLength)
        {
            Text = text;
            Changed.Raise(text);
        }

        if (Input.WasPressed(Key.Enter))
        {
            HasFocus = false;
            Submitted.Raise(Text);
        }
        else if (Input.PointerPressed && PointerRouter.LastPressed?.IsWithin(Owner) != true)
        {
            HasFocus = false;
        }
    }
}
