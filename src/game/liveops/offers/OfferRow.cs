using static Varnholt.OfferManager;

namespace Varnholt;

/// <summary>The scheduling cells of one row of the offers table. Which of the first three are filled decides its kind.</summary>
public record OfferRow(string Id, DateTime? Start, int? Challenge, int? Weight, int TimerMinutes, int CooldownMinutes)
{
    /// <summary>Null for a combination that never becomes an offer.</summary>
    public OfferType? Kind => (Start, Challenge, Weight) switch
    {
        (not null, null, null) => OfferType.Season,
        (null, not null, null) => OfferType.Trigger,
        (null, _, not null) => OfferType.Random,
        _ => null,
    };

    public bool IsUnlocked => Challenge is not { } challenge || ChallengeManager.HasChallenge(challenge);

    /// <summary>The rows in table order. A malformed one is logged and left out.</summary>
    public static List<OfferRow> ReadAll() => [.. TablesManager.GetKeys(TABLE_OFFERS).Select(Read).OfType<OfferRow>()];

    private static OfferRow? Read(string id)
    {
        string Text(string column) => TablesManager.GetString(TABLE_OFFERS, id, column);
        int? Int(string column) => Text(column) == "" ? null : TablesManager.GetInt(TABLE_OFFERS, id, column);

        try
        {
            DateTime? start = Text(COL_START_OFFER) == "" ? null : TableCells.ParseDate(Text(COL_START_OFFER));
            return new OfferRow(id, start, Int(COL_CHALLENGE), Int(COL_WEIGHT), Int(COL_TIMER) ?? 0, Int(COL_COOLDOWN) ?? 0);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error($"Offers table, id: {id}, malformed row: {error.Message}");
            return null;
        }
    }
}
