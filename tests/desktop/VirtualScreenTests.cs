namespace Varnholt.Tests;

/// <summary>The starter of virtual screens, fed a stand-in server that follows a plan: one line per start, which it prints
/// before it waits to be ended, or none, for a start that ends at once without naming a display.</summary>
public sealed class VirtualScreenTests : IDisposable
{
    private const string Server = """
        n=$(($(cat starts 2>/dev/null || echo 0) + 1)); echo $n > starts
        line=$(sed -n "${n}p" plan)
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
        using (var screen = Start("none", "Fatal server error", "42"))
        {
            Assert.Equal((":42", "3", "2"), (screen.Display, Read("starts"), Read("ended")));
        }

        Assert.Equal("2 3", Read("ended"));
    }

    [Fact]
    public void AScreenThatNeverNamesADisplayFailsSayingSo()
    {
        Assert.Throws<PlaytestException>(() => Start("none", "none", "none", "42"));
        Assert.Equal("3", Read("starts"));
    }

    private VirtualScreen Start(params string[] plan)
    {
        File.WriteAllLines(Path.Combine(_folder, "plan"), plan);
        return VirtualScreen.Start("sh", ["-c", $"cd '{_folder}'\n{Server}"]);
    }

    private string Read(string name) => string.Join(' ', File.ReadAllLines(Path.Combine(_folder, name)));
}
