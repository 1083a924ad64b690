/*
 * Plays through meetings with the ships that fly about the map: selecting, attacking, letting go,
 * expiring and being struck by them. Most journeys run inside Play and act through the player,
 * then read the result from the live Hud and Generator and from static game state such as
 * PlayerData and FuelManager. The two about saves create their own Install, because they need a
 * second session or files prepared before the first. Values to compare with are captured before
 * the action that changes them, so the order of the lines matters.
 */
using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

public class ShipJourneys
{
    /// <summary>
    /// Looked up anew at each use, since journeys leave the map for a battle or restart the game
    /// and a kept reference would belong to the earlier scene.
    /// </summary>
    private static PlanetarySystemUI Hud => Map.GetPlanetarySystemUI();

    private static NPCShipGenerator Generator => World.Find<NPCShipGenerator>()!;

    [Theory]
    [InlineData(NPCShipType.Pvp)]
    [InlineData(NPCShipType.Pve)]
    public void AClickStopsAShipAndTheAttackLeadsIntoABattleAndBack(NPCShipType kind) => Play(1, player =>
    {
        player.FieldSquad(5, 11, 1);
        var ship = First(kind);
        var entry = ship.Owner.Position;
        player.Wait(3);
        // Shows that the ship was under way, without which standing still after the selection
        // would prove nothing.
        Assert.True(Vector3.Distance(entry, ship.Owner.Position) > 1);
        // The name may stand aside for another one that it crosses, so it is read from the ship's own label.
        Assert.Contains(ship.ItemLabel!.GetAllInChildren<Label>(), label => label.PlainText == Translations.Get(ship.AccountName));

        player.SelectShip(ship);
        var stop = ship.Owner.Position;
        player.Wait(2);
        Assert.Equal(stop, ship.Owner.Position);
        Assert.Equal(ship.BotUnitsData.Count, Hud.PanelPvP.containerUnits.Children.Count);
        Assert.Equal($"{PlayerData.CalcPartyPower(ship.BotUnitsData)}", player.Read("EnemyPower"));
        Assert.NotEmpty(player.Find("AttackPanel/Rewards").Children);
        // Compares references: the panel has to show the very mesh of the ship, not one that looks
        // alike.
        Assert.Same(ship.ShipObject!.Require<MeshView>().Mesh, Hud.PanelPvP.unitModelRoot.GetInChildren<MeshView>()!.Mesh);
        player.CheckLayout();

        // Taken before the attack, while the ship and its price can still be read.
        var (name, crew, fuelLeft) = (ship.AccountName, ship.BotUnitsData.Count, FuelManager.GetFuel() - ship.GetFuelPvP());
        // Single also demands that the win reward holds exactly one entry of credits.
        var credits = PlayerData.GetCredits() + PlayerData.PvpRewardWin.Single(reward => reward.type == Reward.Type.credits).count;
        player.Click("Attack");
        player.ClickWhenReady("Fight");
        player.WaitForScene(GameScenes.Pvp);
        Assert.Equal(fuelLeft, FuelManager.GetFuel());
        // Waits for the full crew, so that the slaying does not begin on a battle still filling
        // up.
        player.WaitUntil(() => Battles.Enemies.Count == crew);
        player.SlayUntil(() => player.CanClick("TapToContinue"));
        // Checked before the tap, so the reward must be booked by the time the result can be
        // dismissed.
        Assert.Equal(credits, PlayerData.GetCredits());
        player.Click("TapToContinue");

        player.WaitForMap();
        Assert.False(Hud.isLockedInput);
        Assert.Equal(name, First(kind).AccountName);
    });

    [Fact]
    public void ARivalWhoIsLetGoLeavesByAGateAndIsReplacedWhileAHostileFliesOn() => Play(1, player =>
    {
        var (rival, hostile) = (First(NPCShipType.Pvp), First(NPCShipType.Pve));
        player.SelectShip(hostile);
        player.Click("Cancel");
        // Read after the cancel; a different position at the end proves that the hostile took up
        // its flight again.
        var stop = hostile.Owner.Position;

        player.SelectShip(rival);
        // Chosen while the rival is selected and stands still, so the nearest gate cannot change
        // before it is let go.
        var gate = rival.FindClosestGate()!.Position;
        player.Click("Attack");
        player.ClickWhenReady("PvPSquadSelect/Back");
        player.WaitUntil(() => Vector3.Distance(rival.Owner.Position.Flat(), gate.Flat()) < 0.01f, 5);
        player.Wait(2);

        Assert.False(rival.Exists() || Hud.isLockedInput);
        Assert.NotEqual(stop, hostile.Owner.Position);
        // The departed rival no longer exists, so the count is reached only with a replacement in
        // its place.
        Assert.Equal(2, Generator.Ships.Count(ship => ship is { shipType: NPCShipType.Pvp, inited: true }));
    });

