namespace Varnholt;

/// <summary>The picture of each piece of each set. The first entry is the default.</summary>
public sealed class ItemTypeSetVisual
{
    public List<TypeSetSettings> setting = [];

    public Sprite GetSpriteByTypeAndSet(Item.Type type, int setId) =>
        (setting.Find(entry => entry.type == type && entry.setId == setId) ?? setting[0]).icon;

    public sealed record TypeSetSettings(Item.Type type, int setId, Sprite icon);
}
