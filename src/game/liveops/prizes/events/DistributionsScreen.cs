/*
 * Draws one prize event, with its texts, its pictures and a cell for each slot, and takes the slot
 * that is ready today. SetDistID has to come before activation, since OnActivated fills the screen
 * from distId. The event's progress is held by ShortDailyRewardsManager, whose queries are called
 * here without a prefix through the static using; the pictures come from distVisual. A slot is
 * taken through the claim button's pop-up or through the back button, and both end in Take, which
 * changes the saved progress and redraws the cells.
 */
using System.Globalization;
using static Varnholt.ShortDailyRewardsManager;

namespace Varnholt;

/// <summary>Shows one prize event and collects the day's slot. When it opens by itself it lies over the main screen.</summary>
public sealed class DistributionsScreen : SwitchableScreen
{
    public int distId;
    public required Label distributionName;
    public required Label distributionDescription;
    public required Label distributionDayCount;
    public required Image distributionMain;
    public required List<DistParameterView> distributionParameters;
    public required List<DistRewardView> distributionRewards;
    public required DistributionsVisual distVisual;
    public required RewardCollectPopUp RewardPopUp;
    public string distributionEndTime = "";

    /// <summary>
    /// Slot numbers counted from 0, so a position in this list is also the slot's number. A locked
    /// feature or an unknown event gives an empty list, and the loops over it then draw nothing.
    /// </summary>
    private List<int> Slots => GetSlots(distId) ?? [];

    public void SetDistID(int id) => distId = id;

    public override void OnActivated()
    {
        base.OnActivated();
        SetNameAndDescription();
        SetRewards();
        SetImages();
    }

    /// <summary>Leaving collects the day's slot without a pop-up; otherwise the lobby would open this screen again at once.</summary>
    public override void OnBackClick()
    {
        // No more than one slot can be ready, because CanSlotBeTaken wants all earlier slots taken
        // and the slot itself not. FindIndex gives -1 when there is none.
        if (Slots.FindIndex(slot => CanSlotBeTaken(distId, slot)) is var ready and >= 0)
        {
            Take(ready);
        }

        base.OnBackClick();
        Owner.SetActive(false);
    }

    public void SetNameAndDescription()
    {
        distributionName.Text = GetLocalizedName(distId);
        distributionDescription.Text = IsEveryHeroOwned() ? OwnedText(GetDescrKey(distId), GetLocalizedDescr(distId))
            : GetLocalizedDescr(distId);
        if (HasEndTime(distId))
        {
            distributionEndTime = string.Create(CultureInfo.CurrentCulture, $" Get before {GetEndTime(distId).Date}!");
            distributionDescription.Text += distributionEndTime;
        }

        List<string> texts = [GetLocalizedLabel0(distId), GetLocalizedLabel1(distId), GetLocalizedLabel2(distId)];
        // The labels pair with the lines by position. A line whose label has no text is hidden, so
        // an event may have fewer than three features.
        foreach (var (line, (text, kind)) in distributionParameters.Zip(texts.Zip([DistImage.Label0, DistImage.Label1, DistImage.Label2])))
        {
            line.Owner.SetActive(text != "");
            line.parameterDescription.Text =
                distVisual.IsParamCharacter(distId, kind) && IsEveryHeroOwned() ? OwnedText(GetLabelKey(distId, kind), text) : text;
        }
    }

    /// <summary>
    /// Has to run before each drawing: Draw adds a click handler to the ready cell, and without
    /// RemoveAll a redraw would leave the old handler beside the new one. Cells beyond the event's
    /// slots are hidden.
    /// </summary>
    public void ResetRewards()
    {
        foreach (var (index, cell) in distributionRewards.Index())
        {
            cell.Owner.SetActive(index < Slots.Count);
            cell.slotUI.ResetSlotObjects();
            cell.collectedObject.SetActive(false);
            cell.readyLabel.SetActive(false);
            cell.collectButton.Clicked.RemoveAll();
        }
    }

