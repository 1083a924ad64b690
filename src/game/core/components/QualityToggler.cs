/*
 * Switches rendering from any quality above 0 down to 0, and from 0 up to the best.
 */
namespace Varnholt;

public class QualityToggler
{
    public void ToggleQuality() => Rendering.QualityLevel = Rendering.QualityLevel > 0 ? 0 : Rendering.BestQuality;
}
