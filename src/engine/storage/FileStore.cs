namespace Engine;

/// <summary>Files as the game sees them: read once, changed in memory, and handed to a background writer a frame at a time.</summary>
internal sealed class FileStore
{
    private const long RetryMilliseconds = 3000;

    private readonly Disk _disk;
    private readonly Journal _journal;
    private readonly Dictionary<string, byte[]?> _known = [];
    private readonly Dictionary<string, UnreadableFileException> _unreadable = [];
    private readonly List<(string From, string To)> _setAside = [];
    private Dictionary<string, byte[]?> _unwritten;
    private Dictionary<string, byte[]?> _writing = [];
    private Dictionary<string, byte[]> _held = [];
    private bool _rewroteAll;
    private Task<Exception?>? _writer;
    private long _retryAt;
    private bool _failing;
    private bool _isLast;
    private Exception? _lastFailure;

    public FileStore(Disk disk)
    {
        _disk = disk;
        _journal = new Journal(disk);
        _unwritten = _journal.ReadUnfinished() ?? SetAsideJournal();
        foreach (var (path, bytes) in _unwritten)
        {
            _known[path] = bytes;
        }
    }

    public event Action? WriteFailed;

    /// <summary>Raised between frames after files had vanished from the disk and every file held was written again.</summary>
    public event Action? RewroteAll;

    /// <summary>Called on the writer's thread before each batch is written; an <see cref="IOException"/> fails the batch.</summary>
    public Action? BeforeWriting { get; init; }

    /// <summary>While set, writes are dropped.</summary>
    public bool IsSealed { get; set; }

    /// <summary>While set, changes gather in memory and nothing is written, not even by <see cref="Flush"/>.</summary>
    public bool IsHeldBack { get; set; }

    public bool HasChanges => _unwritten.Count > 0;

    /// <summary>See <see cref="Abandon"/>.</summary>
    public bool IsAbandoned { get; private set; }

    /// <summary>Null when there is no such file, or when it cannot be read as one: <see cref="Unreadable"/> tells which.</summary>
    public byte[]? Read(string path)
    {
        if (_known.TryGetValue(path, out byte[]? bytes) || IsAbandoned)
        {
            return bytes;
        }

        try
        {
            return _known[path] = _disk.Read(path);
        }
        catch (UnreadableFileException unreadable)
        {
            _unreadable[path] = unreadable;
            return _known[path] = null;
        }
    }

    /// <summary>Why the file that <see cref="Read"/> found could not be read, until the game writes, deletes or sets it aside.</summary>
    public UnreadableFileException? Unreadable(string path) =>
        _known.GetValueOrDefault(path) is null ? _unreadable.GetValueOrDefault(path) : null;

    /// <summary>Whether a file is there, or is to be, readable or not.</summary>
    public bool Holds(string path) => Read(path) is not null || Unreadable(path) is not null;

    /// <summary>
    /// Renames a file that cannot be read at once, as a rename needs no right to read it and keeps whatever it holds; a start
    /// that stops half-way puts it back. The path then reads as missing.
    /// </summary>
    /// <exception cref="IOException">It could not be renamed, or it is a link of the player's, which is never renamed.</exception>
    /// <exception cref="UnauthorizedAccessException">It could not be renamed.</exception>
    public void SetAside(string path, string kept)
    {
        if (_disk.LinkTarget(path) is { } target)
        {
            throw new IOException($"it is a link of the player's to {target}, which the game never renames");
        }

        Rename(path, kept);
    }

    /// <summary>Where the file cannot be reached to compare, it is written all the same: the writer tells if that fails.</summary>
    public void Write(string path, byte[] bytes)
    {
        if (!IsSealed && (ReadIfReachable(path) is not { } old || !old.AsSpan().SequenceEqual(bytes)))
        {
            _known[path] = _unwritten[path] = bytes;
        }
    }

    public void Delete(string path)
    {
        if (Read(path) is not null || _unreadable.Remove(path))
        {
            _known[path] = _unwritten[path] = null;
        }
    }

