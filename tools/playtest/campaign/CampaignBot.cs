namespace Varnholt.Playtest;

/// <summary>
/// Plays the campaign in one sitting as a sensible person would: it strengthens the squad in the lobby, claims what is due,
/// and tries the next mission from its marker on the map until the fuel or the attempts run out.
/// </summary>
internal sealed class CampaignBot(Player player, bool improves)
{
    private const int SquadSize = 3;
    private const float BattlePatience = 600;

    /// <summary>What closes the windows that come up after a battle or over the lobby, the top-most first.</summary>
    private static readonly string[] WaysOn = ["Dialog", "TapToContinue", "OK", "btn_ok", "btn_continue", "btn_claim", "container_open"];

    /// <summary>The mission whose last try was lost, or 0.</summary>
    private int _lastLost;

    /// <summary>Why the sitting ended: nothing to play, or what the player has to wait for.</summary>
    public enum Stop
    {
        Finished,
        NoFuel,
        NoAttempts,
        GaveUp,
    }

    /// <summary>The next mission in play order that has not been won, if any.</summary>
    public static MissionRow? Next => MissionRow.All().Where(row => !PlayerData.IsMissionCompleted(row.Id)).Cast<MissionRow?>()
        .FirstOrDefault();

    /// <summary>Plays mission after mission, and tells why it stopped.</summary>
    /// <param name="until">Asked before each try; true ends the sitting.</param>
    public Stop Sit(Func<bool>? until = null)
    {
        GoHome();
        while (Next is { } mission)
        {
            if (until?.Invoke() == true)
            {
                return Stop.GaveUp;
            }

            if (improves)
            {
                ToLobby();
                ClaimWhatIsDue();
                Improve();
            }

            if (!ScenarioManager.CheckIfGotAttempts(mission.Id))
            {
                return Stop.NoAttempts;
            }

            if (FuelManager.GetFuel() < mission.Fuel)
            {
                return Stop.NoFuel;
            }

            Try(LastTryLost(mission) && Replay(mission) is { } replay ? replay : mission);
        }

        return Stop.Finished;
    }

    /// <summary>After a defeat, the won mission before it, which pays for the next improvements; none when it costs fuel that the next try
    /// needs.</summary>
    private MissionRow? Replay(MissionRow stuck)
    {
        var won = MissionRow.All().Where(row => row.Difficulty == stuck.Difficulty && PlayerData.IsMissionCompleted(row.Id))
            .Cast<MissionRow?>().LastOrDefault();
        return won is { } replay && ScenarioManager.CheckIfGotAttempts(replay.Id) && FuelManager.GetFuel() >= replay.Fuel + stuck.Fuel
            ? replay : null;
    }

    private bool LastTryLost(MissionRow mission) => _lastLost == mission.Id;

    /// <summary>Flies to the mission's marker and fights it once.</summary>
    private void Try(MissionRow mission)
    {
        ToMap();
        int chapter = ScenarioManager.GetMissionChapter(mission.Id), position = ScenarioManager.GetMissionPosInChapter(mission.Id);

        // Rewards may come up on arrival in another system, over the marker.
        for (int tried = 1; ; tried++)
        {
            try
            {
                player.OpenMission(MissionRow.InChapter((int)Difficulty.Normal, chapter)[position].Id);
                break;
            }
            catch (PlaytestException) when (tried < 3)
            {
                player.Wait(1);
                while (Proceed())
                {
                }
            }
        }

        if (mission.Difficulty != (int)Difficulty.Normal)
        {
            Open("Difficulty", $"DropDownList/campaign_difficulty_{(Difficulty)mission.Difficulty}");
        }

        Open($"Mission{position + 1}", "campaign_begin");
        FillSquad();
        player.Click("Fight");
        player.WaitForScene(GameScenes.Missions);
        Fight();
        _lastLost = PrototypeGameController.Current?.Won == false ? mission.Id : 0;
        GoHome();
    }

    /// <summary>Reads what is said and uses abilities as they charge.</summary>
    private void Fight()
    {
        for (var start = FrameTime.UnscaledNow; PrototypeGameController.Current is { Won: null };)
        {
            if (!TalkDialog.IsVisible() || !Proceed())
            {
                player.UseReadyAbilities();
                player.Wait(0.5f);
            }

            if (FrameTime.UnscaledNow - start > BattlePatience)
            {
                throw new PlaytestException(
                    $"Mission {PlayerData.GetCurrentMissionId()} is still being fought after {BattlePatience} seconds.");
            }
        }
    }

    /// <summary>Puts the strongest free heroes into the empty places of the squad.</summary>
    private void FillSquad()
    {
        var roster = PlayerData.GetAccountUnitsList();
        while (roster.GetSquad().Count < SquadSize
            && World.FindAll<HeroTile>()
                .Where(tile => Sight.ReachablePoint(tile.Owner) is not null && tile.Owner.GetInParents<SquadSelectUnitSlotView>() is null)
                .MaxBy(tile => roster.GetUnitById(tile.UnitId)?.level ?? 0) is { } best)
        {
            player.Click(best);
            player.Wait(0.3f);
        }
    }

    /// <summary>Fills the squad's empty equipment slots and upgrades its items, levels it evenly, and raises its abilities.</summary>
    private void Improve()
    {
        var squad = PlayerData.GetAccountUnitsList().GetSquad();
        foreach (var hero in squad)
        {
            ToHero(hero, "TabEquip");
            Equip(hero);
            UpgradeItems(hero);
        }

        while (squad.MinBy(hero => hero.level) is { } weakest && LevelUp(weakest))
        {
        }

        foreach (var hero in squad)
        {
            ToHero(hero, "TabSkills");
            while (player.CanClick("AbilityUpgrade"))
            {
                player.Click("AbilityUpgrade");
                player.Settle();
                if (!Proceed())
                {
                    break;
                }
            }
        }

        GoHome();
    }

