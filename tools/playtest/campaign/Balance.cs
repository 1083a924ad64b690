using System.Globalization;

namespace Varnholt.Playtest;

/// <summary>Collects the campaign's battles and weighs them against the goals of its balance.</summary>
internal sealed class Balance(DateTime firstDay, int lastMission)
{
    private const float LongestTutorial = 600;
    private const int LastOfChapter1 = 7;
    public const int LastOfChapter2 = 14;
    private const float ShortestBattle = 30;
    private const float LongestBattle = 150;
    private const int MostNormalTries = 5;

    /// <summary>A squad with less than this share of the enemy's power should lose more often than not.</summary>
    private const double MuchWeaker = 0.8;

    /// <summary>Tries of one mission after which a squad that is never improved counts as stuck: its attempts, on Normal.</summary>
    private const int StuckAfter = 10;

    private readonly List<MissionTry> _improved = [];
    private readonly List<MissionTry> _unimproved = [];
    private readonly List<string> _missing = [];

    public float TutorialSeconds { get; set; }

    /// <summary>The starts of the game after the tutorial, each of which lasted until the fuel or the attempts ran out.</summary>
    public int Sittings { get; set; }

    /// <summary>Whether the campaign is played far enough to weigh a goal about this mission.</summary>
    public bool Measures(int missionId) => lastMission >= missionId;

    private bool IsWhole => lastMission >= MissionRow.All().Count();

    /// <summary>The next mission to win when the first sitting ended, if any.</summary>
    public int? FirstSittingReached { get; set; }

    /// <summary>The mission at which the squad that is never improved got stuck, if any.</summary>
    public int? UnimprovedReached { get; set; }

    /// <summary>Records and prints the battles that the player fights until the watch is stopped.</summary>
    public BattleWatch Watch(Player player, bool improved)
    {
        var tries = improved ? _improved : _unimproved;
        return new BattleWatch(player, (mission, seconds, won) =>
        {
            var squad = PlayerData.CalcPartyPower(PlayerData.GetAccountUnitsList().GetSquad());
            var row = new MissionTry(mission, (WallClock.UtcNow - firstDay).TotalDays, tries.Count(done => done.MissionId == mission) + 1,
                squad, MissionRow.Of(mission).EnemyPower, seconds, won, ScenarioManager.GetMissionStarsCount(mission));
            var note = (tries.Any(done => done.MissionId == mission && done.Won) ? "  (replay)" : "")
                + (improved ? "" : "  (never improved)");
            tries.Add(row);
            Console.WriteLine($"{row}{note}");
        });
    }

    public bool IsStuck(int mission) => _unimproved.Count(done => done.MissionId == mission && !done.Won) >= StuckAfter;

    /// <summary>Notes the features and heroes that the whole campaign left locked.</summary>
    public void LookAtTheEnd()
    {
        if (!IsWhole)
        {
            return;
        }

        _missing.AddRange(Enum.GetValues<ChallengeManager.ChallengeId>().Where(id => !ChallengeManager.HasChallenge(id))
            .Select(id => $"{id}"));
        _missing.AddRange(ChapterRow.All().Where(chapter => !chapter.IsOpen).Select(chapter => $"chapter {chapter.Id}"));
        _missing.AddRange(PlayerData.GetAccountUnitsList().GetAll().Where(unit => !unit.IsOwned)
            .Select(unit => Translations.Get($"name_unit{unit.unitDataId}")));
    }

    /// <summary>Prints each goal with its figure, and fails when any is missed.</summary>
    public void Report()
    {
        var battles = _improved.Where(done => done.Seconds < ShortestBattle || done.Seconds > LongestBattle).ToList();
        var mostTries = _improved.Where(done => MissionRow.Of(done.MissionId).Difficulty == (int)Difficulty.Normal)
            .GroupBy(done => done.MissionId, (mission, tries) => (MissionId: mission, Try: TriesToWin(tries)))
                .MaxBy(mission => mission.Try);
        var (stronger, weaker) =
            (WinRate(done => done.SquadPower >= done.EnemyPower), WinRate(done => done.SquadPower < MuchWeaker * done.EnemyPower));
        var boldest = _improved.Concat(_unimproved).Where(done => done.Won).Min(done => done.SquadPower / (double)done.EnemyPower);
        var goals = new (string Name, string Figure, bool Met, bool Weighed)[]
        {
            ("tutorial under 10 minutes", $"{TutorialSeconds / 60:0.0} minutes", TutorialSeconds < LongestTutorial, true),
            ("chapter 1 in the first sitting", FirstSittingReached is { } next ? $"stopped before mission {next}" : "all of it",
                FirstSittingReached is null or > LastOfChapter1, Measures(LastOfChapter1)),
            ("battles of 30 to 150 seconds", $"{_improved.Count - battles.Count} of {_improved.Count}"
                + string.Concat(battles.Take(5).Select(done => $", mission {done.MissionId}: {done.Seconds:0} s")), battles.Count == 0,
                    true),
            ("a squad never improved is stuck in chapters 1 and 2", UnimprovedReached is { } stuck ? $"at mission {stuck}" : "never",
                UnimprovedReached <= LastOfChapter2, Measures(LastOfChapter2)),
            ("no Normal mission over 5 tries", $"mission {mostTries.MissionId}: {mostTries.Try}", mostTries.Try <= MostNormalTries, true),
            ("every feature and hero won", _missing.Count == 0 ? "all" : $"not {string.Join(", ", _missing)}", _missing.Count == 0,
                IsWhole),
            ("the enemy power a fair guide", $"won {Percent(stronger)} when stronger, {Percent(weaker)} when under {MuchWeaker:P0} of it; "
                + $"the weakest winner had {boldest:P0}", stronger >= 0.8 && !(weaker > 0.5), true),
        };

        Console.WriteLine();
        Console.WriteLine($"{_improved.Count} battles in {Sittings} sittings over {_improved.Max(done => done.Day):0.0} days");
        goals = [.. goals.Where(goal => goal.Weighed)];
        foreach (var (name, figure, met, _) in goals)
        {
            Console.WriteLine($"{(met ? "ok    " : "MISSED")}  {name}: {figure}");
        }

        if (goals.Any(goal => !goal.Met))
        {
            throw new PlaytestException("The campaign missed a goal of its balance.");
        }
    }

    private static int TriesToWin(IEnumerable<MissionTry> tries) => tries.FirstOrDefault(done => done.Won)?.Try ?? tries.Count();

    private double WinRate(Func<MissionTry, bool> which) =>
        _improved.Concat(_unimproved).Where(which).ToList() is { Count: > 0 } tries ? tries.Count(done => done.Won) / (double)tries.Count
            : double.NaN;

    private static string Percent(double rate) => double.IsNaN(rate) ? "never" : rate.ToString("P0", CultureInfo.InvariantCulture);
}
