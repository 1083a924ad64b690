namespace Varnholt.Desktop;

/// <summary>
/// A file that lies in the game's folder while it runs and goes when it closes as it should, so that the next start can
/// say in the log that a run was killed or crashed where nothing else could record it. Only a plain file at its name is taken
/// as the mark: whatever else stands there is renamed out of the way (see <see cref="OwnFile"/>) and told of as what it is.
/// </summary>
internal sealed class RunMark
{
    private readonly string _path;
    private readonly bool _found;
    private readonly bool _made;
    private readonly Displaced? _displaced;

    public RunMark(string home)
    {
        _path = Path.Combine(home, "running");
        try
        {
            _displaced = OwnFile.MakeRoom(_path);
            if (_displaced is { } displaced)
            {
                Log.Warning(displaced.Told(_path, "the game marks that it is running")
                    + " It tells nothing of how the last run ended.");
            }

            _found = OwnFile.IsPlain(_path);
            if (_found)
            {
                Log.Warning("The last run ended abnormally: it was killed or crashed before it could close.");
            }
            else
            {
                OwnFile.Create(_path).Dispose();
                _made = true;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Warn(exception);
        }
    }

    /// <summary>
    /// At the close. A start that stopped leaves the folder as it found it: the mark of a run that never closed stays, and what
    /// was renamed out of the way comes back. Nothing is done where the folder was made anew under this copy and another copy
    /// holds it now: the mark there is that copy's.
    /// </summary>
    public void Clear() => Clear(stopped: DataFolder.IsAbandoned);

    /// <summary>For a start that stopped before the game could load, such as one without a window: see <see cref="Clear()"/>.</summary>
    public void LeaveAsFound() => Clear(stopped: true);

    private void Clear(bool stopped)
    {
        if (!DataFolder.HoldsItsFolder())
        {
            return;
        }

        try
        {
            if (_made || (_found && !stopped))
            {
                File.Delete(_path);
            }

            if (stopped && _displaced is { } displaced)
            {
                OwnFile.PutBack(displaced, _path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Warn(exception);
        }
    }

    private static void Warn(Exception exception) =>
        Log.Warning($"The mark of a running game could not be changed: {exception.Message}");
}
