/*
 * Checks how screens, pop-ups and messages open, close and pass on the Back key, along with the
 * fuel sale, scene changes and time labels. Screens and pop-ups are built in a test world and
 * driven by a `Player`. `RecordingScreen` lists the calls it receives, so a test can compare their
 * order, and `BuildScreen` loads the game data before creating one.
 */
namespace Varnholt.Tests;

public class ScreenTests
{
    [Fact]
    public void PreparesOnceAndActivatesOnEachShowing() => Fresh.Run(() =>
    {
        var screen = BuildScreen();

        screen.Activate();
        // Activating a screen that is already showing adds no call. Showing it again after
        // `Deactivate` does, but without a second "prepare".
        screen.Activate();
        screen.Deactivate();
        screen.Activate();

        Assert.Equal(["prepare", "activated", "deactivated", "activated"], screen.Calls);
    });

    [Fact]
    public void EscapeClosesTheMessageThenThePopUpThenTheScreen() => Fresh.Run(() =>
    {
        var screen = BuildScreen();
        var fuel = World.Build(() => FuelBuyPopUpLayout.Build(null));
        MessageBox.SetInstance(World.Build(() => MessageBoxLayout.Build(null)));
        var player = new Player();
        screen.Activate();
        FuelSale.Offer(fuel, null, null);
        MessageBox.ShowMessage("msg_not_enough_fuel", "btn_ok", () => screen.Calls.Add("acted"));
        // Activation has already been recorded, so the list is emptied to leave just what the Back
        // presses cause.
        screen.Calls.Clear();
        player.Step();
        // The message lies above the pop-up and keeps its buttons out of reach.
        Assert.False(player.CanClick("Cancel"));

        player.Press(Key.Back);
        Assert.Equal((false, true), (MessageBox.IsShowing(), fuel.Owner.IsActive));
        player.Press(Key.Back);
        Assert.False(fuel.Owner.IsActive);
        // Had Back run the message's action, "acted" would be here; had the press reached the
        // screen, "back" would be.
        Assert.Empty(screen.Calls);
        player.Press(Key.Back);
        Assert.Equal(["back"], screen.Calls);
    });

    [Fact]
    public void AMessageMayShowTheNextOneAndShowsOnlyCaptionedButtons() => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        // No box exists yet, so this message is dropped. It must not turn up once the box is set.
        MessageBox.ShowMessage("lost without a box");
        MessageBox.SetInstance(World.Build(() => MessageBoxLayout.Build(null)));
        var player = new Player();

        // The action opens another message from within the click. The box has to be finished with
        // the first by then, or closing it would take the second away too.
        MessageBox.ShowMessage("First", "btn_ok", () => MessageBox.ShowMessage("Second", leftButtonText: "No key"));
        player.Click("OK");

        // The text read is the message and its one caption, so buttons without a caption are not
        // shown. "No key" appears just as it was given.
        Assert.Equal("Second No key", player.Read("MessageBox"));
        player.Click("No key");
        Assert.False(MessageBox.IsShowing());
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void FuelIsSoldOnceAndBeyondTheCapWhenTheGoldSuffices(int spareGold, bool isSold) => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        var popUp = World.Build(() => FuelBuyPopUpLayout.Build(null));
        List<string> outcomes = [];
        void Offer() => FuelSale.Offer(popUp, () => outcomes.Add("short"), () => outcomes.Add("sold"));
        // Offering twice before buying must leave one set of callbacks, or the single click would
        // add two outcomes.
        Offer();
        PlayerData.SetGold(popUp.fuel_cost + spareGold);
        // The tank starts at its cap, so a sale has to push it past the cap, and a refusal has to
        // leave it there.
        FuelManager.SetFuel(FuelManager.GetCap());
        var player = new Player();

        Offer();
        player.CheckLayout();
        player.Click("Buy");

        Assert.Equal([isSold ? "sold" : "short"], outcomes);
        // With exactly the price the gold falls to 0; one short, the price less one stays
        // untouched.
        Assert.Equal(isSold ? 0 : popUp.fuel_cost - 1, PlayerData.GetGold());
        Assert.Equal(isSold, FuelManager.GetFuel() > FuelManager.GetCap());
        Assert.False(popUp.Owner.IsActive);
    });

    /// <summary>
    /// A completed tutorial holds the loading screen for 3 seconds more, so the first check comes
    /// at 4.1 s without it and 7.1 s with it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void ASceneChangeFadesFillsTheBarAndFadesBackIn(int tutorialComplete, float hold) => Fresh.Run(() =>
    {
        StoredSettings.SetInt("is_tutorial_complete", tutorialComplete);
        SceneLoader.Register(9, "Next", () => LevelLoaderLayout.Build());
        var loader = World.Build(() => LevelLoaderLayout.Build(skipOnAwake: true));
        var player = new Player();

        loader.sceneSwitcher.GoToScene("Next");
        // The loader's backdrop takes input from the start of the change, which keeps clicks off
        // whatever lies beneath.
        Assert.True(UiSystem.CanReach(loader.back.Owner));
        player.Wait(0.3f + 3.8f + hold);
        // At this point the sound is silent and the new scene not yet active. 1.1 s later both
        // have changed and nothing catches the pointer any more.
        Assert.Equal((0, -1), (SoundListener.MasterVolume, SceneLoader.ActiveIndex));
        player.Wait(1.1f);

        Assert.Equal((1, 9), (SoundListener.MasterVolume, SceneLoader.ActiveIndex));
        Assert.Null(UiSystem.HitTest(Display.Size / 2));
    });

    [Fact]
    public void TheNextScenesMusicIsMadeWhileTheBarFills() => Fresh.Run(() =>
    {
        SoundMixer.Current = new SoundMixer();
        var loader = World.Build(() => LevelLoaderLayout.Build(skipOnAwake: true));

        loader.sceneSwitcher.GoToScene(SceneSettingsIndex.MISSIONS);
        new Player().Wait(0.5f);

        // Half a second is long before the scene change completes, yet the battle clip is ready.
        // The lobby clip is not, so just the destination's music is prepared.
        Assert.Equal((true, false), (Sounds.Clip(Sounds.BattleMusic).IsLoaded, Sounds.Clip(Sounds.LobbyMusic).IsLoaded));
    });

    /// <summary>
    /// 3,725 seconds are 1 h 2 min 5 s, or 62:05 when hours are not split off. Part seconds are cut
    /// rather than rounded, and an hour of zero is left out.
    /// </summary>
    [Theory]
    [InlineData(3_725_000, true, true, "01:02:05")]
    [InlineData(3_599_999, true, true, "59:59")]
    [InlineData(3_725_000, false, true, "62:05")]
    [InlineData(65_000, true, false, "1:5")]
    public void TimeLabels(long milliseconds, bool withHours, bool padded, string expected) =>
        Assert.Equal(expected, UIUtils.CreateTimeLabel(milliseconds, withHours, padded, padded, padded));

    private static RecordingScreen BuildScreen()
    {
        GameDataManager.CheckDataIsLoaded();
        return World.Build(() => Kit.Screen(null, "Screen", "Title").Add(new RecordingScreen()));
    }

    /// <summary>
    /// The overrides record the call and do not run the base versions.
    /// </summary>
    private sealed class RecordingScreen : SwitchableScreen
    {
        public List<string> Calls { get; } = [];

        public override void Prepare() => Calls.Add("prepare");

        public override void OnActivated() => Calls.Add("activated");

        public override void OnDeactivated() => Calls.Add("deactivated");

        public override void OnBackClick() => Calls.Add("back");
    }
}
