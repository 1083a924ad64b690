/*
 * Builds the QuestInfoUI entries for the station's panel, the quest log and the small tracker on
 * the HUD. The first two share Card and pass in the stage parts in which they differ, while Little
 * lays out its own plate. In each form the stage arrays run in the order of StagesQuest: accept,
 * progress, hand in, cooldown. A null there marks a part or label that the form lacks, and
 * QuestInfoUI skips it.
 */
namespace Varnholt;

/// <summary>A quest's entry in its three forms.</summary>
internal static class QuestEntryLayout
{
    private const float RewardScale = 0.78f;
    private const float StageWidth = 220;

    public static Template<QuestInfoUI> ForStation { get; } = new(() =>
    {
        var accept = Kit.PrimaryButton("Accept");
        var handIn = Kit.Button("GetReward", Icons.Check, Styles.Good);
        var wait = Kit.Well(Column(
            Kit.Caption("quest_offered_in").Centered(),
            Row(Kit.Glyph(Icons.Timer, 22), Kit.Number().As(out var cooldown)).Gap(8).Centered()).Gap(2));
        // For the cooldown the whole well is shown or hidden, but only the number is rewritten, so
        // its caption keeps its text.
        var entry = Card(
            new(accept.Owner, accept.buttonText), new(handIn.Owner, handIn.buttonText), new(wait.Owner, cooldown));
        // The handlers are methods of the entry, so they can be attached only after Card has made
        // it.
        accept.OnClick(entry.Accept);
        handIn.OnClick(entry.GetReward);
        return entry;
    });

    public static Template<QuestInfoUI> ForBigForm { get; } = new(() =>
    {
        // This takes the place of the hand-in button: the log only reports that a quest is
        // completed. There is no accept or cooldown part, as the log lists running quests.
        var done =
            Row(Kit.Icon(Icons.Check, 20).Tint(Palette.Good), Kit.Strong().Font(TypeSize.Detail).Tint(Palette.Good).As(out var text));
        return Card(null, new(done.Gap(6).Centered().Owner, text), null);
    });

    public static QuestInfoUI Little()
    {
        var name = Kit.Strong().Font(TypeSize.Detail).Wrapped().Flex();
        var done = Kit.Icon(Icons.Check, 20).Tint(Palette.Good);
        var count = Kit.Strong().Font(TypeSize.Small).Tint(Palette.Highlight);
        count.Horizontal = Align.End;
        var clock = Kit.Glyph(Icons.Timer, 16).AlignSelf(Align.End);
        var progress = Row(clock, count).Gap(4);
        var bar = Kit.Bar(Palette.Good, 6);
        var plate = Kit.Plate(Styles.Panel with { Cut = 8 }).Pad(12, 8)
            .With(Column(Row(Kit.Glyph(null, 22).As(out var kind), name, done, progress).Gap(8), bar).Gap(6));
        // The tick stands for the hand-in stage and has no label. It shares a row with the count
        // because QuestInfoUI shows both once the goal is reached. The description, rewards and
        // directions are left unset, which QuestInfoUI allows.
        return plate.Owner.Add(new QuestInfoUI
        {
            _nameQuest = name,
            _stagesQuest = [null, progress.Owner, done.Owner, null],
            _textStagesQuest = [null, count, null, null],
            _progressImage = bar.Fill,
            _progressImageClock = clock.Owner,
            KindIcon = kind,
        });
    }

    private static QuestInfoUI Card(StagePart? accept, StagePart handIn, StagePart? cooldown)
    {
        var name = Kit.Strong().Flex();
        var description = Kit.Paragraph().Font(TypeSize.Detail);
        var directions = Kit.Text().Font(TypeSize.Detail, FontWeight.Bold).Wrapped().Tint(Palette.Gold);
        var rewards = RewardViews.PlainStrip(RewardScale).Gap(8).At(Anchor.Left);
        var bar = Kit.Bar(Palette.Good);
        var figures = Row(Kit.Strong().Font(TypeSize.Detail).As(out var count), Kit.Glyph(Icons.Timer, 18).As(out var clock));
        var progress = Column(figures.Gap(6).Centered(), bar).Gap(6);
        var stages = Column(progress).Gap(8).Width(StageWidth).AlignSelf(Align.Center);
        foreach (var part in new[] { accept, handIn, cooldown })
        {
            // The parts sit in one column below the progress, and QuestInfoUI switches them by
            // stage, so the column keeps its width whichever is shown.
            part?.Root.SetParent(stages.Owner);
        }

        // The reward strip can be wider than the room beside the stages, so its layer is clipped;
        // its height is that of a reward card at RewardScale.
        var card = Kit.Plate(Styles.Panel).Pad(18, 12).With(Column(
            Row(Kit.Glyph(null, 24).As(out var kind), name).Gap(10),
            description,
            directions,
            Row(Layers(rewards).Height(MathF.Round(RewardViews.CardHeight * RewardScale)).Clipped().Flex(), stages)).Gap(6));
        return card.Owner.Add(new QuestInfoUI
        {
            _nameQuest = name,
            _discQuest = description,
            _rewardSet = rewards,
            _content = rewards.Rect(),
            _stagesQuest = [accept?.Root, progress.Owner, handIn.Root, cooldown?.Root],
            _textStagesQuest = [accept?.Text, count, handIn.Text, cooldown?.Text],
            _progressImage = bar.Fill,
            _progressImageClock = clock.Owner,
            KindIcon = kind,
            Directions = directions,
        });
    }

    /// <summary>
    /// Root is switched on and off with the stage, and Text is the label inside it that gets
    /// rewritten.
    /// </summary>
    private sealed record StagePart(SceneObject Root, Label Text);
}
