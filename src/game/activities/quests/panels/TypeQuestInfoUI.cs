namespace Varnholt;

/// <summary>Where a quest's entry stands: in the small or the big form of the active-quest panel, or in a station's list.</summary>
public enum TypeQuestInfoUI
{
    Little,
    Big,
    Station,
}
