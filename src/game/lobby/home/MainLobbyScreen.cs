namespace Varnholt;

/// <summary>The lobby's home screen. Each time it is shown, it opens whatever is waiting for the player.</summary>
public class MainLobbyScreen : SwitchableScreen
{
    private const float HighlightSeconds = 4.01f;

    /// <summary>The build label.</summary>
    public required Label label;

    public required SceneObject[] unitModelRoots;
    public required SceneObject giftsButton;
    public required List<ButtonAnimation> battleButtons;
    public required SceneObject dailyTaskButton;
    public required Label fuelIndicator;
    public required RewardCollectPopUp rewardPopUp;
    public required SceneObject distributionButtonsRoot;
    public required Template<ButtonAnimation> distributionButtonPrefab;
    public required SceneObject fuelBuy;
    public required FuelBuyPopUp FuelBuyPopUp;
    public required OffersUI offersUI;
    public required PrototypeSceneSwitcher sceneSwitcher;

    private readonly SceneObject?[] unitModels = new SceneObject?[5];
    private bool isBeingShown;

    public override void OnActivated()
    {
        var lobby = LobbyUI.Instance();
        TaskController.CheckTasksDone();
        lobby?.UpdateCash();
        lobby?.InitTalkDialog();
        giftsButton.SetActive(LongDailyRewardsManager.IsActive());
        dailyTaskButton.SetActive(DailyRewardsManager.IsActive());
        label.Text = DescribeBuild();
        SetupUnitModel(HeroesOnStage());

        StopRoutines();
        this.Every(HighlightSeconds, () => battleButtons.ForEach(button => button.HighlightAnimation()), startNow: false);
        this.Every(2, SetFuelUI);
        fuelBuy.SetActive(true);
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.Lobby, lobby?.rewardPopUp, -1);

        distributionButtonsRoot.DestroyChildren();
        StartRoutine(OpenWhatIsWaiting(withNewcomers: isBeingShown, withPrizeEvents: !TalkDialog.IsVisible()));
    }

    public override void OnDeactivated()
    {
        Array.ForEach(unitModels, model => model?.Destroy());
        Array.Clear(unitModels);
    }

    public void SetFuelUI() => FuelSale.Show(fuelIndicator);

    public void OpenGalaxy()
    {
        PlayerData.openFarGalaxy = true;
        sceneSwitcher.GoToScene(SceneSettingsIndex.GLOBAL_MAP);
    }

    public void BuyFuel() => FuelSale.OfferOn(this, FuelBuyPopUp);

    /// <summary>Stands these units on the platform, as far as it has places.</summary>
    public void SetupUnitModel(int[] unitIds)
    {
        for (var i = 0; i < Math.Min(unitIds.Length, unitModelRoots.Length); i++)
        {
            unitModels[i]?.Destroy();
            unitModels[i] = UnitModels.BuildArmed(unitIds[i], unitModelRoots[i]).Owner;
        }
    }

    /// <summary>Pays out the prize events that have ended and gives each running one its button.</summary>
    public void CheckRewardsShowOnEnter()
    {
        if (!ShortDailyRewardsManager.IsActive() || !TutorialProgress.IsComplete || TalkDialog.IsVisible())
        {
            return;
        }

        ShortDailyRewardsManager.Update();
        if (ShortDailyRewardsManager.TakeRewardsForOutdated() is { Count: > 0 } owed)
        {
            rewardPopUp.Init(owed, OpenEventWithReward, true);
        }

        ShortDailyRewardsManager.GetDistributions()?.ForEach(AddEventButton);
        CheckDistributionsToOpen();
    }

    public void CheckDistributionsToOpen()
    {
        if (!rewardPopUp.Owner.IsActiveSelf)
        {
            OpenEventWithReward();
        }
    }

    protected override void OnEnabled()
    {
        GameDataManager.CheckDataIsLoaded();
        isBeingShown = true;
        try
        {
            base.OnEnabled();
        }
        finally
        {
            isBeingShown = false;
        }
    }

    // An emptied squad would leave the platform bare.
    private static int[] HeroesOnStage()
    {
        var roster = PlayerData.GetAccountUnitsList();
        var heroes = roster.GetSquad() is { Count: > 0 } squad ? squad : roster.GetAllUnlocked().Take(SquadSelectScreen.SquadSize);
        return [.. heroes.Select(unit => unit.unitDataId)];
    }

    private static string DescribeBuild()
    {
        var build = BuildInfo.Instance();
        return (build.GetDateString(), build.GetTimeString(), VarnholtGame.Version) is ({ } date, { } time, { } version)
            ? $"{date}_{time} / {version}"
            : "";
    }

    // The pop-up's tap action runs while it is still showing, so it comes here without that test.
    private static void OpenEventWithReward()
    {
        var events = ShortDailyRewardsManager.GetDistributions() ?? [];
        foreach (var id in events.Where(ShortDailyRewardsManager.HasRewardsToTakeInDistribution).Take(1))
        {
            LobbyUI.Instance()?.OpenDistributionScreen(id);
        }
    }

    /// <summary>
    /// One window at a time, each once the one before has closed: the due offers or else the prize events, then a new hero or else a
    /// stored container when the screen itself is shown. None opens over the story box's words; the prize events do nothing at all
    /// when a story showed as the screen came up. A new hero or a container takes the place of this screen, and a window that comes
    /// up by itself lets the player see it before it takes a click, which was meant for the lobby.
    /// </summary>
    private IEnumerator<Wait> OpenWhatIsWaiting(bool withNewcomers, bool withPrizeEvents)
    {
        while (TalkDialog.IsVisible())
        {
            yield return Wait.NextFrame;
        }

        if (offersUI.OnLobbyEnter() || (withPrizeEvents && OpenPrizeEvents()))
        {
            PointerRouter.HoldPresses();
            while (IsArrivalWindowOpen())
            {
                yield return Wait.NextFrame;
            }
        }

        if (withNewcomers && LobbyUI.Instance() is { } lobby && (lobby.CheckShowNewUnit() || lobby.CheckOpenContainer()))
        {
            PointerRouter.HoldPresses();
        }
    }

    /// <summary>True when a window of theirs opened.</summary>
    private bool OpenPrizeEvents()
    {
        CheckRewardsShowOnEnter();
        return IsArrivalWindowOpen();
    }

    private bool IsArrivalWindowOpen() =>
        offersUI.state == OffersUI.State.ShowOnEnter
        || rewardPopUp.Owner.IsActiveSelf
        || LobbyUI.Instance()?.screenDistributions?.Owner.IsActiveSelf == true;

    private void AddEventButton(int id)
    {
        var button = distributionButtonPrefab.Build(distributionButtonsRoot);
        button.buttonText?.Text = ShortDailyRewardsManager.GetLocalizedName(id);
        button.Owner.GetInChildren<ButtonMarker>(includeInactive: true)?.param = $"{id}";
        button.buttonAction.Add(() => LobbyUI.Instance()?.OpenDistributionScreen(id));
        button.Owner.SetActive(true);
    }
}
