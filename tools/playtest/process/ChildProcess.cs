using System.Diagnostics;
using System.Text;

namespace Varnholt.Playtest;

/// <summary>Starts and signals the programs that a playtest drives: the game, its virtual screen and the desktop tools.</summary>
internal static class ChildProcess
{
    /// <summary>What the process writes on standard error goes into <paramref name="errors"/>, or nowhere: not into the test's
    /// own.</summary>
    public static Process Start(string program, Dictionary<string, string?> environment, string[] arguments, StringBuilder? errors = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (errors is not null && line.Data is { } text)
            {
                lock (errors)
                {
                    errors.AppendLine(text);
                }
            }
        };
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Sends a signal by name, such as "TERM", as a logout or a terminal does.</summary>
    public static void Signal(Process process, string name)
    {
        using var tool = Start("kill", [], ["-s", name, $"{process.Id}"]);
        tool.WaitForExit();
    }
}
