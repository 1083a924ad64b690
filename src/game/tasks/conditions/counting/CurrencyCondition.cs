namespace Varnholt;

/// <summary>
/// An absolute condition counts what is earned (a positive delta) or spent (any other).
/// A relative one is met while the balance is at most the baseline plus the delta.
/// </summary>
public class CurrencyCondition(PlayerData.Currency currencyToCheck, int changeDelta, bool isAbsolute) : TaskCondition, ICurrencyCondition
{
    public int currencyAdded { get; set; }
    public int currencySpended { get; set; }
    public int changeDelta { get; set; } = changeDelta;
    public int startCurrency { get; set; }
    public PlayerData.Currency currencyToCheck { get; set; } = currencyToCheck;

    private bool CountsEarnings => changeDelta > 0;
    private int Counter => CountsEarnings ? currencyAdded : currencySpended;

    public override bool CheckIfIsDone()
    {
        if (TasksCurrencyHandler.GetBalance(currencyToCheck) is not { } balance)
        {
            return false;
        }

        if (!isAbsolute)
        {
            return startCurrency + changeDelta >= balance;
        }

        progress = Counter;
        if (CountsEarnings && currencyToCheck == PlayerData.Currency.Gold)
        {
            Log.Info($"Current progress: {currencyAdded}");
        }

        return Math.Abs(Counter) >= Math.Abs(changeDelta);
    }

    public override string GetProgress() => OutOf(Math.Min(Math.Abs(Counter), Math.Abs(changeDelta)), Math.Abs(changeDelta));

    public override float GetProgressFill() => (float)progress / changeDelta;

    public override void SetProgress(int progress)
    {
        this.progress = progress;
        currencyAdded = progress;
        currencySpended = progress;
    }

    public override int GetProgressToSave() => isAbsolute ? Counter : progress;
}
