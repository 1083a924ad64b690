/*
 * Wires its button to the ability card of one hero and shows a dialog, then clears the button and
 * advances the dialog when OnClickHint ends the step. Show runs both from Prepare and from
 * OnEnabled, and isInited keeps the card's handler from being added twice.
 */
namespace Varnholt;

/// <summary>A hint whose button uses a hero's ability.</summary>
public sealed class ShowHintAbility : TutorialLobbyAbstract
{
    public required SceneObject abilityParent;
    public int currentMissionId = TutorialProgress.None;
    public int abilityUnitId = TutorialProgress.None;
    public required Button button;
    public string dialogId = "";
    public UiRect? dialogPos;

    private bool isInited;

    public static UnitButton? FindButton(SceneObject parent, int unitId)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<UnitButton>() is { } card && card.GetUnitDataID() == unitId)
            {
                return card;
            }
        }

        return null;
    }

    public override void Show()
    {
        // A missing card or another mission leaves isInited false, so a later Show can still
        // succeed.
        if (!isInited && TutorialProgress.IsBeingFought(currentMissionId) && FindButton(abilityParent, abilityUnitId) is { } card)
        {
            button.Clicked.Add(card.OnButtonClick);
            HintDialog.Show(dialogId, dialogPos);
            isInited = true;
        }
    }

    public void OnClickHint()
    {
        button.Clicked.RemoveAll();
        End();
        UIUtils.SetActive(Owner, false);
        HintDialog.Advance(dialogId);
    }

    protected override void OnEnabled() => Show();

    protected override void OnProcess()
    {
    }
}
