/*
 * Assembles the hero screen from a HeroBay, which holds the 3D scene, and a HeroHeader, which
 * holds the widgets round the hero, and returns the ScreenCharacterUI that drives them. Build
 * creates every widget first, then the screen component that requires them, and binds the clicks
 * last because they call that component's methods. Much of the showing and hiding is left to
 * WhileShown components, which tie some widgets to whether a page or window is open. The small
 * methods below each build one piece and hand back the inner widgets through out parameters.
 */
namespace Varnholt;

/// <summary>The hero screen: the roster on the left, the hero in the middle and the tabs on the right.</summary>
internal static class CharacterLayout
{
    /// <summary>
    /// Also fixes the width of the biography text, so a change here reflows it.
    /// </summary>
    public const float TabsWidth = 360;

    // Every hero of the game fits the roster's height in a 16:9 window, so none stands cut at its foot.
    private const float RosterWidth = 188;
    /// <summary>
    /// Used twice, as the panel's padding and in the text width, and both must agree: 360 - 2 * 22
    /// leaves 316 for the text.
    /// </summary>
    private const float BioPadding = 22;

    public static ScreenCharacterUI Build(SceneObject parent, LobbyUI lobby)
    {
        var bay = new HeroBay();
        // The lobby is handed the bay's camera and light; both belong to the bay's root, which
        // starts switched off.
        lobby.characterCamera = bay.Camera;
        lobby.characterLight = bay.Light;

        var header = new HeroHeader();
        var roster = Kit.ScrollGrid(86, 84, columns: 2).Flex(0).Width(RosterWidth).Named("Roster");
        roster.Content.Gap(2);
        var overview = Row(roster, Column(header.Caption, Spacer(), header.Plate).Flex()).Gap(10);
        var equipment = EquipmentLayout.Build(out var equipmentWindow, out var closeEquipment);

        var tabEquip = Kit.Panel(Column(Slots(out var slots), UnitStatsLayout.Build().As(out var stats))).Pad(16);
        // The biography and the skills start hidden, which leaves equipment as the first page
        // shown.
        var tabBio = Biography(out var bio, out var bioResizer).Hidden();
        var tabSkills = AbilityLayouts.Tab().Hidden();
        var tabBar = Row(
            Tab("heroes_tab_equipment", tabEquip).Named("TabEquip").As(out var equipButton),
            Tab("heroes_tab_skills", tabSkills).Named("TabSkills").As(out var skillsButton),
            Tab("heroes_tab_bio", tabBio).Named("TabBio").As(out var bioButton)).Gap(6);
        var tabs = Column(tabBar, tabEquip, tabBio, tabSkills).Gap(8).Named("Tabs");
        tabs.Owner.Add(new DressingRoomUI { tabEquipment = tabEquip.Owner, tabBio = tabBio.Owner });

        var frame = Kit.Screen(
            parent, "CharacterScreen", "lobby_heroes",
            Turntable(bay).As(out var turntable),
            Row(Layers(overview, equipmentWindow).Flex(), Layers(tabs).Width(TabsWidth)));
        // The screen's own backdrop would cover the bay, where the hero stands.
        frame.Backdrop.Hidden();

        var levelUp = LevelUpPopUpLayout.Build(frame.Owner);
        // Each gained level makes the hero on the stand strike a pose.
        levelUp.LevelGained.Bind(bay.Cheer);
        // The name and the class, damage and range chips are not in this list, so they stay in
        // view during a level-up.
        levelUp.Owner.Add(new WhileShown { Hides = [roster, header.Plate, header.LevelTag, header.ActiveSets] });
        // With the other two tab buttons gone, the player has to close the equipment window before
        // changing tabs.
        equipmentWindow.Owner.Add(new WhileShown { Hides = [overview, skillsButton, bioButton] });
        LevelRangeLayouts.Panel(parent);
        AbilityLayouts.Comparison(parent);

        // The turntable component is the one that Turntable added below. The slots' root is
        // reached as the parent of the first slot, so Item.Type needs at least one value. The pips
        // of both rank rows are copied into arrays here and must exist by now.
        var screen = frame.Add(new ScreenCharacterUI
        {
            labelGold = frame.Wallet.Gold,
            labelCredits = frame.Wallet.Credits,
            labelDetails = frame.Wallet.Details,
            unitsContainer = roster.Content.Owner,
            unitButtonPrefab = new(UnitButton),
            unitModelRoot = bay.Stand,
            turntable = turntable.Owner.Require<UISlideObjectRotate>(),
            labelName = header.Name,
            captionRank = [.. header.CaptionRank.Owner.Children],
            labelCaptionLevel = header.CaptionLevel,
            imgClass = header.Class.Icon,
            labelClass = header.Class.Label,
            unitClassVisual = Visuals.Classes,
            labelWeaponDmg = header.Damage.Label,
            labelWeaponRange = header.Range.Label,
            imgSmallUnitPortrait = header.Portrait,
            imgShardsProgress = header.Shards.Fill,
            labelShards = header.Shards.Label,
            rank = [.. header.Rank.Owner.Children],
            labelLevel = header.Level,
            labelPower = header.Power,
            setsContainer = header.Sets.Owner,
            characterUpgradePopUp = levelUp,
            btLevelUp = header.LevelUp,
            tabEquip = tabEquip.Owner,
            tabBio = tabBio.Owner,
            tabSkills = tabSkills.Owner,
            labelBio = bio,
            labelBioResizer = bioResizer,
            unitParams = stats,
            tabsBlock = tabs.Owner,
            panelEquipment = equipment,
            panelEquipmentWindow = equipmentWindow.Owner,
            slotsRoot = slots[0].Owner.Parent!,
            setVisual = Visuals.Sets,
            abilityUI = tabSkills,
            environment = bay.Root,
            skillGradeResult = AbilityLayouts.Result(frame.Owner),
        });
        equipButton.OnClick(screen.OnTabEquipClick);
        skillsButton.OnClick(screen.OnTabSkillsClick);
        bioButton.OnClick(screen.OnTabBioClick);
        header.LevelUp.OnClick(screen.OnLevelUpClicked);
        closeEquipment.OnClick(screen.SlotSelectionClose);
        // A slot reports its item type as a number, not its place in the list.
        slots.ForEach(slot => slot.Clickable().OnClick(() => screen.OnSlotClick((int)slot.type)));
        return screen;
    }

