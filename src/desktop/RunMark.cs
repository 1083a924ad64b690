namespace Varnholt.Desktop;

/// <summary>
/// A file that lies in the game's folder while it runs and goes when it closes as it should, so that the next start can
/// say in the log that a run was killed or crashed where nothing else could record it.
/// </summary>
internal sealed class RunMark
{
    private readonly string _path;

    public RunMark(string home)
    {
        _path = Path.Combine(home, "running");
        if (File.Exists(_path))
        {
            Log.Warning("The last run ended abnormally: it was killed or crashed before it could close.");
        }

        // Made anew, so that nothing standing at the name is written through or waited on.
        Try(() =>
        {
            File.Delete(_path);
            new FileStream(_path, FileMode.CreateNew, FileAccess.Write).Dispose();
        });
    }

    public void Clear() => Try(() => File.Delete(_path));

    private static void Try(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The mark of a running game could not be changed: {exception.Message}");
        }
    }
}
