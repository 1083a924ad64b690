namespace Varnholt;

/// <summary>Asks for one hero to be owned and, unless the level is 0, to have reached it.</summary>
public class CharacterCondition(int characterId, int characterLvl) : TaskCondition
{
    public override bool CheckIfIsDone()
    {
        var owned = PlayerData.GetAccountUnitsList().GetAllUnlocked();
        return Record(owned.Any(unit => unit.unitDataId == characterId && (characterLvl == 0 || unit.level >= characterLvl)));
    }

    public override string GetProgress() => FormattableString.Invariant($"{progress}");
}
