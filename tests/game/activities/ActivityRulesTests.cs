/*
 * Checks the rules that fill planetary systems with activities: which table rows are offered, when
 * activities expire or return, and where resource fields and spawn points are placed. Some tests
 * call the managers directly, others start the game twice on one install, so that the save and the
 * manual clock carry over and time passes while the game is closed.
 */
using static Varnholt.Tests.ActivityVisit;
using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

public class ActivityRulesTests
{
    /// <summary>
    /// The angle is rounded to the nearest of 4 or 8 sectors, halves going up, and then negated.
    /// With 4 sectors 45 is half of 90, so it becomes 90 and gives 270. With 8 sectors 337.5
    /// becomes 360 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(22.5f, 0, 315)]
    [InlineData(45, 270, 315)]
    [InlineData(200, 180, 180)]
    [InlineData(270, 90, 90)]
    [InlineData(315, 0, 45)]
    [InlineData(337.5f, 0, 0)]
    public void ADirectionIsRoundedToItsSector(float angle, float far, float near) =>
        Assert.Equal((far, near), (Locator.SectorYaw(angle, 4), Locator.SectorYaw(angle, 8)));

    [Fact]
    public void ARowOnShowIsOfferedAgainOnlyWhenNoOtherSuits()
    {
        using var install = new Install();
        install.Run(() =>
        {
            static int[] Offered(int system, ActivityType kind)
                => [.. EncounterDataManager.GetEncountersAvailable(system, kind).Select(row => row.id)];

            // The last column limits a row to a system, and 0 and -1 both admit 111. Row 2 belongs
            // to 112 only, so 111 is offered rows 1 and 3.
            UseRows("1;;;;;;;;0", "2;encounter;;;;;;;112", "3;Clash;;;;;;;-1");
            EncounterDataManager.Init();
            Assert.Equal([1, 3], Offered(111, ActivityType.Random));
            Assert.Null(EncounterDataManager.GetRandomEncounter(111, ActivityType.Mayday));

            // Puts row 1 on show in another system.
            EncounterDataManager.InsertPlanetarySystemActivities(313, 0, -7, 0, ActivityType.Encounter, true, true).id_activity = 1;
            EncounterDataManager.SetEncounterCooldown(-7, 1, save: false);
            // Rows 1 and 2 both suit 112, so the one on show is passed over. In 111 only row 1
            // suits, so it is offered again.
            Assert.Equal([2], Offered(112, ActivityType.Encounter));
            Assert.Equal([1], Offered(111, ActivityType.Encounter));
        });
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void AnActivityIsReplacedADayAfterItWasRevealed(int minutesOver, bool isKept)
    {
        using var install = new Install();
        var techId = 0;
        install.Play(player =>
        {
            player.SkipToMap();
            techId = Player.Reveal(First(ActivityType.Mayday)).techId;
        });
        // One minute short of a day keeps the activity, and a full day replaces it.
        install.Clock.Advance(TimeSpan.FromHours(24, minutesOver));
        install.Play(player =>
        {
            player.SkipToMap();
            var mayday = First(ActivityType.Mayday);
            // The count is 2 either way, because the old activity gives way to a new one that is
            // not yet revealed.
            Assert.Equal((2, isKept, isKept), (Activities.Count, mayday.techId == techId, mayday.IsVisible()));
        });
    }

    [Fact]
    public void TheAnsweredOneOfTwoAlikeGoesAndTimeAwayRefillsTheSystem()
    {
        using var install = new Install();
        install.Play(player =>
        {
            // With a single row, both encounters share the same data and only techId tells them
            // apart.
            UseRows("1;Encounter;;;;;;;-1");
            player.SkipToMap(() => ChallengeManager.SetChallenge(2002), systemId: 212);
            var (system, alike) =
                (Map.ActivePlanetSystem.SystemActivities!, Activities.FindAll(one => one.ActivityType == ActivityType.Encounter));
            alike.ForEach(activity => Player.Reveal(activity));
            system.OnEncounterEnd(alike[1].encounter!, alike[1].techId);
            Assert.True(alike[0].Owner.Exists() && !alike[1].Owner.Exists());

            // Works on a copy of the list, since ending an activity removes it from Activities.
            Activities.ToList().ForEach(activity => system.OnEncounterEnd(alike[0].encounter!, activity.techId));
        });
        install.Clock.Advance(TimeSpan.FromMinutes(80));
        install.Play(player =>
        {
            UseRows("1;Encounter;;;;;;;-1");
            player.SkipToMap();
            // After 80 minutes away the emptied system is back at two activities.
            Assert.Equal(["2", "3", "?"], new[] { 212, 211, 311 }.Select(PlanetarySystemMarker.ActivityCountOf));

            player.AdvanceClock(TimeSpan.FromMinutes(9));
            player.Step(5);
            Assert.Equal(2, Activities.Count);
            // The third one is due at about 90 minutes: 80 + 9 is too early, and 66 seconds more
            // pass the mark.
            player.AdvanceClock(TimeSpan.FromSeconds(66));
            player.WaitUntil(() => Activities.Count == 3, 1);
        });
    }

    [Fact]
    public void ACollectorOpensAFieldEachPauseUpToOneOverItsCounterAndNeverReusesASystem()
    {
        using var install = new Install();
        install.Run(() =>
        {
            // Moves the clock, runs one update and reads the systems back from the save file,
            // which does not exist until a field has opened.
            static List<int> SystemsAfter(int minutes)
            {
                ((ManualClock)WallClock.Source).Advance(TimeSpan.FromMinutes(minutes));
                ResourcesCollectorManager.Update();
                var saved = SaveFile.Read<Dictionary<int, List<ResourcesCollectorField>>>(ResourcesCollectorManager.pathSaves);
                return saved?[1].ConvertAll(field => field.idSystem) ?? [];
            }

            Assets.Replace(ResourcesCollectorManager.TABLE_DATA, "id;lifeTime;cooldown;awaitingTimer;counter\r\n1;20;10;10;1\r\n");
            ResourcesCollectorManager.Init();
            // Calls add up, so the checks fall at minutes 9, 10, 20, 40 and 41. Fields open at 10
            // and 20, and a counter of 1 allows two at once.
            Assert.Empty(SystemsAfter(9));
            var first = Assert.Single(SystemsAfter(1));
            Assert.Equal(2, SystemsAfter(10).Count);
            Assert.Contains(first, SystemsAfter(20));
            // The first field is gone by now. Adding its system to the two open ones gives three
            // different systems, so its successor did not take the same place.
            Assert.Equal([111, 112, 113], SystemsAfter(1).Append(first).Order());
        });
    }

    [Fact]
    public void ThePointToolLaysOutDistinctPointsInsideItsCircle() => Play(0, _ =>
    {
        var system = Map.ActivePlanetSystem.SystemActivities!;
        var tool = new SceneObject("Tool")
            .Add(new ActivitiesPointsSystem { planetarySystemActivities = system, countRandomPoints = 12, circleRadius = 2 });
        // Points reach the system only through SavePoints, which needs them generated first.
        tool.GeneratePoints();
        tool.SavePoints();
        Assert.Equal(9, system.PointSpawn.Distinct().Count());
        Assert.All(system.PointSpawn, point => Assert.True(point.Length() < 2));
    });
}