    /// <summary>Forgets every change that the writer has not taken yet, puts back what was set aside, and drops every later one.</summary>
    public void Abandon()
    {
        foreach (string path in _unwritten.Keys)
        {
            _known.Remove(path);
        }

        _unwritten.Clear();
        IsSealed = IsAbandoned = true;
        foreach (var (from, to) in Enumerable.Reverse(_setAside))
        {
            try
            {
                _disk.Move(to, from);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{from} stays set aside as {to}, as it could not be put back: {exception.Message}");
            }
        }
    }

    /// <summary>Returns the paths that it deleted.</summary>
    public List<string> DeleteContents(string directory)
    {
        var known = _known.Keys.Where(path => path.StartsWith(directory + "/", StringComparison.Ordinal));
        var present = known.Union(_disk.List(directory)).Where(path => _known.GetValueOrDefault(path, []) is not null).ToList();
        foreach (string path in present)
        {
            _known[path] = _unwritten[path] = null;
        }

        return present;
    }

    /// <summary>Call between frames only. While the writer is busy, changes gather into its next batch.</summary>
    public void Commit()
    {
        if (_writer is { IsCompleted: true })
        {
            AwaitWriter();
        }

        if (_writer is null && HasChanges && !IsHeldBack && Environment.TickCount64 >= _retryAt)
        {
            (_writing, _unwritten) = (_unwritten, []);
            _held = _known.Where(entry => entry.Value is not null).ToDictionary(entry => entry.Key, entry => entry.Value!);
            _writer = Task.Factory.StartNew(TryWrite, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    /// <summary>Returns when everything is on the disk, or has failed to get there.</summary>
    public void Flush()
    {
        AwaitWriter();
        _retryAt = 0;
        Commit();
        AwaitWriter();
    }

    /// <summary>The last write of the run, as the game closes: what fails to reach the disk now is lost, and is named.</summary>
    public void FlushLast()
    {
        _isLast = true;
        Flush();
        if (_failing && HasChanges)
        {
            var lost = string.Join(", ", _unwritten.Keys.Order(StringComparer.Ordinal));
            Log.Error($"Saving failed as the game closed, and is not tried again ({_lastFailure?.Message}): the changes to {lost} "
                + "since the last save that reached the disk are lost.");
        }
    }

    private byte[]? ReadIfReachable(string path)
    {
        try
        {
            return Read(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void Rename(string path, string kept)
    {
        _disk.Move(path, kept);
        _setAside.Add((path, kept));
        _unreadable.Remove(path);
        _known[path] = null;
        _known.Remove(kept);
    }

    private Dictionary<string, byte[]?> SetAsideJournal()
    {
        try
        {
            // A link at the journal's name is not the player's to place: the game alone makes the journal.
            Rename(Journal.JournalFile, _journal.DamagedName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable save journal could not be set aside: {exception.Message}");
        }

        return [];
    }

    private Exception? TryWrite()
    {
        try
        {
            BeforeWriting?.Invoke();
            AddVanishedFiles();
            _journal.Commit(_writing);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    /// <summary>As reads are cached, a file that vanished under the game would otherwise never be written again.</summary>
    private void AddVanishedFiles()
    {
        if (_held.Any(entry => !_writing.ContainsKey(entry.Key) && !_disk.Exists(entry.Key)))
        {
            foreach (var (path, bytes) in _held)
            {
                _writing.TryAdd(path, bytes);
            }

            _rewroteAll = true;
        }
    }

    private void AwaitWriter()
    {
        if (_writer is null)
        {
            return;
        }

        var failure = _writer.Result;
        _writer = null;
        if (failure is not null)
        {
            PutBackFailedBatch(failure);
        }

        _failing = failure is not null;
        if (_rewroteAll && !_failing)
        {
            _rewroteAll = false;
            RewroteAll?.Invoke();
        }
    }

    private void PutBackFailedBatch(Exception failure)
    {
        foreach (var (path, bytes) in _writing)
        {
            _unwritten.TryAdd(path, bytes);
        }

        _retryAt = Environment.TickCount64 + RetryMilliseconds;
        _lastFailure = failure;
        if (!_failing && !_isLast)
        {
            Log.Error($"Saving failed and will be tried again: {failure.Message}");
            WriteFailed?.Invoke();
        }
    }
}
