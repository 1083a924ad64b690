/*
 * Lets the player pick a number of runs and wins them in one step. Open has to come first: it
 * stores the mission, the label's usual colour and the limit that SetRuns and the buttons rely on.
 * Every change of the number goes through SetRuns, which keeps counter, price and start button in
 * step.
 */
namespace Varnholt;

/// <summary>Chooses a number of runs of a mission won before, and wins them at once, without a battle.</summary>
public sealed class AutovictoryPopUpView : Component
{
    public required Image chapterIcon;
    public required Label runsCounter;
    public required Label energyNeeded;
    public required ButtonAnimation buttonBegin;
    public required IRewardPopUp rewardPopUp;

    /// <summary>Called after the runs were won, before their rewards are shown.</summary>
    public Action? won;

    private MissionRow _mission;
    private Color? _fuelColor;
    private int _runs;
    private int _maxRuns;

    public void Open(MissionRow mission)
    {
        _mission = mission;
        // Taken only on the first opening, before SetRuns can turn the label red; a later reading
        // could store the warning colour as the usual one.
        _fuelColor ??= energyNeeded.Color;
        _maxRuns = MissionRuns.RunsFuelPaysFor(mission);
        chapterIcon.Sprite = CampaignIconsData.Shipped.GetChapterIcon(mission.Chapter);
        Owner.SetActive(true);
        SetRuns(1);
    }

    public void Close() => Owner.SetActive(false);

    public void Plus() => SetRuns(_runs < _maxRuns ? _runs + 1 : _runs);

    /// <summary>
    /// Zero is allowed and blocks the start button.
    /// </summary>
    public void Minus() => SetRuns(Math.Max(0, _runs - 1));

    public void Max() => SetRuns(_maxRuns);

    public void Begin()
    {
        // Null means that nothing was won, so the pop-up stays open.
        if (MissionRuns.AutoVictories(_mission, _runs) is not { } paid)
        {
            return;
        }

        Close();
        won?.Invoke();
        rewardPopUp.Init(paid, () => { }, background: true);
    }

    private void SetRuns(int runs)
    {
        _runs = runs;
        runsCounter.Text = $"{runs}";
        energyNeeded.Text = $"{_mission.Fuel * runs}";
        // At 6 fuel a run, 3 runs cost 18 and turn red with 17 in stock.
        energyNeeded.Color = _mission.Fuel * runs > FuelManager.GetFuel() ? Palette.Danger : _fuelColor!.Value;
        buttonBegin.blocked = runs < 1 || runs > MissionRuns.MostAutoVictories(_mission);
        if (buttonBegin.blocked)
        {
            buttonBegin.BlockButton();
        }
        else
        {
            buttonBegin.UnblockButton();
        }
    }
}
