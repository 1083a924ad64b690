/*
 * Drives a tutorial step by hand through two messages that share one panel template, from a hidden
 * screen to the step's end.
 */
namespace Varnholt.Tests;

public class TutorialStepTests
{
    [Fact]
    public void MessagesWaitForTheirScreenGiveOneLevelAndTakeAClickEach() => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        var panel = new Template<HintMessage>(() => Kit.Text().As(out var text).Owner.Add(new HintMessage { hintTextMsg = text }));
        var screen = new SceneObject("Screen");
        screen.SetActive(false);
        var step = new SceneObject("Step").Add(new ShowMessageTutorialEvent
        {
            screenStart = screen,
            LevelPlayerInt = 5,
            tutorialMessages = [new("lobby_shop", panel), new("lobby_story", panel)],
        });
        // Joins the text of all labels under the step, so two messages shown together would fail
        // the comparison.
        string Shown() => string.Concat(step.Owner.GetAllInChildren<Label>().Select(label => label.Text));

        step.Process();
        Assert.Equal(("", 1), (Shown(), ExpManager.GetCurrentLevel()));
        screen.SetActive(true);
        step.Process();
        // The repeated call must neither add a second level nor move on to the next message.
        step.Process();
        Assert.Equal(("Shop", 2), (Shown(), ExpManager.GetCurrentLevel()));
        step.OnClickHint();
        Assert.Equal("Story", Shown());
        step.OnClickHint();
        // After the second click no message is left, so the step reports false and its object is
        // inactive.
        Assert.False(step.Process() || step.Owner.IsActive);
    });
}
