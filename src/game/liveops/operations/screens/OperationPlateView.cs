namespace Varnholt;

/// <summary>The parts of one operation's plate. Its three buttons start hidden.</summary>
public sealed class OperationPlateView : Component
{
    public OperationsManager.OpState operationState;
    public string operationID = "";
    public required Image operationArt;

    /// <summary>The squad power that the operation asks for.</summary>
    public required Label enemyPower;
    public required Label categoryName;
    public required Label missionTimer;
    public required Image missionTimerProgressbar;
    public required OperationUnitSlot[] unitSlot;
    public required ButtonAnimation buttonStart;
    public required ButtonAnimation buttonBoost;
    public required ButtonAnimation buttonFinish;
    public required RewardSetUI rewardSet;
    public required Label boostPrice;
    public required Image boostCurrency;
}
