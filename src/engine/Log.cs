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
