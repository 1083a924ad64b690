namespace Varnholt;

/// <summary>The plate and colours of each rarity. A rarity without an entry has no sprite and clear colours.</summary>
public sealed class RarityVisual
{
    public List<RaritySettings> classRaritySetting = [];

    public Sprite? GetSpriteByRarity(Item.Rarity _rarity) => Find(_rarity)?.backgroud;

    public Color GetColorByRarity(Item.Rarity _rarity) => Find(_rarity)?.colorRarity ?? Color.Clear;

    public Color GetNewColorByRarity(Item.Rarity _rarity, bool main) =>
        (main ? Find(_rarity)?.mainColorRarity : Find(_rarity)?.frameNSetColorRarity) ?? Color.Clear;

    private RaritySettings? Find(Item.Rarity rarity) => classRaritySetting.Find(entry => entry.Rarity == rarity);

    public sealed record RaritySettings(
        Item.Rarity Rarity, Sprite backgroud, Color colorRarity, Color mainColorRarity, Color frameNSetColorRarity);
}