    public void SetRewards()
    {
        ResetRewards();
        if (Slots.Count > distributionRewards.Count)
        {
            Log.Error($"Prize event {distId} has {Slots.Count} slots for {distributionRewards.Count} cells.");
        }

        // Zip stops at the shorter list, so slots without a cell are left undrawn and show up just
        // in the log entry above.
        foreach (var (slot, cell) in Slots.Zip(distributionRewards))
        {
            Draw(cell, slot);
        }
    }

    public void SetImages()
    {
        ResetImages();
        // ResetImages has hidden both the picture and the portrait of each line, so exactly one of
        // them is switched on here, even if the screen showed another event before. Both get the
        // same sprite.
        foreach (var (line, kind) in distributionParameters.Zip([DistImage.Label0, DistImage.Label1, DistImage.Label2]))
        {
            line.charImage.Sprite = line.parameterImage.Sprite = distVisual.GetSpriteByDistId(distId, kind);
            line.classImage.Sprite = distVisual.GetCharClass(distId, kind);
            (distVisual.IsParamCharacter(distId, kind) ? line.charObject : line.parameterImage.Owner).SetActive(true);
        }

        distributionMain.Sprite = distVisual.GetSpriteByDistId(distId, DistImage.Main);
        if (distributionMain.Sprite is { Size: var size })
        {
            distributionMain.Size(size.X, size.Y);
        }
        else
        {
            Log.Error($"Prize event {distId} has no pictures.");
        }
    }

    public void ResetImages()
    {
        foreach (var line in distributionParameters)
        {
            line.parameterImage.Owner.SetActive(false);
            line.charObject.SetActive(false);
        }
    }

    /// <summary>A hero already in the crew joins nobody, so the line that announces the event's hero says so.</summary>
    private bool IsEveryHeroOwned()
    {
        var heroes = Slots.Select(slot => GetSlotReward(distId, slot)).Where(reward => reward?.type == Reward.Type.unit).ToList();
        // TrueForAll is true for an empty list, so the count is tested first; otherwise an event
        // without a hero would show the owned texts.
        return heroes.Count > 0
            && heroes.TrueForAll(hero => PlayerData.GetAccountUnitsList().GetUnitById(hero!.extra) is { IsOwned: true });
    }

    /// <summary>
    /// The special text is optional. For event 1 the description looks for short_daily_descr1_owned
    /// and falls back to the normal text when that key is missing.
    /// </summary>
    private static string OwnedText(string key, string text) => Translations.Has(key + "_owned") ? Translations.Get(key + "_owned") : text;

    private void Draw(DistRewardView cell, int slot)
    {
        var reward = GetSlotReward(distId, slot);
        if (reward != null)
        {
            cell.slotUI.InitRewardData(reward, isDaily: true, isReady: false, $"{slot + 1}");
        }

        // Slots are drawn in rising order and each reached one overwrites the text, so the last
        // one stands: with slots 0 to 2 reached it ends as "Day 3 of 7".
        if (IsSlotReached(distId, slot))
        {
            distributionDayCount.Text = $"Day {slot + 1} of 7";
        }

        cell.collectedObject.SetActive(IsSlotTaken(distId, slot));
        if (CanSlotBeTaken(distId, slot))
        {
            cell.readyLabel.SetActive(true);
            // The click opens the pop-up and takes nothing itself; the slot is taken when the
            // pop-up runs the callback. A slot without a reward opens it with an empty list and
            // can still be taken.
            cell.collectButton.Clicked.Add(() => RewardPopUp.Init(reward == null ? [] : [reward], () => Take(slot), background: true));
        }
    }

    private void Take(int slot)
    {
        // The date may have changed while the screen stood open. Running the daily step first lets
        // the redraw below show the slot that the new date reaches.
        ShortDailyRewardsManager.Update();
        TakeSlotReward(distId, slot);
        SetRewards();
    }
}
