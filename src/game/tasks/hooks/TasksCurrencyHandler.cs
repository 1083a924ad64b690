/*
 * Keeps the currency figures of task conditions: what was added, what was spent and the balance at
 * the start. Gains and losses go to separate fields, so one does not cancel the other.
 */
namespace Varnholt;

public static class TasksCurrencyHandler
{
    public static void SetCurrencyChangeInTaskAdd(List<VarnholtTask> taskList, PlayerData.Currency currency, int value)
    {
        // The currency must be the same value, so a condition on Any counts only when Any itself
        // is passed.
        TaskHooks.CountAndSave<ICurrencyCondition>(
            taskList, condition => condition.currencyToCheck == currency,
                condition => condition.currencyAdded = PlayerData.Plus(condition.currencyAdded, value));
    }

    /// <summary>Takes the decrease as a positive number.</summary>
    public static void SetCurrencyChangeInTaskRemove(List<VarnholtTask> taskList, PlayerData.Currency currency, int value)
    {
        // The sign is turned, so currencySpended runs below zero: spending 30 and then 20 takes it
        // from 0 to -50.
        TaskHooks.CountAndSave<ICurrencyCondition>(
            taskList, condition => condition.currencyToCheck == currency,
                condition => condition.currencySpended = PlayerData.Plus(condition.currencySpended, -value));
    }

    public static void SetStartCurrencyInTask(List<VarnholtTask> taskList, bool needSave)
    {
        // Without a balance to read, the condition keeps the start it already had.
        TaskHooks.TakeBaselines<ICurrencyCondition>(
            taskList, needSave, condition => condition.startCurrency = GetBalance(condition.currencyToCheck) ?? condition.startCurrency);
    }

    /// <summary>Null for <see cref="PlayerData.Currency.Any"/>, which has no balance.</summary>
    public static int? GetBalance(PlayerData.Currency currency) => currency switch
    {
        PlayerData.Currency.Details => PlayerData.GetDetails(),
        PlayerData.Currency.Credits => PlayerData.GetCredits(),
        PlayerData.Currency.Gold => PlayerData.GetGold(),
        _ => null,
    };
}
