using System.Text;

namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The one log. Hosts listen to it and decide where the lines go. Safe on any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>
    /// The text with its control characters written as escapes, so that text from outside can neither garble the log nor pose as
    /// a line of its own. <paramref name="keepsLines"/> leaves line feeds and tabs, which the program's own texts hold.
    /// </summary>
    public static string Printable(string text, bool keepsLines = false)
    {
        bool IsKept(char symbol) => !char.IsControl(symbol) || (keepsLines && symbol is '\n' or '\t');

        if (text.All(IsKept))
        {
            return text;
        }

        var printable = new StringBuilder(text.Length + 16);
        foreach (char symbol in text)
        {
            _ = IsKept(symbol) ? printable.Append(symbol) : printable.Append(symbol switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ => $"\\u{(int)symbol:x4}",
            });
        }

        return printable.ToString();
    }

    /// <summary>Runs the action; a failure is logged with its stack and goes no further.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
