namespace Varnholt;

/// <summary>What a hint asks of the player.</summary>
public enum HintGesture
{
    /// <summary>Only to look; a click anywhere goes on.</summary>
    Look,
    Click,
    DoubleClick,
}
