namespace Varnholt;

/// <summary>The station's panel and the HUD's list of running quests.</summary>
internal static class QuestPanelsLayout
{
    private const float Edge = 16;
    private const float BoardWidth = 600;
    private const float LittleWidth = 270;

    public static QuestPanelUI BuildStation(SceneObject ui)
    {
        var board = Board(Kit.Title().As(out var title), "quest_station_empty", out var close, out var list, out var emptyNote, out _)
            .Dock(Anchor.Right).Margin(0, Kit.TopBarHeight + Edge, Edge - Kit.ThumbRoom, Edge);
        var layer = Kit.Layer(ui, "StationPanel", UiLayers.Hud + 1, Kit.Backdrop(0.3f), board).Hidden();
        var panel = layer.Owner.Add(new QuestPanelUI
        {
            _questInfoPrefab = QuestEntryLayout.ForStation,
            _content = list,
            Board = board.Owner,
            Title = title,
            EmptyNote = emptyNote,
        });

        close.OnClick(panel.ClosePanel);
        return panel;
    }

    /// <param name="corner">The HUD's column in the top left corner, to which the small form is added.</param>
    /// <param name="drawn">What the log draws, with the room between its cards: the map shows below them.</param>
    public static QuestActivePanelUI BuildActive(SceneObject hud, SceneObject corner, out UiRect[] drawn)
    {
        QuestInfoUI[] slots = [QuestEntryLayout.Little(), QuestEntryLayout.Little(), QuestEntryLayout.Little()];
        var little = Column(slots).Gap(6).Width(LittleWidth).Named("QuestTracker").In(corner);
        var board = Board(Kit.Title("quest_log"), "quest_log_empty", out var close, out var list, out var emptyNote, out drawn)
            .Dock(Anchor.Left).Margin(Edge, Kit.TopBarHeight + Edge, 0, 96).Named("QuestLog").Hidden().In(hud);
        var panel = hud.Add(new QuestActivePanelUI
        {
            _questInfoPrefab = QuestEntryLayout.ForBigForm,
            _bigPanel = board.Owner,
            _content = list,
            _littlePanel = little.Owner,
            _contentLittlePanel = slots,
            EmptyNote = emptyNote,
        });

        Array.ForEach(slots, slot => slot.Hidden().Clickable().OnClick(panel.OpenActiveQuest));
        close.OnClick(panel.CloseActiveQuest);
        return panel;
    }

    /// <summary>A header over a list of cards. It has no plate of its own, so that a short list leaves no empty box.</summary>
    /// <param name="drawn">The header, the note, the cards in view and the scroll's thumb, each taking room only while it shows.
    /// </param>
    private static UiRect Board(
        Label title, string emptyKey, out ButtonAnimation close, out SceneObject list, out SceneObject emptyNote, out UiRect[] drawn)
    {
        close = Kit.IconButton("Close", Icons.Close, 40).OnBackKey();
        var header = Kit.Plate(Styles.Raised).Pad(18, 12, 12, 12).With(Row(Kit.Icon(Icons.Quest).Tint(Palette.Good), title.Flex(), close));
        var note = Kit.Panel(Kit.Paragraph(emptyKey));
        var scroll = Kit.ScrollColumn();
        (list, emptyNote) = (scroll.Content.Owner, note.Owner);
        drawn = [header.Rect(), note.Rect(), scroll.Content, scroll.Thumb!];

        var board = Column(header.Margin(0, 0, Kit.ThumbRoom, 0), note.Margin(0, 0, Kit.ThumbRoom, 0), scroll).Gap(8).Width(BoardWidth);
        board.Owner.Add(new Entrance { StartScale = 0.96f });
        return board;
    }
}
