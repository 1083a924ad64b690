/*
 * Holds the label of a floating text and sets its words.
 */
namespace Varnholt;

public sealed class TextContainer : Component
{
    public required Label text;

    public void SetText(string value) => text.Text = value;
}
