/*
 * Checks the tournament tables as a linked set: templates, the systems that hold tournaments, the
 * links between the two, and the bots with their score curve. References are followed through the
 * row helpers, which name the offending row. Values that the countdowns, bot pacing or reward
 * cells depend on are held to explicit ranges.
 */
namespace Varnholt.Tests;

public class TournamentContentTests
{
    /// <summary>
    /// An exclusive limit: 1439 minutes pass and 1440 fail.
    /// </summary>
    private const int MinutesInADay = 24 * 60;

    [Fact]
    public void TemplatesAreCompleteAndFitTheCountdowns() => ContentCheck.Run(content =>
    {
        content.Translated("tournament_join", "tournament_ready");
        foreach (var template in content.Rows("tournament_templates"))
        {
            template.Translated("tournament_name" + template.Key);
            template.Translated("tournament_descr" + template.Key);
            template.Sprite(template["image"]);
            template.RewardGroup("lootbox_reward");
            template.RefersTo("score_group", "tournament_score_rewards", "group");
            template.RefersTo("bonus_chars", "tournament_bonus_chars", "group");
            template.Require(template.Int("fuel") > 0, "the bots cannot be paced without fuel");
            template.Require(template.Int("lifetime") is > 0 and < MinutesInADay, "the lifetime is not within a day");
            // Only the upper end is checked here, so a cooldown of 0 is allowed, while a lifetime
            // of 0 is not.
            template.Require(template.Int("lootbox_cooldown") < MinutesInADay, "the win reward's cooldown is not within a day");
        }

        foreach (var bonus in content.Rows("tournament_bonus_chars"))
        {
            bonus.Unit("unit_id");
        }

        foreach (var milestone in content.Rows("tournament_score_rewards"))
        {
            milestone.Require(milestone.Int("score") > 0, "the score is not positive");
            // Counts the rewards that are created and not the rows of the group, so a group with
            // none fails like one with two.
            milestone.Require(RewardsManager.Create(milestone["reward"]).Count == 1, "the group does not yield exactly one reward");
        }
    });

    [Fact]
    public void EveryHolderCanGetATournament() => ContentCheck.Run(content =>
    {
        foreach (var holder in content.Rows("tournament_holders"))
        {
            var system = holder["system_id"];
            holder.RefersTo("id_group", "pvp", "id_group");
            holder.RefersTo("system_id", "tournaments_in_systems", "system_id");
            // Asks the manager for the limit it works out, so the links have to yield a tournament
            // for this system and not merely exist.
            holder.Require(TournamentManager.GetMaxTournaments(holder.Int("system_id")) > 0, "its system allows no tournament");
            holder.Translated("system_name" + system);

            var mapName = "gm_node_name" + system;
            // The map name is optional, but where it exists its text has to equal the system name,
            // or the same system would appear under two names. Has is asked first so that a
            // missing key is not looked up.
            var agrees = !Translations.Has(mapName) || Translations.Get(mapName) == Translations.Get("system_name" + system);
            holder.Require(agrees, $"system_name{system} differs from {mapName}");
        }

        foreach (var link in content.Rows("tournaments_in_systems"))
        {
            link.RefersTo("tournament", "tournament_templates");
            // The reverse of the holder's reference above: together they ensure that neither table
            // names a system the other lacks.
            link.RefersTo("system_id", "tournament_holders", "system_id");
            link.Require(link.Int("weight") > 0 && link.Int("limit") > 0, "the weight or the limit is not positive");
            // The league word builds both names, so "gold" needs the column gold_reward and the
            // sprite leagues/gold.
            foreach (var league in (string[])["gold", "silver", "bronze", "iron"])
            {
                link.RewardGroup(league + "_reward");
                link.Sprite("leagues/" + league);
            }
        }
    });

    [Fact]
    public void BotsAndTheScoreCurveAreUsable() => ContentCheck.Run(content =>
    {
        // Names are numbered from 0, so a count of 3 needs bot_name0 to bot_name2.
        content.Translated(Enumerable.Range(0, TournamentTables.Param("num_bot_names")).Select(number => "bot_name" + number));
        foreach (var group in content.Rows("tournament_bots"))
        {
            group.Require(group.Int("fuel_k_min") > 0, "its steps take no time");
        }

        var curve = TournamentScoreCurve.FromTable();
        // The comparisons are strict, so two equal neighbouring ratios fail as well.
        content.Require(curve.Min.Ratio < curve.Norm.Ratio && curve.Norm.Ratio < curve.Max.Ratio, "the score curve's ratios do not rise");
        content.Require(curve.SteepnessBelow > 0 && curve.SteepnessAbove > 0, "the score curve is flat");
    });

    [Fact]
    public void BotGroupsNameUnits() => ContentCheck.Run(content =>
    {
        foreach (var member in content.Rows("table_bots"))
        {
            // The column is spelled Id_unit in this table, but unit_id in the bonus table.
            member.Unit("Id_unit");
        }
    });
}
