namespace Varnholt.Tests;

/// <summary>Shortcuts to the stations and the running quests.</summary>
public static class QuestVisit
{
    public static List<Quest> Running => QuestStationManager.ListActiveQuests();

    public static Quest RunningQuest(string id) => Running.Single(quest => quest.QuestId == id);

    public static Quest? Listed(string stationId, string id)
        => QuestStationManager.GetQuests(stationId)?.Find(quest => quest.QuestId == id);

    public static int CreditsOf(string chainId) => QuestStationManager.GetRewardQuest(chainId)
        .Single(reward => reward.type == Reward.Type.credits).count;

    /// <summary>Accepts an offer without flying to its station.</summary>
    public static Quest Take(string stationId, string id)
    {
        var quest = Listed(stationId, id)!;
        QuestStationManager.ActiveQuest(quest, stationId);
        return quest;
    }

    public static void AcceptAtStation(this Player player, string id)
    {
        player.Dock();
        player.CheckLayout();
        player.Click($"{id}/Accept");
        player.Undock();
    }

    /// <summary>Hands a quest in at the open station, and checks that it pays what its card shows.</summary>
    public static void HandIn(this Player player, string id)
    {
        var credits = PlayerData.GetCredits() + CreditsOf(RunningQuest(id).ParentQuestId);
        player.CheckLayout();
        player.Click($"{id}/GetReward");
        Assert.Equal(credits, PlayerData.GetCredits());
        Assert.DoesNotContain(Running, quest => quest.QuestId == id);
        Assert.False(player.IsShown("RewardPopUp"), "the entry showed the reward, so it is paid without a window");
    }

    /// <summary>Waits for the next strike at the player, with its draw settled beforehand, and closes the report.</summary>
    public static void MeetStrike(this Player player, bool win)
    {
        player.AwaitStrike(win);
        player.Click("btn_ok");
    }
}
