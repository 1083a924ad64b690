namespace Varnholt;

/// <summary>The game's button: it shrinks and clicks on the press, and acts on the release unless the pointer has left it.</summary>
public sealed class ButtonAnimation : PlayAudioOnEvent, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public readonly Signal buttonAction = new();

    public Vector3 pressedScale = new(ButtonLook.PressedScale);

    /// <summary>Where these two are left out, the icon keeps whatever sprite it has.</summary>
    public Sprite? buttonIconIdle;
    public Sprite? buttonIconPressed;
    public required Image buttonIcon;
    public required UiRect buttonRect;

    /// <summary>The pressed and the blocked look.</summary>
    public required SceneObject shadow;
    public required Label buttonText;
    public Vector3 startHighlightPos;
    public Vector3 endHighlightPos;
    public float highlightDuration = 0.7f;
    public required UiRect highlightTransform;

    /// <summary>Refuses presses.</summary>
    public bool blocked;

    private Signal? buttonAction1;

    /// <summary>Only the look: presses still work until <see cref="blocked"/> is set.</summary>
    public void BlockButton() => shadow.SetActive(true);

    public void UnblockButton() => shadow.SetActive(false);

    public void SetName(string name) => buttonText.Text = name;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Refuses())
        {
            ShowPressed(true);
            Play();
            buttonAction1 = buttonAction;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!Refuses())
        {
            ShowPressed(false);
            buttonAction1?.Raise();
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!Refuses() && shadow.IsActive)
        {
            ShowPressed(false);
        }

        // Disarmed whatever the look: a screen that refreshes its buttons may have hidden the shadow during the press.
        buttonAction1 = null;
    }

    public void HighlightAnimation() => LightSweep.Play(highlightTransform.Owner, startHighlightPos, endHighlightPos, highlightDuration);

    /// <summary>Repeats the sweep while the button is shown. The caller runs it on one of its own components.</summary>
    public IEnumerator<Wait> ButtonBattleHighlight() => LightSweep.Repeat(Owner, highlightDuration, HighlightAnimation);

    protected override void OnDisabled()
    {
        StopRoutines();

        // Hidden in the middle of a press, it will never see the release.
        if (buttonAction1 is not null && buttonRect.Owner.LocalScale == pressedScale)
        {
            ShowPressed(false);
            buttonAction1 = null;
        }
    }

    private bool Refuses()
    {
        if (blocked)
        {
            BlockButton();
        }

        return blocked;
    }

    private void ShowPressed(bool isPressed)
    {
        buttonRect.Owner.LocalScale = isPressed ? pressedScale : Vector3.One;
        buttonIcon.Sprite = (isPressed ? buttonIconPressed : buttonIconIdle) ?? buttonIcon.Sprite;
        shadow.SetActive(isPressed);
    }
}
