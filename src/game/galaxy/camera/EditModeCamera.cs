namespace Varnholt;

public enum EditModeCamera
{
    None = 0,

    /// <summary>A pan.</summary>
    EditPosition = 1,

    /// <summary>A pinch.</summary>
    EditScale = 2,

    /// <summary>After a pinch, until all fingers have lifted.</summary>
    ResetEdit = 3,

    /// <summary>After a scripted move, until the pointer has been anchored anew.</summary>
    ResetTouch = 4,

    /// <summary>An animated move, during which the player's input is ignored.</summary>
    Animation = 5,
}
