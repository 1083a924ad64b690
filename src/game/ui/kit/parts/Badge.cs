/*
 * Keeps a badge's panel and label at hand for later changes.
 */
namespace Varnholt;

public sealed class Badge : Component
{
    public required Panel Plate;
    public required Label Label;
}
