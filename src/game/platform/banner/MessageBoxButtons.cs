/*
 * Names the button sets that MessageBox.SetUpButtons expands into answers.
 */
namespace Varnholt.CrossPromotion;

public enum MessageBoxButtons
{
    OK,
    OKCancel,
    YesNo,
    YesNoCancel,
    RetryCancel,
    AbortRetryIgnore,
}
