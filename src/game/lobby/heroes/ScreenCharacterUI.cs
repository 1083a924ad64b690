/*
 * Runs the hero screen: a list of owned heroes, the model of the chosen one and three tabs about
 * it. OnActivated resets the choice and fills the list, which ends in SwitchToUnitWithId; clicks
 * on the list take the same path to load a hero. The setup methods read currentUnitId instead of
 * taking an argument, so it is set before they are called. A level-up comes back through
 * OnPanelLevelUpClosed, which redraws what the switch would skip.
 */
namespace Varnholt;

/// <summary>The roster, and one hero of it with model, equipment, biography and ability. It keeps no data of its own.</summary>
public partial class ScreenCharacterUI : SwitchableScreen
{
    /// <summary>No unit, slot or item.</summary>
    public const int None = -1;

    public required Label labelGold, labelCredits, labelDetails;
    public required SceneObject unitsContainer;

    /// <summary>Its first child is the highlight, and it holds a <see cref="SlotUI"/>.</summary>
    public required Template<Button> unitButtonPrefab;

    public required SceneObject unitModelRoot;

    /// <summary>Turns the hero on show. Each hero is first shown from the front, whatever the last one was turned to.</summary>
    public DragRotation? turntable;
    public required CharacterUpgradePopUp characterUpgradePopUp;
    public required ButtonAnimation btLevelUp;
    public required SceneObject tabEquip, tabBio, tabSkills;
    public required Label labelBio;
    public required TextResizeComponent labelBioResizer;
    public required SceneObject tabsBlock;
    public required SceneObject environment;
    public int currentUnitId = None;

    private SceneObject? unitModel;

    /// <summary>
    /// Looked up on each use, so it follows currentUnitId; with None or an id outside the roster it
    /// throws.
    /// </summary>
    private AccountUnitData Unit => Heroes.Get(currentUnitId);

    public override void OnActivated()
    {
        environment.SetActive(true);
        // Forgetting the last hero forces SwitchToUnitWithId to load again, since the model was
        // destroyed when the screen closed.
        currentSlotId = currentUnitId = None;
        SetupResourcesLabels();
        // Has to precede FillUnitsList, which draws whichever tab is active.
        ShowOnlyTab(tabEquip);
        HideEquipmentPanel();
        FillUnitsList();
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.Characters, LobbyUI.Instance()?.rewardPopUp, -1);
    }

    public override void OnDeactivated()
    {
        unitModel?.Destroy();
        // Cleared so that the next load does not destroy the same object again.
        unitModel = null;
        environment.SetActive(false);
    }

    public override void OnBackClick()
    {
        if (IsEquipping)
        {
            // While equipping, the first step back closes the panel; another is needed to leave
            // for the lobby.
            SlotSelectionClose();
            return;
        }

        LobbyUI.Instance()?.OpenLobby();
        Deactivate();
    }

    public void SetupResourcesLabels()
    {
        labelGold.Text = $"{PlayerData.GetGold()}";
        labelCredits.Text = $"{PlayerData.GetCredits()}";
        labelDetails.Text = $"{PlayerData.GetDetails()}";
    }

    public void FillUnitsList()
    {
        unitsContainer.DestroyChildren();
        var owned = PlayerData.GetAccountUnitsList().GetAllUnlocked().ConvertAll(unit => unit.unitDataId);
        foreach (var id in owned)
        {
            var button = unitButtonPrefab.Spawn(unitsContainer).Named($"Hero_{id}");
            button.Owner.GetInChildren<SlotUI>()!.InitUnitData(id);
            button.Clicked.Add(() => SwitchToUnitWithId(id));
        }

        // Keeps the hero already chosen, else takes the first owned. With no heroes the id is
        // None, equal to the current one, so nothing is loaded.
        SwitchToUnitWithId(currentUnitId > 0 ? currentUnitId : owned.FirstOrDefault(None));
    }

    public void SwitchToUnitWithId(int unitId)
    {
        if (unitId != currentUnitId)
        {
            // The panel works on the unit it was opened for.
            HideEquipmentPanel();
            currentUnitId = unitId;
            turntable?.ResetRotation();
            SetupUnitModel();
            SetupUnitData();
            SetupActiveTab();
            SetupUnitItems();
            SetSlotSelection();
            labelBioResizer.ResizeContainer();
        }

        // Done even for the same hero, because FillUnitsList may just have made new buttons whose
        // highlight is not yet set.
        foreach (var button in unitsContainer.Children)
        {
            button.Children[0].SetActive(button.GetInChildren<SlotUI>()!.UnitUI.unitDataId == unitId);
        }
    }

    public void OnTabEquipClick() => OpenTab(tabEquip);

    public void OnTabBioClick()
    {
        OpenTab(tabBio);
        labelBioResizer.ResizeContainer();
    }

    public void OnTabSkillsClick() => OpenTab(tabSkills);

    public void SetupActiveTab()
    {
        if (tabEquip.IsActiveSelf)
        {
            SetupTabEquip(null);
        }
        else if (tabBio.IsActiveSelf)
        {
            SetupTabBio();
        }
        else
        {
            // ShowOnlyTab leaves one tab active, so what remains here is the skills tab.
            SetupTabSkills();
        }
    }

    public void OnLevelUpClicked()
    {
        characterUpgradePopUp.Init(LvlUpPopUpType.CharacterLevelUp, currentUnitId, OnPanelLevelUpClosed);
        tabsBlock.SetActive(false);
    }

    /// <summary>Heroes have no rank-up, so no button leads here.</summary>
    public void OnRankUpClicked()
    {
    }

    private void OnPanelLevelUpClosed()
    {
        tabsBlock.SetActive(true);
        SetupUnitData();
        SetupResourcesLabels();
        // The hero stays the same, so the switch inside only marks the button; the header and the
        // tab are redrawn by the calls around it.
        FillUnitsList();
        SetupActiveTab();
    }

    private void SetupUnitModel() => LobbyUnitLoader.InstantiateUnitPrefab(ref unitModel, currentUnitId, unitModelRoot);

    private void SetupTabBio() => labelBio.Text = Translations.Get($"bio_unit{currentUnitId}");

    private void OpenTab(SceneObject tab)
    {
        // A click on a tab does nothing while the equipment panel is open.
        if (!IsEquipping)
        {
            ShowOnlyTab(tab);
            SetupActiveTab();
        }
    }

    private void ShowOnlyTab(SceneObject tab)
    {
        tabEquip.SetActive(tab == tabEquip);
        tabBio.SetActive(tab == tabBio);
        tabSkills.SetActive(tab == tabSkills);
    }
}
