/*
 * Fills a portrait looked up by unit id and a label whose text is shown exactly as given.
 */
namespace Varnholt;

public sealed class ShardsUI : Component
{
    public UnitClassVisual? unitClassVisual;
    public required Image imgPortrait;
    public required Label label;

    public void Init(int unitDataId, string labelText)
    {
        imgPortrait.Sprite = Visuals.PortraitOf(unitDataId);
        label.Text = labelText;
    }
}
