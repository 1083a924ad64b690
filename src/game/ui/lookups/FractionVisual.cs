namespace Varnholt;

public sealed class FractionVisual
{
    /// <summary>By faction id, from 0.</summary>
    public required List<Sprite> icons;

    public Sprite GetSpriteById(int fractionId) => icons[fractionId];
}
