namespace Varnholt.Playtest;

public sealed partial class Player
{
    /// <summary>Empties the tables of offers and prize events, which open themselves over the lobby. Call it before the data is
    /// loaded.</summary>
    public static void LeaveOutPromotions()
    {
        Assets.Replace(OfferManager.TABLE_OFFERS, "id;Timer\r\n");
        Assets.Replace(ShortDailyRewardsManager.TABLE_SHORT_DAILY_REWARDS, "id;is_enabled\r\n");
    }

    /// <summary>Loads the data and records the tutorial as finished, as its last step does. Its missions stay unplayed.</summary>
    /// <param name="withFirstVisits">Unless set, no task opens a dialog by itself: screens are not introduced, and no story begins.</param>
    public static void SkipTutorial(bool withFirstVisits = false)
    {
        GameDataManager.CheckDataIsLoaded();
        StoredSettings.SetInt(TutorialProgress.FirstMissionKey, 1);
        StoredSettings.SetInt(TutorialProgress.IndexKey, TutorialManager.totalTutorialSteps);
        TutorialProgress.End();
        TaskController.allTasksList.RemoveAll(task => !withFirstVisits && task.chain_name == "visits");
    }

    /// <summary>Starts as a returning player, without the first battle or the tutorial. Call it before the first frame.</summary>
    /// <param name="prepare">Changes the profile once the data is loaded and before the lobby is built.</param>
    /// <param name="withPromotions">Unless set, see <see cref="LeaveOutPromotions"/>.</param>
    /// <param name="withFirstVisits">See <see cref="SkipTutorial"/>.</param>
    public void SkipToLobby(Action? prepare = null, bool withPromotions = false, bool withFirstVisits = false)
    {
        if (!withPromotions)
        {
            LeaveOutPromotions();
        }

        SkipTutorial(withFirstVisits);
        prepare?.Invoke();
        WaitForScene(GameScenes.Lobby);
    }

    /// <summary>The names of the lobby menu's entries, each the key of its caption, in the menu's order.</summary>
    public string[] LobbyEntries() =>
        [.. (World.FindNamed(MainLobbyLayout.Menu) ?? throw Failure("the lobby's menu is not built")).Children.Select(entry => entry.Name)];

    /// <summary>Clicks the buttons in turn, letting what each opens settle.</summary>
    public void Open(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            ClickWhenReady(button, seconds: 5);
            Settle();
        }
    }

    /// <summary>Clicks through the open dialog, and fails on a phrase that does not fit.</summary>
    public void ReadDialog()
    {
        while (TalkDialog.IsVisible())
        {
            CheckLayout();
            Click("TalkDialog/Dialog");
        }
    }

    /// <summary>Lets a screen finish opening, and clicks through whatever a character has to say about it.</summary>
    public void Settle()
    {
        Wait(0.6f);
        WaitUntil(() =>
        {
            if (CanClick("Dialog"))
            {
                Click("Dialog");
            }

            return !TalkDialog.IsVisible();
        });
    }

    /// <summary>Waits until the scene is there and its loading screen has gone.</summary>
    public void WaitForScene(int buildIndex)
    {
        WaitUntil(() => SceneLoader.ActiveIndex == buildIndex);
        Step(2);
        WaitUntilGone("LoadingCover");
    }
}
