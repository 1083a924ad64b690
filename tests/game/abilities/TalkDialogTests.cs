/*
 * Checks how dialog markup turns into phrases, how dialogs that replace each other handle the
 * pause and their callbacks, and how a win leads through dialogs to the victory screen. The last
 * three tests enter a real mission and drive it through the player.
 */
using static Varnholt.TalkDialog;

namespace Varnholt.Tests;

public class TalkDialogTests
{
    [Fact]
    public void MarkupNamesPanelMoodAndTalker()
    {
        // Marks before a talker apply to that phrase alone, so the third is back to a normal mood.
        // Without marks a phrase is on the left and normal, and case is ignored.
        Assert.Equal(
            [
                new(Position.left, Mood.normal, "a", "One."),
                new(Position.right, Mood.sad, "b", "Two."),
                new Phrase(Position.free, Mood.normal, "c", "Three."),
            ],
            GetPhrasesList("##a## One. @RIGHT $$Sad$$ ##b## Two. @free ##c##Three."));
        // One bad phrase rejects the whole text, even when a good one precedes it.
        Assert.All(["No talker.", "##a One.", "##a@b## One.", "##a## One. @left"], text => Assert.Null(GetPhrasesList(text)));
    }

    [Fact]
    public void AReplacedOrUnreadableDialogLeavesNoPauseBehind()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            var world = ClockKeeper.Current!.Find(BattleClocks.Root)!;
            List<string> closed = [];
            Transcript.Expect("Empty dialog for dlgId=");

            Show("mission_07_boss", pauseGame: true, closed.Add);
            // This replaces the first dialog, whose callback is then never called.
            Show("mission_14_boss", pauseGame: true, closed.Add);
            // This one cannot be read, so it reports its closing at once and leaves the open
            // dialog and its pause alone.
            Show("btn_ok", pauseGame: false, closed.Add);
            Assert.True(world.Paused);
            player.ReadDialog();
            OnClick();

            Assert.False(world.Paused);
            Assert.Equal(["btn_ok", "mission_14_boss"], closed);
        });
    }

    [Fact]
    public void AWinWhoseDialogIsMissingStillEndsTheBattle()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            Transcript.Expect("TalkDialog id is null");
            ShowOnMissionWin(2, Battles.Battle, null);
            // With no dialog to wait for, the battle is won by the time the call returns.
            Assert.True(Battles.Battle.Won);
            player.WaitFor("TapToContinue");
        });
    }

    [Fact]
    public void AWinFeedsTheTasksAndTheDialogOfOneThatItFinishesStaysOpen()
    {
        using var install = new Install();
        install.Play(player =>
        {
            // The win finishes task 1, whose chat_end opens a second dialog. Tasks 2 and 3 count
            // damage dealt and taken.
            Assets.Replace("Data/tasks", string.Join(
                "\r\n",
                "id;tech_name;key_task;chat_end;condition_1_type;condition_1_param_1;condition_1_param_2",
                "1;win;-1;mission_07_boss;pve_mission;1;",
                "2;deal;-1;;damage;0;100",
                "3;take;-1;;absorb;0;100"));
            player.ArriveAsVeteran();
            player.EnterMission(4);
            var record = BattleStatisticsManager.Instance.GetStatisticsForUnit(Battles.Squad[0].Owner)!;
            (record.damageDealt, record.damageTaken) = (30, 20);

            ShowOnMissionWin(4, Battles.Battle, null);
            // Clicks through the mission's own dialog, whose end marks the battle as won.
            while (Battles.Battle.Won is null)
            {
                player.Click("TalkDialog/Dialog");
            }

            // What is visible now is the finished task's dialog, which must be read before the
            // victory screen comes.
            Assert.True(IsVisible());
            player.ReadDialog();
            player.WaitFor("VictoryScreen/TapToContinue");
            Assert.Equal(("30 / 100", "20 / 100"), (TaskPlay.Counter("deal"), TaskPlay.Counter("take")));
        });
    }
}
