namespace Varnholt;

/// <summary>A unit view that also has a busy mark, and counts the shards of a locked unit.</summary>
public sealed class UnitPortraitUI : SlotUnitUI
{
    private const int ShardsNeeded = 100;

    public required SceneObject icoBusy;
    public required SceneObject shards;
    public required Image shardsFill;
    public required Label textShards;

    protected override void ShowLocked(bool isLocked)
    {
        base.ShowLocked(isLocked);
        icoBusy.SetActive(false);
        shards.SetActive(isLocked);
        var count = PlayerData.GetShards(unitDataId);
        textShards.Text = $"{count}/{ShardsNeeded}";
        shardsFill.FillAmount = (float)count / ShardsNeeded;
    }
}
