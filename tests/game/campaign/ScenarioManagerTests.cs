/*
 * Tests the campaign's rules for stars, star rewards, attempts and progress. Each call of Start
 * runs its body as one start of the game on the same Install, so a test that calls it twice checks
 * what survives a restart. Win and OpenCountdown wrap the calls that must be made in a fixed
 * order. The install's clock moves only between starts, to let a cooldown run.
 */
namespace Varnholt.Tests;

public sealed class ScenarioManagerTests : IDisposable
{
    private const int Rook = 11;
    private const int Brannoch = 1;
    private const int Dagna = 13;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the progress
    /// saved by another.
    /// </summary>
    private readonly Install _install = new();

    public void Dispose() => _install.Dispose();

    /// <summary>
    /// The last three cases cannot be read and must log an error as well as fail. A condition that
    /// is merely unmet, such as a squad without a heavy, logs nothing.
    /// </summary>
    [Theory]
    [InlineData("have_min_units_of_class", "SHOOTER", "1", true)]
    [InlineData("have_min_units_of_class", "heavy", "1", false)]
    [InlineData("have_max_units", "2", "", true)]
    [InlineData("have_max_units", "1", "", false)]
    [InlineData("have_max_dead", "1", "", true)]
    [InlineData("have_max_dead", "0", "", false)]
    [InlineData("have_unit", "11", "", true)]
    [InlineData("have_unit", "13", "", false)]
    [InlineData("have_only_fraction", "1", "", true)]
    [InlineData("have_only_fraction", "2", "", false)]
    [InlineData("use_abilities_max", "5", "", true)]
    [InlineData("use_abilities_max", "4", "", false)]
    [InlineData("have_min_units_of_class", "pilot", "1", false, "Wrong class id in 3rd condition, missionId=9")]
    [InlineData("have_max_dead", "", "", false, "Wrong count in 3rd condition, missionId=9")]
    [InlineData("", "", "", false, "Unknown 3rd condition id: mission=9, condition3=")]
    public void JudgesTheThirdStar(string word, string first, string second, bool isMet, string? error = null) => Start(() =>
    {
        var mission = new MissionData
        {
            id = 9,
            scenarioCondition3 = word,
            scenarioConditionParam1 = first,
            scenarioConditionParam2 = second,
        };
        // Together the squad has two units, one dead, and 2 + 3 = 5 abilities used, which is why a
        // limit of 5 passes and 4 does not.
        UnitOutcome[] squad = [new(Rook, IsDead: true, AbilitiesUsed: 2), new(Brannoch, AbilitiesUsed: 3)];

        Assert.Equal(isMet, ThirdStarCondition.IsMet(mission, squad));
        // SingleOrDefault gives null for an empty log and throws if there is more than one error.
        Assert.Equal(error, Transcript.Errors.SingleOrDefault());
    });

    [Fact]
    public void StarsAddUpAndEachStarRewardIsPaidOnceForItsExactCount()
    {
        Start(() =>
        {
            Assert.Equal((3, false, true), Win(1, new UnitOutcome(Rook)));
            Assert.Equal((1, false, false), Win(1, new UnitOutcome(Dagna, IsDead: true)));
        });
        Start(() =>
        {
            // The one-star win that followed has not lowered the best result of three.
            Assert.Equal(3, ScenarioManager.GetStarsCountForDifficulty(1));
            Assert.Equal((3, false, false), Win(1, new UnitOutcome(Rook)));
            // Two stars pay their reward here for the first time, as the earlier three-star win
            // paid only the reward for three.
            Assert.Equal((2, true, false), Win(1, new UnitOutcome(Rook, IsDead: true)));
            Assert.Equal((1, false, false), Win(999, new UnitOutcome(Rook)));
            Assert.Equal(0, ScenarioManager.GetMissionValue(999));
        });
    }

    [Fact]
    public void SpentAttemptsSurviveRestartsUntilTheCooldownHasPassed()
    {
        Start(() => ScenarioManager.RemoveAttempts(1, MissionRow.Of(1).Attempts + 1));
        _install.Clock.Advance(TimeSpan.FromMinutes(20));
        // Of the 60 minutes 20 have passed, leaving 40 × 60 = 2400 seconds. OpenCountdown stands
        // first in the tuple because it loads the attempts that GetAttempts then reads.
        Start(() => Assert.Equal((2400, -1), (OpenCountdown(), ScenarioManager.GetAttempts(1))));
        _install.Clock.Advance(TimeSpan.FromMinutes(41));
        // After 61 minutes the cooldown is over, and the countdown shows a full hour again.
        Start(() => Assert.Equal(3600, OpenCountdown()));
        Start(() => Assert.Equal(MissionRow.Of(1).Attempts, ScenarioManager.GetAttempts(1)));
    }

    [Fact]
    public void KnowsWhereThePlayerStands() => Start(() =>
    {
        Assert.Equal((1, -1), (ScenarioManager.GetMaxActiveChapter(), ScenarioManager.GetLastCompletedMissionForDifficulty(1)));
        PlayerData.SetMissionComplete(1);
        PlayerData.SetMissionComplete(31);

        Assert.Equal((2, 2), (ScenarioManager.GetMaxActiveChapter(), ScenarioManager.GetFirstUncompletedMissionForDifficulty(1)));
        // Positions count from 0, so mission 31 is third in its chapter; -1 means an unknown
        // mission.
        Assert.Equal((2, -1), (ScenarioManager.GetMissionPosInChapter(31), ScenarioManager.GetMissionPosInChapter(999)));
    });

    private static (int Stars, bool PaysTwo, bool PaysThree) Win(int missionId, UnitOutcome unit)
    {
        // The win must be recorded first, since the getters below report on its result.
        ScenarioManager.CheckMissionCompletion(missionId, [unit]);
        return (ScenarioManager.GetLastStarsCount(),
            ScenarioManager.GetRewardStars2AfterMission(missionId) != null,
            ScenarioManager.GetRewardStars3AfterMission(missionId) != null);
    }

    private static int OpenCountdown()
    {
        ScenarioManager.LoadAttempts();
        ScenarioManager.LoadLastAttemptChangeTime();
        return ScenarioManager.GetTimeBeforeCooldownOnStart(60);
    }

    private void Start(Action body) => _install.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        body();
    });
}
