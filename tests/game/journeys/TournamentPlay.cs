using System.Globalization;

namespace Varnholt.Tests;

/// <summary>The steps that the tournament journeys share.</summary>
internal static class TournamentPlay
{
    public static (int Credits, int Details, int Gold) Balances => (PlayerData.GetCredits(), PlayerData.GetDetails(), PlayerData.GetGold());

    /// <summary>Collects the prize of the first chapter's last mission, which unlocks tournaments. Two heroes of three are in the
    /// squad.</summary>
    public static void Unlock()
    {
        RewardsManager.TakeRewards(RewardsManager.Create(MissionsDB.Get(7)!.rewardFirstId));
        PlayerData.AddUnit(13, 1);
        StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
        PlayerData.GetAccountUnitsList().AddSelectedUnit(11);
        PlayerData.GetAccountUnitsList().AddSelectedUnit(1);
    }

    extension(Player player)
    {
        public int ReadNumber(string widget) => int.Parse(player.Read(widget), CultureInfo.InvariantCulture);

        public void OpenTournamentList()
        {
            player.ClickWhenReady("lobby_battle");
            player.ClickWhenReady("mode_tournaments");
        }

        /// <summary>From the inspection to the tap that leaves the victory screen. The heroes outgrow the opponent only for the
        /// fight.</summary>
        public void WinTournamentBattle()
        {
            var squad = PlayerData.GetAccountUnitsList().GetSquad();
            var levels = squad.ConvertAll(hero => hero.level);
            squad.ForEach(hero => hero.level = 500);
            player.Click("Fight");
            player.WaitForScene(GameScenes.Pvp);
            foreach (var (hero, level) in squad.Zip(levels))
            {
                hero.level = level;
            }

            player.WaitUntil(() => player.IsShown("TournamentVictoryScreen"), 120);
            player.ClickWhenReady("TournamentVictoryScreen/TapToContinue", seconds: 10);
        }
    }
}
