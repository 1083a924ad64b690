namespace Varnholt.Tests;

/// <summary>The steps that the campaign journeys share.</summary>
internal static class CampaignVisit
{
    public static void Play(Action prepare, Action<Player> script)
    {
        using var install = new Install();
        Play(install, prepare, script);
    }

    /// <summary>Begins on the lobby's chapter screen.</summary>
    public static void Play(Install install, Action? prepare, Action<Player> script) => install.Play(player =>
    {
        player.SkipToLobby(prepare);
        player.Open("lobby_battle", "mode_campaign");
        script(player);
    });

    /// <summary>Wins missions in play order, three stars each, until the stars are used up.</summary>
    public static void EarnStars(int stars, Difficulty difficulty = Difficulty.Normal)
    {
        foreach (var (id, earned) in ScenarioManager.GetMissionsForDifficulty((int)difficulty).Zip(Enumerable.Range(0, stars).Chunk(3)))
        {
            PlayerData.SetMissionComplete(id);
            ScenarioManager.SetMissionStars(id, true, earned.Length > 1, earned.Length > 2);
        }
    }

    public static void Choose(this Player player, Difficulty difficulty) => player.Open("Difficulty", EntryOf(difficulty));

    public static string EntryOf(Difficulty difficulty) => $"DropDownList/campaign_difficulty_{difficulty}";

    public static string NameOf(int missionId) => Translations.Get(MissionRow.Of(missionId).NameKey);
}
