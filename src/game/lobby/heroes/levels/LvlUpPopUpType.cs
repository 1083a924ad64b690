namespace Varnholt;

/// <summary>Only the first kind has any behaviour.</summary>
public enum LvlUpPopUpType
{
    CharacterLevelUp,
    SkillLevelUp,
    CharacterRankUp,
}
