namespace Varnholt;

/// <summary>A foldable group of the inventory's items of one set.</summary>
public class SetContainerUI : Component
{
    public required SceneObject container;
    public required ItemSetVisual setVisual;
    public required Label name;
    public required Image imgSet;

    /// <summary>A <see cref="Button"/> with a <see cref="SlotItemUI"/> on or under it.</summary>
    public required Template<Button> itemPrefab;

    /// <summary>Its first child shows while the list is open, its second while it is folded.</summary>
    public required SceneObject triangles;

    public void Init(Dictionary<int, Item> items, int setId, Action<int> onItemClick)
    {
        imgSet.Sprite = setVisual.GetSpriteBySet(setId);
        name.Text = $"{ItemsManager.GetSetLocalizedName(setId)}({items.Count})";
        foreach (var (id, item) in items)
        {
            var tile = itemPrefab.Spawn(container);
            tile.Owner.GetInChildren<SlotItemUI>()?.Init(item, id);
            tile.Clicked.Add(() => onItemClick(id));
        }
    }

    public void Clear() => container.DestroyChildren();

    public bool IsFolded() => !container.IsActiveSelf;

    public SceneObject GetContainer() => container;

    public void OnTitleClick()
    {
        container.SetActive(IsFolded());
        triangles.Children[0].SetActive(!IsFolded());
        triangles.Children[1].SetActive(IsFolded());
    }
}
