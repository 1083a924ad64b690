namespace Varnholt;

/// <summary>The date and time of the build, when the optional resource "build_info" was packed with it.</summary>
public class BuildInfo
{
    public const string LINE_DELIMITER = "\r\n";

    private static BuildInfo? instance;

    private readonly string[]? strings = Assets.Text("build_info")?.Split(LINE_DELIMITER);

    public static BuildInfo Instance() => instance ??= new BuildInfo();

    public string? GetDateString() => strings?.ElementAtOrDefault(0);

    public string? GetTimeString() => strings?.ElementAtOrDefault(1);
}
