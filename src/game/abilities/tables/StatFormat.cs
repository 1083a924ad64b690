namespace Varnholt;

/// <summary>How a stat column is shown to the player.</summary>
public enum StatFormat
{
    Whole,
    Number,
    Metres,
    WholeMetres,
    Seconds,
    Percent,
    DamageKind,
}
