/*
 * Fills the label of the notice that HintLayout.Message builds.
 */
namespace Varnholt;

public sealed class HintMessage : Component
{
    public required Label hintTextMsg;

    public void SetText(string text) => hintTextMsg.Text = text;
}
