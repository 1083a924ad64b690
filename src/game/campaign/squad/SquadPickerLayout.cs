namespace Varnholt;

public static class SquadPickerLayout
{
    private const float NameHeight = 30;
    private const float LargestSlotWidth = 164;

    /// <summary>The body of a squad screen: the squad beside its opposition, and under them the free heroes beside the action.</summary>
    /// <param name="opposition">What the squad is up against, usually a <see cref="Side"/>; null gives the squad the whole width.</param>
    /// <param name="action">The button that leads on, with whatever belongs to it.</param>
    public static SquadPicker Build(int slotCount, Component? opposition, Component action)
    {
        var slotWidth = opposition == null || slotCount <= 3 ? LargestSlotWidth : RewardViews.CardWidth;
        List<SquadSelectUnitSlotView> slots = [.. Enumerable.Range(1, slotCount).Select(number => Slot(slotWidth).Named($"Slot{number}"))];
        var sides = Row(Side("squad_yours", Palette.Accent, out var power, [.. slots]));
        if (opposition != null)
        {
            sides.With(Kit.Title("squad_versus").Tint(Palette.Muted).Centered().Width(48), opposition);
        }

        return Body(sides, action, out var freeHeroes, out var noneFree).Owner.Add(new SquadPicker
        {
            squadSlotViews = slots,
            unitsContainer = freeHeroes,
            unitButtonPrefab = new(ListEntry),
            squadButtonPrefab = new(Tile),
            squadPower = power.Named("SquadPower"),
            noCharactersAvailable = noneFree,
        });
    }

    /// <summary>The widgets of <see cref="Build"/> without the picker, for a screen that fills its slots by rules of its own.</summary>
    public static UiRect Body(UiRect sides, Component action, out SceneObject freeHeroes, out SceneObject noneFree)
    {
        var roster = Kit.Panel(Column(
            Kit.Caption("squad_available"),
            Layers(
                Kit.ScrollRow().As(out var list),
                Kit.Text("squad_none_available").Tint(Palette.Muted).Centered().Hidden().As(out var none)).Flex()).Gap(10));

        (freeHeroes, noneFree) = (list.Content.Named("FreeHeroes").Owner, none.Owner);
        return Column(sides.Flex(), Row(roster.Pad(20, 16, 20, 6).Flex(), action).Gap(24).Height(216)).Gap(20).Named("SquadPicker");
    }

    /// <summary>A panel with one side's cards and its power.</summary>
    public static Panel Side(string titleKey, Color color, out Label power, params Component[] cards) => Kit.Panel(Column(
        Row(
            Kit.Title(titleKey).Font(TypeSize.Strong + 2).Flex(),
            Kit.Caption("campaign_power"),
            Kit.Number().Font(TypeSize.Heading).Tint(color).As(out power)),
        Kit.Divider(),
        Row(cards).Gap(cards.Length > 3 ? 6 : 16).Centered().Flex())).Flex();

    /// <summary>An empty place for a <see cref="Tile"/>. One that is not pressable only shows it.</summary>
    public static SquadSelectUnitSlotView Slot(float width, bool isPressable = true, bool hasSign = true)
    {
        var slot = Layers(
            Kit.Well(
                Kit.Icon(!hasSign ? null : isPressable ? Icons.Plus : Icons.Minus, 34).Tint(Palette.Edge).At(Anchor.Center),
                Kit.Glyph(null, 48).At(Anchor.Center).Hidden().As(out var classImage),
                Kit.Icon(Icons.Lock, 48).Tint(Palette.Muted).At(Anchor.Center).Hidden().As(out var locked)).Margin(0, 0, 0, NameHeight),
            Layers().As(out var root));

        return slot.Size(width, MathF.Round(width * 1.2f) + NameHeight).Owner.Add(new SquadSelectUnitSlotView
        {
            lockedLabel = locked.Owner,
            classImage = classImage,
            unitButtonRoot = root.Owner,
            squadSlotButtons = isPressable ? slot.Clickable() : slot.Owner.Add(new Button { Interactable = false }),
        });
    }

    /// <summary>A card and a name that fill whatever they are put in.</summary>
    public static HeroTile Tile()
    {
        var tile = Layers(
            RewardViews.Slot().Width(null).Height(null).Margin(0, 0, 0, NameHeight).As(out var slot),
            Kit.Strong().Font(TypeSize.Body).Centered().Height(NameHeight).Dock(Anchor.Bottom).As(out var name));
        return tile.Named("Hero").Owner.Add(new HeroTile { slot = slot, heroName = name });
    }

    /// <summary>A tile of its own size that is a button.</summary>
    public static HeroTile ListEntry()
    {
        var tile = Tile().Size(RewardViews.CardWidth, RewardViews.CardHeight + NameHeight);
        tile.Clickable();
        return tile;
    }
}
