namespace Varnholt.Playtest;

// The activities, ships and station of the system that the ship is in.
public sealed partial class Player
{
    /// <summary>Shows an activity as if the scanner had found it.</summary>
    public static PlanetaryActivity Reveal(PlanetaryActivity activity)
    {
        activity.SetVisible(true);
        EncounterDataManager.SetVisibleActivity(Map.ActivePlanetSystem.idStar, activity);
        return activity;
    }

    /// <summary>Puts the ship beside an activity, outside its trigger, and clicks its plate.</summary>
    public void Open(PlanetaryActivity activity, float distance = 5)
    {
        Map.SetUpPlayerShip(activity.Owner.Position - (Vector3.UnitZ * distance));
        BringIntoView(activity.Owner.Position);
        Click(activity._button);
        Wait(0.7f);
    }

    /// <summary>Clicks that ship, once no other is near enough to take the click, and fails if the click picked another.</summary>
    public void SelectShip(NPCShip ship)
    {
        // To the left of where an open panel stands.
        BringIntoView(ship.Owner.Position + (Vector3.UnitX * 14));
        Wait(0.3f);
        WaitUntil(() => !IsShipNear(ship.Owner.Position, ship), 60, $"{ship.AccountName} to fly clear of the other ships");
        ClickAt(PixelOf(ship.Owner.Position));
        Wait(0.3f);
        if (!ship.Select)
        {
            string? picked = World.FindAll<NPCShip>().Find(other => other.Select)?.AccountName;
            throw new PlaytestException($"The click on {ship.AccountName} picked {picked ?? "no ship"}.");
        }
    }

    /// <summary>Opens the station: by its plate when the ship lies there, and otherwise by flying to it.</summary>
    public void Dock()
    {
        var station = QuestStation.In(Map.ActivePlanetSystem)!;
        if (station._button.Enabled)
        {
            Click(station._button);
        }
        else
        {
            FlyTo(station);
        }

        WaitFor("StationPanel/Close", 2);
        Wait(0.6f);
    }

    public void Undock()
    {
        Click("StationPanel/Close");
        WaitUntil(() => !Map.GetPlanetarySystemUI().isLockedInput, 2);
    }

    /// <summary>Waits for the next strike at the player, with its draw settled beforehand, and for the report.</summary>
    public void AwaitStrike(bool win)
    {
        var dice = Chance.Rules;
        Chance.Rules = new LoadedDice(win);
        WaitUntil(() => Map.GetPlanetarySystemUI().isLockedInput);
        Chance.Rules = dice;
        WaitFor(win ? "StrikeWon/btn_ok" : "StrikeLost/btn_ok", 3);
    }
}
