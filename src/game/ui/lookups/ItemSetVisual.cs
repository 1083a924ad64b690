namespace Varnholt;

/// <summary>The emblem of each item set. The first entry is the default.</summary>
public sealed class ItemSetVisual
{
    public List<SetSettings> setting = [];

    public Sprite GetSpriteBySet(int setId) => (setting.Find(entry => entry.setId == setId) ?? setting[0]).icon;

    public sealed record SetSettings(int setId, Sprite icon);
}
