namespace Varnholt.Playtest;

internal static class CampaignLeg
{
    public static void Walk(Tour tour)
    {
        tour.PlayFrom(PreparedSave.Middle, player =>
        {
            player.Open("lobby_battle", "mode_campaign");
            tour.StopAfter(2, "star-rewards");
            tour.Visit("chapters", "TapToContinue");
            // The story rises into its card over a few seconds.
            player.Open("ChapterInfo2");
            tour.StopAfter(3, "chapter-story");
            tour.Visit("next-mission", "Description", "Chapter2");
            tour.Visit("locked-mission", "Mission7");
            player.Press(Key.Back);
            tour.Visit("won-mission", "Chapter1", "Mission5");
            tour.Visit("stars", "StarInfo");
            // The stop's resizes close the list again.
            tour.Visit("difficulties", "Close", "Difficulty");
            tour.Visit("squad", "campaign_begin");
            tour.Visit("squad-short", "Slot3");
            tour.Visit("auto-victory", "SquadSelect/Back", "Mission5", "campaign_auto_victory", "Plus");
            player.Click("BeginRuns");
            tour.StopAfter(3, "auto-victory-rewards");
        });

        // A chapter's missions on Hard, with the stars earned there.
        tour.PlayFrom(PreparedSave.Middle, player =>
        {
            player.Open("lobby_battle", "mode_campaign", "TapToContinue", "Difficulty", "DropDownList/campaign_difficulty_Hard");
            tour.Visit("hard-chapter", "Chapter1");
        });

        // The way to the map from a mission in another system chooses that system.
        tour.PlayFrom(PreparedSave.Middle, player =>
        {
            player.Open("lobby_battle", "mode_campaign", "TapToContinue", "Chapter2", "campaign_to_galaxy");
            player.WaitForMap();
            tour.StopAfter(1.5f, "mission-on-map");
        });
    }
}