    /// <summary>
    /// Backing out keeps the change to the squad. One slot is clicked for the first ship and
    /// another for the second, and the selection must then hold unit 1 alone.
    /// </summary>
    [Fact]
    public void TheBoardingSquadKeepsItsSlotsStraightWhenReopenedAndMayNotBeEmpty() => Play(1, player =>
    {
        player.FieldSquad(5, 11, 1, 13);
        player.SelectShip(First(NPCShipType.Pve));
        player.Open("Attack", "Slot1", "PvPSquadSelect/Back");
        player.SelectShip(First(NPCShipType.Pvp));
        player.Open("Attack", "Slot2");
        player.CheckLayout();
        Assert.Equal([1], PlayerData.GetAccountUnitsList().selectedUnits);

        var fuel = FuelManager.GetFuel();
        player.Open("Slot1", "Fight");
        // Unspent fuel and a button that still reacts show that the fight was refused and the
        // window stayed.
        Assert.Equal((fuel, true), (FuelManager.GetFuel(), player.CanClick("Fight")));
    });

    [Fact]
    public void WithoutFuelThePanelStaysOpenAndAnotherShipTakesItOver() => Play(1, player =>
    {
        var (first, second) = (First(NPCShipType.Pvp), First(NPCShipType.Pve));
        // The largest amount that still falls short: for a price of 10 the player has 9.
        FuelManager.SetFuel(first.GetFuelPvP() - 1);
        player.SelectShip(first);
        player.Click("Attack");
        Assert.True(player.Sees("msg_not_enough_fuel"));
        player.ClickWhenReady("btn_ok");
        Assert.True(first.Select && player.IsShown("Attack"));

        player.SelectShip(second);
        // The crew of the second ship has to replace that of the first in the same panel.
        Assert.Equal(5, Hud.PanelPvP.containerUnits.Children.Count);
        player.Click("Cancel");
        // Being displaced by another selection must not send the first ship away, unlike backing
        // out of its attack.
        Assert.False(first.Select || first.DestroyShip);

        player.SelectShip(first);
        player.Click("Attack");
        player.ClickWhenReady("btn_ok");
        // Here the panel is not cancelled; opening the galaxy map alone has to close it.
        Hud.OpenGalaxyMap();
        player.WaitUntilGone("Attack", 5);
    });

    [Fact]
    public void ShipsOutlastARestartUntilTheyExpireAndLaterSystemsStaggerTheirs()
    {
        // Joins name, route and expiry in the order of the generator, so a reordered list differs
        // too.
        static string Flying()
            => string.Join(' ', Generator.Ships.Select(ship => $"{ship.AccountName}@{ship.routeObject.Name}/{ship.timeEnd.Ticks}"));

        using var install = new Install();
        var before = "";
        install.Play(player =>
        {
            player.SkipToMap(() => Win(3));
            before = Flying();
            // Counts distinct routes, so two ships sharing one would give 3 and fail.
            Assert.Equal(4, Generator.Ships.Where(ship => ship.inited).DistinctBy(ship => ship.routeObject).Count());
        });

        install.Play(player =>
        {
            player.SkipToMap();
            Assert.Equal(before, Flying());

            // ToList keeps the ships of this moment, as the generator's own list changes when they
            // are replaced.
            var (old, held) = (Generator.Ships.ToList(), First(NPCShipType.Pve));
            player.SelectShip(held);
            player.AdvanceClock(TimeSpan.FromHours(1));
            player.Step(2);
            // The hour outlasts every old ship, yet the selected one stays until the cancel below
            // releases it.
            Assert.Equal([held], old.Where(ship => ship.Exists()));
            player.Click("Cancel");
            player.Step(2);
            Assert.False(held.Exists());
            // The saved records must follow the replacements, in the same order as the ships in
            // flight.
            Assert.Equal(
                Generator.Ships.Where(ship => ship.shipType == NPCShipType.Pve).Select(ship => ship.shipIndex),
                NPCShipManager.GetNPCShipsSave(111, NPCShipType.Pve).Select(record => record.indexShip));

            player.TravelTo(112);
            var rivals = Generator.Ships.Where(ship => ship.shipType == NPCShipType.Pvp).ToList();
            // Expects exactly two rivals, of which the second waits for its start five minutes
            // after the first.
            Assert.Equal([true, false], rivals.Select(ship => ship.inited));
            Assert.Equal(TimeSpan.FromMinutes(5), rivals[1].timeStart - rivals[0].timeStart);
        });
    }

    [Fact]
    public void ADamagedSaveOrALostRouteCostsOnlyThoseShips()
    {
        using var install = new Install();
        install.Run(() =>
        {
            DataFolder.WriteText("npc_ships_pve_saves.json", "[{ torn");
            // The expiry lies at the end of time, so only the unknown route can be the reason for
            // dropping this record.
            NPCShipManager.AddShipToSave(7, 111, 0, DateTime.MaxValue.Ticks, NumberRoute: 99, 1, NPCShipType.Pvp);
            NPCShipManager.Save(NPCShipType.Pvp);
        });

        install.Play(player =>
        {
            Transcript.Expect("is damaged");
            player.SkipToMap();
            Assert.Equal(4, Generator.Ships.Count);
            Assert.DoesNotContain(NPCShipManager.GetNPCShipsSave(111, NPCShipType.Pvp), record => record.NumberRoute == 99);
        });
    }

