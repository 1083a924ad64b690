/*
 * Builds a pop-up with a scrolling text board and two buttons; the TournamentTestUI takes its
 * labels from the frame and must exist before the buttons are wired, since they call methods of
 * that instance.
 */
namespace Varnholt;

public static class TournamentTestLayout
{
    public static TournamentTestUI Build(SceneObject? parent)
    {
        var frame = Kit.PopUp(
            parent, "TournamentTest", "", width: 560,
            Kit.Well(Kit.ScrollColumn(Kit.Paragraph().As(out var board))).Height(400),
            Row(Kit.Button("tournament_join").Flex().As(out var join), Kit.PrimaryButton("campaign_fight").Flex().As(out var fight)));

        var panel = frame.Add(new TournamentTestUI { nameLabel = frame.Title, leaderboardLabel = board });
        join.OnClick(panel.Join);
        fight.OnClick(panel.StartBattle);
        frame.AddCloseButton().OnClick(panel.Close);
        return panel;
    }
}
