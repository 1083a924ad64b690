namespace Varnholt.Playtest;

// The activities, ships and station of the system that the ship is in.
public sealed partial class Player
{
    /// <summary>Well longer than a map name takes to fade in, or a ship to pass from under it.</summary>
    private const float PlateComesWithin = 10;

    /// <summary>Where to try a tap on a ship: its middle first, then around it, in pixels.</summary>
    private static readonly Vector2[] TapOffsets =
    [
        Vector2.Zero,
        .. from radius in new[] { 8f, 16, 24 }
           from eighth in Enumerable.Range(0, 8)
           select radius * new Vector2(MathF.Cos(eighth * MathF.PI / 4), MathF.Sin(eighth * MathF.PI / 4)),
    ];

    /// <summary>Shows an activity as if the scanner had found it.</summary>
    public static PlanetaryActivity Reveal(PlanetaryActivity activity)
    {
        activity.SetVisible(true);
        EncounterDataManager.SetVisibleActivity(Map.ActivePlanetSystem.idStar, activity);
        return activity;
    }

    /// <summary>Puts the ship beside an activity, outside its trigger, and clicks its plate once it shows, as a ship that passes
    /// under a plate holds it back for a moment; it fails if the plate does not come within ten seconds.</summary>
    public void Open(PlanetaryActivity activity, float distance = 5)
    {
        Map.SetUpPlayerShip(activity.Owner.Position - (Vector3.UnitZ * distance));
        BringIntoView(activity.Owner.Position);
        for (var waited = 0f; waited < PlateComesWithin && Sight.ReachablePoint(activity._button.Owner) is null; waited += FrameSeconds)
        {
            Step();
        }

        Click(activity._button);
        Wait(0.7f);
    }

    /// <summary>Clicks a point of that ship that no other ship or plate lies over, and fails if the click picked another. A ship
    /// that moved in front while the click was under way is let go, and the click tried again, up to three times.</summary>
    public void SelectShip(NPCShip ship)
    {
        // To the left of where an open panel stands.
        BringIntoView(ship.Owner.Position + (Vector3.UnitX * 14));
        Wait(0.3f);
        for (var attempt = 1; ; attempt++)
        {
            Vector2? point = null;
            WaitUntil(() => (point = PointThatPicks(ship)) is not null, 60, $"a point of {ship.AccountName} that no other ship covers");
            ClickAt(point!.Value);
            Wait(0.3f);
            if (ship.Select)
            {
                return;
            }

            string? picked = World.FindAll<NPCShip>().Find(other => other.Select)?.AccountName;
            if (picked is null || attempt == 3)
            {
                throw new PlaytestException($"The click on {ship.AccountName} picked {picked ?? "no ship"}.");
            }

            Press(Key.Back);
            Wait(0.5f);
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

    /// <summary>
    /// A point on or beside the ship where a tap finds it first, as the map looks for it: under no widget but its own plate, and
    /// with no other ship's volume in front of it.
    /// </summary>
    private static Vector2? PointThatPicks(NPCShip ship)
    {
        var middle = PixelOf(ship.Owner.Position);
        var hits = new List<RayHit>();
        foreach (var offset in TapOffsets)
        {
            var point = middle + offset;
            if (UiSystem.HitTest(point) is { } widget && !widget.IsWithin(ship.Owner))
            {
                continue;
            }

            Physics.CastAll(Camera.Main!.RayThrough(point), float.PositiveInfinity, Physics.AllLayers, hits);
            if (hits.Select(hit => hit.Collider.Owner.Get<ISelectableShip>()).OfType<ISelectableShip>().FirstOrDefault() == ship)
            {
                return point;
            }
        }

        return null;
    }
}