    /// <summary>
    /// Each interruption falls between the locking of the input and the settlement, and both
    /// outcomes are played in one session.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("expiry")]
    [InlineData("hiding")]
    public void AStrikeIsSettledExactlyOnceWhateverInterruptsIt(string interruption) => Play(1, player =>
    {
        foreach (var win in new[] { true, false })
        {
            var (ship, credits, reported) = (First(NPCShipType.Pve), PlayerData.GetCredits(), new List<bool>());
            var dice = Chance.Rules;
            // The loaded dice stay in place until the input is locked, then the shared rules are
            // put back for the rest of the game.
            Chance.Rules = new LoadedDice(win);
            ship.OnAttackPlayerShip(() => reported.Add(true), () => reported.Add(false));
            player.WaitUntil(() => Hud.isLockedInput, 5);
            Chance.Rules = dice;

            ship.timeEnd = interruption == "expiry" ? DateTime.MinValue : ship.timeEnd;
            ship.Owner.SetActive(interruption != "hiding");
            player.WaitUntil(() => !Hud.isLockedInput, 2);
            var paid = PlayerData.GetCredits() - credits;
            // A win pays from 180 to 240, both included; for a loss the range shrinks to 0 to 0.
            Assert.InRange(paid, win ? 180 : 0, win ? 240 : 0);
            player.ClickWhenReady(win ? "StrikeWon/btn_ok" : "StrikeLost/btn_ok", 2);

            ship.Owner.SetActive(true);
            player.WaitUntil(() => !ship.Exists(), 5);
            // A list rather than a flag, so a second report or one of each kind would show.
            Assert.Equal([win], reported);
            // Compared again once the ship is gone, which would reveal a late second payment.
            Assert.Equal(credits + paid, PlayerData.GetCredits());
            Assert.False(player.IsShown("StrikeWon") || player.IsShown("StrikeLost"));
        }
    });

    [Fact]
    public void ATapThatJustMissesAShipInFlightTakesItAndOneFarOffDoesNot() => Play(1, player =>
    {
        var ship = First(NPCShipType.Pvp);
        player.BringIntoView(ship.Owner.Position + (Vector3.UnitX * 14));
        player.Wait(0.3f);

        // Held still, so that the tap lands where it was aimed: between the edge of the ship's hull and the reach of a tap.
        ship.state = NPCShip.ShipState.Pause;

        // The taps go to a side where no other ship or name plate is near, as the others fly on wherever content puts them.
        Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();
        // In screen pixels, so it grows with the interface: at a scale of 2 it is 112. The taps
        // below at 50 and 150 fall on either side of 56.
        var reach = 56 * UiSystem.Scale;
        var others = Generator.Ships.Where(other => other != ship && other.ship.IsActive && !other.DestroyShip).ToList();
        // The ray must miss this ship's hull as well, otherwise the near tap would be a plain hit.
        bool Clear(Vector2 point, float room) => UiSystem.HitTest(point) is null
            && Physics.Cast(Camera.Main!.RayThrough(point))?.Collider.Owner.Get<NPCShip>() is null
            && others.TrueForAll(other => Vector2.Distance(PixelOf(other.Owner.Position), point) > room);
        // Tries eight directions in steps of 45 degrees; eighth 2 gives (1, 0), a point straight
        // along X. The cast to a nullable makes FirstOrDefault return null when no side is free,
        // instead of the zero vector, which is a real point on the screen.
        Vector2? Beside(float pixels, float room) => Enumerable.Range(0, 8)
            .Select(eighth => PixelOf(ship.Owner.Position) + (pixels * UiSystem.Scale
                * new Vector2(MathF.Sin(eighth * MathF.PI / 4), MathF.Cos(eighth * MathF.PI / 4))))
            .Cast<Vector2?>().FirstOrDefault(point => Clear(point!.Value, room));

        Vector2? far = null, near = null;
        // Retried while the others fly on. Both points come from the same pass, so one found
        // earlier is not used after a ship has moved near it.
        player.WaitUntil(() => (far = Beside(150, 2 * reach)) is not null && (near = Beside(50, 150 * UiSystem.Scale)) is not null, 30,
            $"sides of {ship.AccountName} with no other ship near");
        // The far tap goes first, because it can only prove that nothing is taken while no ship is
        // selected.
        player.ClickAt(far!.Value);
        player.Wait(0.3f);
        Assert.False(ship.Select);
        Assert.DoesNotContain(Generator.Ships, other => other.Select);

        player.ClickAt(near!.Value);
        player.Wait(0.3f);
        Assert.True(ship.Select);
    });

    /// <summary>
    /// Takes the first in the generator's order, started or not, and throws when there is none of
    /// that kind.
    /// </summary>
    private static NPCShip First(NPCShipType kind) => Generator.Ships.First(ship => ship.shipType == kind);
}
