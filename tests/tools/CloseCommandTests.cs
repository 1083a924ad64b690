/*
 * Checks how CloseCommand.CrashOutsideContext reads a log: it returns null when the crash came
 * while the OpenGL context was being made, and otherwise a phrase that says where the log stood.
 * One test feeds it logs put together by Line, the other the log of a real program that was
 * killed.
 */
using Varnholt.Desktop;

namespace Varnholt.Tests;

/// <summary>A crash that closes --early meets is taken only where the program's log says it came in the making of the OpenGL
/// context.</summary>
public class CloseCommandTests
{
    [Fact]
    public void ACrashIsTakenOnlyWhereTheLogHasBegunTheContextAndNotMadeIt()
    {
        string making = Line(GameWindow.MakingContext), made = Line(GameWindow.ContextMade);
        string other = Line("[Singleton] instance of Varnholt.HardwareButtonController was created.");
        // A null in the second place expects null, and a text expects a phrase that contains it.
        // An unrelated line after making leaves the context unfinished, and a second making after
        // made opens it again.
        foreach (var (log, where) in new (string, string?)[]
        {
            (Line("Loaded the galaxy") + making, null),
            (making + other, null),
            (making + made + making, null),
            (making + made + Line("Showing StartUp"), $"after the line \"{Line("Showing StartUp").TrimEnd()}\""),
            (Line("Loaded the galaxy"), "after the line"),
            ("", "before its log had a line"),
        })
        {
            var judged = CloseCommand.CrashOutsideContext(log);
            Assert.True(where is null ? judged is null : judged?.Contains(where, StringComparison.Ordinal) == true,
                $"Of the log\n{log}\nit says: {judged ?? "in the making of the context"}");
        }
    }

    [OnVirtualScreen]
    public void AProgramThatDiesOnceItIsStartedIsTakenToHaveDiedPastTheContext()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var program = new RealProgram(install);
        // The kill has to wait for this line, or the program could die while it still makes its
        // context.
        program.WaitForLog("Showing StartUp");
        program.Kill();
        Assert.Contains("outside the making of the OpenGL context", CloseCommand.CrashOutsideContext(program.Log));
    }

    private static string Line(string text) => $"2026-12-30 19:00:00 Info: {text}\n";
}
