/*
 * Names the answers that a MessageBox passes to its callback.
 */
namespace Varnholt.CrossPromotion;

public enum DialogResult
{
    Yes,
    No,
    OK,
    Cancel,
    Abort,
    Retry,
    Ignore,
}
