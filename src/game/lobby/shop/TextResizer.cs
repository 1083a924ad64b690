namespace Varnholt;

/// <summary>Keeps a label and the widget around it exactly as large as the text.</summary>
public class TextResizer : Component
{
    public required Label textComponent;
    public required UiRect containerTransform;
    public required UiRect textTransform;

    public string GetText() => textComponent.Text;

    public void SetText(string text)
    {
        textComponent.Text = text;
        containerTransform.FixedWidth = textTransform.FixedWidth = textComponent.PreferredWidth;
        containerTransform.FixedHeight = textTransform.FixedHeight = textComponent.PreferredHeight;
    }
}
