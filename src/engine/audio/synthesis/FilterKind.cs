/*
 * Chooses which output ToneRenderer's filter step keeps; None skips that step.
 */
namespace Engine;

public enum FilterKind
{
    None,
    LowPass,
    BandPass,
    HighPass,
}