    /// <summary>Opens the hero's page, and one of its tabs, from wherever in the lobby the player is.</summary>
    private void ToHero(AccountUnitData hero, string? tab = null)
    {
        string page = $"Hero_{hero.unitDataId}";
        player.WaitUntil(
            () =>
            {
                if (!player.CanClick(page))
                {
                    GoHome();
                    Open("lobby_heroes");
                }

                return player.CanClick(page);
            },
            what: page);
        Open(page);
        if (tab is not null)
        {
            Open(tab);
        }
    }

    /// <summary>Buys the hero one level, and tells whether it could be paid.</summary>
    private bool LevelUp(AccountUnitData hero)
    {
        ToHero(hero);
        if (!player.CanClick("LevelUp"))
        {
            return false;
        }

        int level = hero.level;
        Open("LevelUp");
        if (player.CanClick("Apply"))
        {
            player.Click("Apply");
            player.Wait(0.5f);
        }

        bool raised = hero.level > level;
        while (!player.CanClick("lobby_heroes") && !player.CanClick("LevelUp"))
        {
            if (!Proceed())
            {
                player.Press(Key.Back);
                player.Wait(0.3f);
            }
        }

        return raised;
    }

    /// <summary>Wears the rarest spare item of each kind that the hero has no item of.</summary>
    private void Equip(AccountUnitData hero)
    {
        var worn = PlayerData.GetAccountUnitsList().GetAll().SelectMany(unit => unit.Items).ToHashSet();
        var kinds = hero.Items.Where(PlayerData.items.ContainsKey).Select(id => PlayerData.items[id].type).ToHashSet();
        var spare = PlayerData.items.Where(item => !worn.Contains(item.Key) && !kinds.Contains(item.Value.type))
            .GroupBy(item => item.Value.type, item => item)
            .Select(kind => kind.MaxBy(item => (item.Value.rarity, item.Value.level)));
        foreach (var (id, item) in spare)
        {
            Open($"Slot_{item.type}", $"Item_{id}", "Equip");
            player.Press(Key.Back);
            player.Wait(0.3f);
        }
    }

    /// <summary>Spends details on the hero's items, the cheapest upgrade first, while there are enough.</summary>
    private void UpgradeItems(AccountUnitData hero)
    {
        const int MostAttempts = 30;
        for (int attempts = 0; attempts < MostAttempts; attempts++)
        {
            var items = hero.Items.Where(PlayerData.items.ContainsKey).Select(id => PlayerData.items[id])
                .Where(item => item.CanBeUpgraded());
            if (items.MinBy(item => item.GetUpgradePrice()) is not { } cheapest || cheapest.GetUpgradePrice() > PlayerData.GetDetails())
            {
                return;
            }

            Open($"Slot_{cheapest.type}", "WornItem/Upgrade", "Attempt");
            player.WaitFor("Done", seconds: 5);
            player.Click("Done");
            player.Press(Key.Back);
            player.Wait(0.3f);
        }
    }

    /// <summary>Takes the rewards of finished tasks and of the campaign's milestones.</summary>
    private void ClaimWhatIsDue()
    {
        foreach (string screen in new[] { "lobby_tasks", "lobby_daily_tasks" })
        {
            if (!player.CanClick(screen))
            {
                continue;
            }

            Open(screen);
            while (player.CanClick("btn_claim"))
            {
                player.Click("btn_claim");
                player.Settle();
                Proceed();
            }

            GoHome();
        }

        Open("lobby_battle", "mode_campaign");
        foreach (var claim in Enumerable.Range(1, 12).Select(number => $"Milestone{number}/Claim").Where(player.CanClick))
        {
            player.Click(claim);
            player.Settle();
            Proceed();
        }

        GoHome();
    }

    /// <summary>Clicks the buttons in turn, closing whatever comes up over them first.</summary>
    private void Open(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            player.WaitUntil(() => player.CanClick(button) || (Proceed() && false), seconds: 10, what: button);
            player.Click(button);
            player.Settle();
        }
    }

    /// <summary>Clicks the top-most way on, if there is one.</summary>
    private bool Proceed()
    {
        if (Array.Find(WaysOn, player.CanClick) is not { } way)
        {
            return false;
        }

        player.Click(way);
        player.Wait(0.4f);
        return true;
    }

    /// <summary>Closes whatever is open until the lobby or the map takes orders again.</summary>
    private void GoHome()
    {
        for (int tries = 0; !IsHome; tries++)
        {
            if (tries > 200)
            {
                throw new PlaytestException($"The bot found no way back to the lobby or the map from:\n{player.Dump()}");
            }

            if (!Proceed())
            {
                player.Press(Key.Back);
                player.Wait(0.5f);
            }
        }
    }

    private bool IsHome => SceneLoader.ActiveIndex switch
    {
        GameScenes.Lobby => player.CanClick("lobby_galaxy"),
        GameScenes.GalaxyMap => player.CanClick("map_lobby") && !player.IsShown("MissionName"),
        _ => false,
    };

    private void ToLobby()
    {
        if (SceneLoader.ActiveIndex != GameScenes.Lobby)
        {
            player.Click("map_lobby");
            player.WaitForScene(GameScenes.Lobby);
            GoHome();
        }
    }

    private void ToMap()
    {
        if (SceneLoader.ActiveIndex != GameScenes.GalaxyMap)
        {
            player.Click("lobby_galaxy");
            player.WaitForMap();
            GoHome();
        }
    }
}
