namespace Varnholt;

/// <summary>The units that an impact acts on.</summary>
public enum TypeUnit
{
    All,
    Melee,
    Range,
}
