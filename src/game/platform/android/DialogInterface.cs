/*
 * Tells which alert button was pressed, in Android's own button numbers.
 */
namespace Varnholt;

public enum DialogInterface
{
    Positive = -1,
    Negative = -2,
    Neutral = -3,
}
