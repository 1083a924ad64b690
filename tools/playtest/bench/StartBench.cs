namespace Varnholt.Playtest;

/// <summary>Times the real program from its launch on an empty folder to the first frame of the first mission.</summary>
internal static class StartBench
{
    private const int Starts = 3;

    public static void Run()
        => Console.WriteLine($"start_seconds: {Enumerable.Range(0, Starts).Select(_ => Time()).Order().ElementAt(Starts / 2):F2}");

    private static double Time()
    {
        using var install = new Install();
        using var program = new RealProgram(install);
        program.WaitForLog("Showing Missions");
        return program.Age.TotalSeconds;
    }
}