    private static Panel Turntable(HeroBay bay)
    {
        // Drags on this area turn the bay's turntable, and the hero turns along because the stand
        // is its child.
        var area = Kit.Backdrop(0).Named("Turntable");
        area.Owner.Add(new UISlideObjectRotate { objectToRotate = bay.Turntable });
        return area;
    }

    /// <summary>
    /// The slot lies over the highlight plate with a margin of 3, so the highlight shows as a thin
    /// rim. Its own width and height are cleared to let it fill the button.
    /// </summary>
    private static Button UnitButton() => Layers(
        Kit.Plate(Styles.Plate with { Cut = Styles.Cut + 2 }).Tint(Palette.Accent).Named("Highlight"),
        RewardViews.Slot().Width(null).Height(null).Margin(3)).Clickable();

    private static Button Tab(string key, Component page)
    {
        var tab = Kit.Tab(key).MinSize(0).Pad(6, 0).Height(44).Flex();
        // The mark follows the page and not the click, so it is also right when code switches the
        // page.
        page.Owner.Add(new WhileShown { Shows = [tab.Mark] });
        return tab.Clickable();
    }

    private static UiRect Slots(out List<ItemSlotUI> slots)
    {
        // Makes one slot per item type, in order of the enum's values. The list is filled before
        // the grid because the grid is built from it.
        slots = [.. Enum.GetValues<Item.Type>().Select(EquipmentLayout.Slot)];
        return Grid(0, 107, columns: 3, [.. slots]).Gap(8).Named("Slots");
    }

    private static Panel Biography(out Label text, out TextResizeComponent resizer)
    {
        var sheet = Layers(Kit.Paragraph().As(out text));
        text.LineHeight = 1.5f;
        // The width is set by hand to what the padding leaves, and the component works out the
        // height from the text.
        resizer = sheet.Owner.Add(new TextResizeComponent
        {
            Text = text,
            container = sheet,
            PreferredHeight = true,
            Width = TabsWidth - 2 * BioPadding,
        });
        var title = Row(Kit.Glyph(Icons.Story, 22), Kit.Caption("heroes_service_record")).Gap(8);
        return Kit.Panel(Column(title, Kit.Divider(), sheet)).Pad(BioPadding).Named("Biography");
    }
}
