namespace Varnholt;

/// <summary>The campaign's three screens, as the lobby and the galaxy map both hold them.</summary>
public static class CampaignLayout
{
    /// <summary>Returns the chapter screen, through which the other two are reached.</summary>
    /// <param name="taskRewards">The scene's pop-up for what tasks pay when one of the screens opens.</param>
    /// <param name="mapShop">On the galaxy map, its shop.</param>
    public static ScreenMissionsUI Build(
        SceneObject? parent, FuelBuyPopUp fuelPopUp, IRewardPopUp taskRewards, ScreenShopUI? mapShop = null)
    {
        var root = new SceneObject("Campaign", parent);
        var info = InfoMessageLayout.Build(root);
        var squad = SquadScreenLayout.Build(root, fuelPopUp);
        var missions = MissionScreenLayout.Build(root, fuelPopUp, taskRewards, info, squad);
        var chapters = ChapterScreenLayout.Build(root, fuelPopUp, taskRewards, info, missions);

        squad.missionSelectScreen = missions;
        missions.screenMissionsUI = chapters;
        foreach (var screen in new CampaignScreen[] { chapters, missions, squad })
        {
            screen.shop_space = mapShop;
            screen.Owner.Require<ScreenFrame>().Wallet.FuelButton.OnClick(screen.BuyFuel);
        }

        return chapters;
    }
}
