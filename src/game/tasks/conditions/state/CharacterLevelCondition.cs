namespace Varnholt;

/// <summary>Asks for heroes of a level, written as rank × 1000 + level. Locked heroes count; the rank is not tested.</summary>
public class CharacterLevelCondition(int charactersCount, double rankAndLevel) : ThresholdCondition(charactersCount)
{
    private const int RankFactor = 1000;

    public int charactersLevel { get; } = (int)(rankAndLevel % RankFactor);
    public int characterRank { get; } = (int)Math.Round(rankAndLevel / RankFactor);

    public override float GetProgressFill() => (float)Measure() / Target;

    protected override int Measure() => PlayerData.GetAccountUnitsList().GetAll().Count(unit => unit.level >= charactersLevel);
}
