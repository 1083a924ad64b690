namespace Varnholt;

public class SquadSizeCondition(int squadSizeNeeded) : ThresholdCondition(squadSizeNeeded)
{
    protected override int Measure() => PlayerData.GetAccountUnitsList().GetSelectedUnits().Length;
}
