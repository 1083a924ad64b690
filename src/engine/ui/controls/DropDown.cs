namespace Engine;

/// <summary>Shows one of several entries and opens a list of them under itself.</summary>
public sealed class DropDown : Control
{
    public readonly Signal<int> Changed = new();

    public required Label Caption;

    /// <summary>A canvas that covers the screen while the list is open, so that a click beside the list closes it.</summary>
    public required Button Cover;

    public required UiRect List;

    /// <summary>One for each choice, with a label in it. An entry that is not interactable cannot be chosen.</summary>
    public required IReadOnlyList<Toggle> Entries;

    private int _index;

    /// <summary>The index of the chosen entry. Setting another one raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => _index;
        set
        {
            var previous = _index;
            SetSilently(value);
            if (_index != previous)
            {
                Changed.Raise(_index);
            }
        }
    }

    public void SetSilently(int value)
    {
        _index = Math.Clamp(value, 0, Entries.Count - 1);
        Caption.Text = Entries[_index].Owner.GetInChildren<Label>()?.Text ?? "";
        for (var i = 0; i < Entries.Count; i++)
        {
            Entries[i].SetSilently(i == _index);
        }
    }

    protected override void OnCreated()
    {
        Cover.Clicked.Bind(Close);
        foreach (var (choice, entry) in Entries.Index())
        {
            entry.Changed.Bind(_ =>
            {
                Close();
                Value = choice;
            });
        }
    }

    protected override void OnEnabled()
    {
        Close();
        SetSilently(_index);
        Display.Resized.Add(Close);
    }

    /// <summary>The open list is placed for one size of the screen, so a resize closes it.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Display.Resized.Remove(Close);
    }

    protected override void Operate()
    {
        var box = this.Rect().ScreenRect;
        List.Width = box.Width / UiSystem.Scale;
        List.Pin(Anchor.BottomLeft);
        var below = box.Y / UiSystem.Scale - List.Height;
        List.Offset = new Vector2(box.X / UiSystem.Scale, below >= 0 ? below : box.Top / UiSystem.Scale);
        Cover.Owner.SetActive(true);
    }

    private void Close() => Cover.Owner.SetActive(false);
}
