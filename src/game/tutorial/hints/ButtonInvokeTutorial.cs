namespace Varnholt;

/// <summary>Lets a hint press a real button of either kind, and keeps the hint hidden until that button is shown.</summary>
public sealed class ButtonInvokeTutorial : Component
{
    public ButtonAnimation? hintButton;
    public Button? hintButton2;
    public SceneObject? hintObject;

    public void Aim(SceneObject button) => (hintButton, hintButton2) = (button.Get<ButtonAnimation>(), button.Get<Button>());

    public void OnClickTutorial()
    {
        hintButton?.buttonAction.Raise();
        hintButton2?.Clicked.Raise();
    }

    protected override void OnEnabled() => hintObject?.SetActive(false);

    protected override void OnUpdate()
    {
        if (hintButton2?.Owner.IsActive == true || hintButton?.Owner.IsActive == true)
        {
            hintObject?.SetActive(true);
        }
    }
}
