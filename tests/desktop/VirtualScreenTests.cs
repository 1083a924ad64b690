namespace Varnholt.Tests;

/// <summary>The starter of virtual screens, fed a stand-in server that follows a plan: one line per start, which it prints
/// before it waits to be ended, or none, for a start that ends at once without naming a display. Each start says so on
/// standard error first. A stand-in display answers after it has been asked that many times.</summary>
public sealed class VirtualScreenTests : IDisposable
{
    private const string Server = """
        n=$(($(cat starts 2>/dev/null || echo 0) + 1)); echo $n > starts
        line=$(sed -n "${n}p" plan)
        echo "start $n: $line" >&2
        [ "$line" = none ] && exit 1
        trap 'echo $n >> ended; exit 0' TERM
        echo "$line"
        while :; do sleep 0.05 </dev/null >/dev/null 2>&1; done
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("varnholt-screen-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AStartThatNamesNoDisplayIsEndedAsItAsksAndAnotherTakesItsPlace()
    {
        var display = new LateDisplay(unanswered: 0);
        using (var screen = Start(display, TimeSpan.FromSeconds(30), "none", "Fatal server error", "42"))
        {
            Assert.Equal((":42", "3", "2"), (screen.Display, Read("starts"), Read("ended")));
            Assert.Equal([":42"], display.Asked);
        }

        Assert.Equal("2 3", Read("ended"));
    }

    [Fact]
    public void ADisplayThatAnswersLateIsWaitedForAndItsConnectionHeldUntilTheScreenEnds()
    {
        var display = new LateDisplay(unanswered: 5);
        using (var screen = Start(display, TimeSpan.FromSeconds(30), "42"))
        {
            Assert.Equal((":42", 6, "1", false), (screen.Display, display.Asked.Count, Read("starts"), display.Released));
            Assert.Contains("start 1: 42", screen.Errors, StringComparison.Ordinal);
        }

        Assert.True(display.Released);
        Assert.Equal("1", Read("ended"));
    }

    [Theory]
    [InlineData("none", "none", "none")]
    [InlineData("42", "43", "44")]
    public void AScreenThatNeverNamesADisplayOrNeverAnswersFailsWithWhatItWrote(params string[] plan)
    {
        var silent = new LateDisplay(unanswered: int.MaxValue);
        var failure = Assert.Throws<PlaytestException>(() => Start(silent, TimeSpan.FromSeconds(2), plan));
        Assert.Equal("3", Read("starts"));
        Assert.All(Enumerable.Range(1, 3), n => Assert.Contains($"start {n}: {plan[n - 1]}", failure.Message, StringComparison.Ordinal));
    }

    [OnVirtualScreen]
    public void AClientThatComesAndGoesLeavesTheScreenServingOneThatIsStillConnecting()
    {
        using var screen = VirtualScreen.Start(640, 480);
        using var connecting = DisplayConnection.Connect(screen.Display);
        Assert.NotNull(connecting);
        // The screen takes the connection at once, and waits for its hello.
        Thread.Sleep(500);
        using (var passing = DisplayConnection.Open(screen.Display))
        {
            Assert.NotNull(passing);
        }

        // A screen that its last client has left resets, dropping every connection that it has not yet answered.
        Thread.Sleep(500);
        Assert.True(DisplayConnection.Introduce(connecting), "The screen dropped a connection when another client left");
    }

    [OnVirtualScreen]
    public void AScreenThatCannotStartSaysWhy()
    {
        var failure = Assert.Throws<PlaytestException>(() => VirtualScreen.Start(640, 480, "-no-such-option"));
        Assert.Contains("Unrecognized option: -no-such-option", failure.Message, StringComparison.Ordinal);
    }

    private VirtualScreen Start(LateDisplay display, TimeSpan patience, params string[] plan)
    {
        File.WriteAllLines(Path.Combine(_folder, "plan"), plan);
        return VirtualScreen.Start("sh", ["-c", $"cd '{_folder}'\n{Server}"], display.Connect, patience);
    }

    private string Read(string name) => string.Join(' ', File.ReadAllLines(Path.Combine(_folder, name)));

    private sealed class LateDisplay(int unanswered) : IDisposable
    {
        public List<string> Asked { get; } = [];

        public bool Released { get; private set; }

        public IDisposable? Connect(string display)
        {
            Asked.Add(display);
            return Asked.Count > unanswered ? this : null;
        }

        public void Dispose() => Released = true;
    }
}
