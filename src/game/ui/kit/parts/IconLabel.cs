/*
 * Keeps an icon and its label together for later changes.
 */
namespace Varnholt;

public sealed class IconLabel : Component
{
    public required Image Icon;
    public required Label Label;
}
