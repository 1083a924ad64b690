/*
 * Shows one hero's model, name, class and power. The caller sets the id with SetIdNewUnit before
 * activating the screen, because OnActivated fills everything from currentUnitId through InitData.
 * Deactivation clears the stored unlock, so the same hero is not announced again.
 */
namespace Varnholt;

/// <summary>Presents a newly unlocked hero, in the lobby or on the map.</summary>
public class NewCharacterScreen : SwitchableScreen
{
    public required Label labelName;
    public required Label labelPower;

    /// <summary>Holds a model for each hero, named with its id after the first "_".</summary>
    public required SceneObject unitsContainer;

    public required Image imgClass;
    public required UnitClassVisual unitClassVisual;

    public int currentUnitId;

    public void SetIdNewUnit(int idUnitData) => currentUnitId = idUnitData;

    public override void OnActivated() => InitData();

    public override void OnDeactivated() => StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);

    /// <summary>
    /// On the map there is no LobbyUI to switch screens, so hiding the owner is all that closes it.
    /// </summary>
    public override void OnBackClick()
    {
        if (LobbyUI.IsExists())
        {
            CloseScreen();
        }

        Owner.SetActive(false);
    }

    public void InitData()
    {
        foreach (var model in unitsContainer.Children.ToArray())
        {
            // "Hero_12" splits into "Hero" and "12", and only the last part is compared with the
            // id.
            model.SetActive(model.Name.Split('_', 2)[^1] == $"{currentUnitId}");
        }

        var unit = PlayerData.GetAccountUnitsList().GetUnitById(currentUnitId);
        labelName.Text = Heroes.NameOf(currentUnitId);
        imgClass.Sprite = unitClassVisual.GetIconByClass(UnitDataUtils.GetUnitData(currentUnitId).unitClass);
        // A hero missing from the account is rated at level 1 without items.
        labelPower.Text = $"{UnitDataUtils.CalculateUnitPower(currentUnitId, unit?.level ?? 1, unit?.Items, null)}";
    }
}
