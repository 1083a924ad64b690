/*
 * Fills the two paid answers and shows what the chosen one brought. Init opens the window and
 * gives each option TakeRewards as its callback; the option takes the payment, rolls for the
 * jackpot and then calls back with the rewards.
 */
namespace Varnholt;

/// <summary>A distress call: two paid answers that show their rewards beforehand. It counts for no task.</summary>
public sealed class MaydayPanelUI : ActivityPanel
{
    private const float WidthPerReward = 300;
    private const float ResultStripWidth = 1500;

    public required Label _title;
    public required Label _text_line;
    public required MaydayOptionUI _option_1;
    public required MaydayOptionUI _option_2;
    public required Label _titleResult;
    public required Label _text_line_result;
    public required RewardSetUI _rewardSet;
    public required SceneObject _jackpotOblect;

    /// <summary>The strip's container gets far wider than its cards, so it must float in a clipped parent.</summary>
    public static void FillStrip(RewardSetUI strip, List<Reward> rewards, float leastWidth)
    {
        // Three rewards need 900, so an option's strip stays at its least width of 1000; four make
        // it 1200.
        strip.container?.Rect().Width(MathF.Max(WidthPerReward * rewards.Count, leastWidth));
        strip.InitSlotData(rewards);
    }

    public void Init(Encounter encounter, int techId, PlanetarySystemActivities owner)
    {
        Open(encounter, techId, owner);
        _title.Text = Title;
        _text_line.Text = EncounterDataManager.GetEncounterText(encounter.name);
        _option_1.Init(encounter, techId, 1, TakeRewards);
        _option_2.Init(encounter, techId, 2, TakeRewards);
    }

    public void OnClose() => Close();

    public void TakeRewards(List<Reward> rewards, int number, bool jackpot)
    {
        // A jackpot arrives as the list plus a clone of each reward. Merging first means the same
        // list is both granted and shown.
        var merged = RewardsManager.SortAndCompress(rewards);
        RewardsManager.TakeRewards(merged);
        FillStrip(_rewardSet, merged, ResultStripWidth);
        _titleResult.Text = Title;
        _text_line_result.Text = EncounterDataManager.GetEncounterResult(_encounter.name, number);
        EndActivity();
        // Set on every answer, so a jackpot tag from an earlier mayday does not linger.
        _jackpotOblect.SetActive(jackpot);
    }
}
