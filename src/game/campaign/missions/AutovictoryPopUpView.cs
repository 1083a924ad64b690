namespace Varnholt;

/// <summary>Works out the fuel for a number of unattended runs. It starts none: its begin button stays blocked.</summary>
public sealed class AutovictoryPopUpView : Component
{
    public required Image chapterIcon;
    public required Label runsCounter;
    public required Label energyNeeded;

    private int _fuelCost;
    private int _runs;
    private int _maxRuns;

    public void Open(MissionRow mission)
    {
        _fuelCost = mission.Fuel;
        _maxRuns = _fuelCost > 0 ? FuelManager.GetFuel() / _fuelCost : 1;
        chapterIcon.Sprite = CampaignIconsData.Shipped.GetChapterIcon(mission.Chapter);
        Owner.SetActive(true);
        SetRuns(1);
    }

    public void Close() => Owner.SetActive(false);

    public void Plus() => SetRuns(_runs < _maxRuns ? _runs + 1 : _runs);

    public void Minus() => SetRuns(Math.Max(0, _runs - 1));

    public void Max() => SetRuns(_maxRuns);

    private void SetRuns(int runs)
    {
        _runs = runs;
        runsCounter.Text = $"{runs}";
        energyNeeded.Text = $"{_fuelCost * runs}";
    }
}
