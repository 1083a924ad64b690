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
    private readonly HashSet<string> _unreached = [];
    private Dictionary<string, byte[]?> _unwritten = [];
    private Dictionary<string, byte[]?> _journaled = [];
    private Dictionary<string, byte[]?> _writing = [];
    private Dictionary<string, byte[]> _held = [];
    private bool _rewroteAll;
    private Task<Written>? _writer;
    private long _retryAt;
    private bool _failing;
    private bool _isLast;
    private Exception? _lastFailure;

    /// <summary>A journal that the system refuses to let the game read is left as it is, for <see cref="Refusal"/> to tell.</summary>
    public FileStore(Disk disk)
    {
        _disk = disk;
        _journal = new Journal(disk);
        try
        {
            _unwritten = _journal.ReadUnfinished() ?? SetAsideJournal();
        }
        catch (OutOfReachException refused)
        {
            Refusal = refused;
            IsSealed = true;
        }

        foreach (var (path, bytes) in _journaled = _unwritten)
        {
            _known[path] = bytes;
        }
    }

    /// <summary>Why the journal of the last run could not be read, or null: nothing is written then, and the start stops.</summary>
    public OutOfReachException? Refusal { get; }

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

    /// <summary>
    /// Null when there is no such file, or when it cannot be read as one: <see cref="Unreadable"/> tells which. Once the start
    /// has read its saves, a file out of reach, such as one on a disk that went, reads as missing until it can be read again,
    /// saving fails meanwhile, and what is written to it is kept off the disk, as it was made without what the file holds.
    /// </summary>
    /// <exception cref="OutOfReachException">While the start holds its writes back, a file out of reach stops it.</exception>
    public byte[]? Read(string path)
    {
        if (_known.TryGetValue(path, out byte[]? bytes) || IsAbandoned)
        {
            return bytes;
        }

        try
        {
            bytes = ReadDisk(path);
        }
        catch (OutOfReachException unreached) when (!IsHeldBack)
        {
            if (_unreached.Add(path))
            {
                Log.Error($"{unreached.Fact} It reads as missing, and nothing is written to it, until it can be read again.");
            }

            WriteFailed?.Invoke();
            return null;
        }

        _unreached.Remove(path);
        return bytes;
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
        if (!IsSealed && !_unreached.Contains(path) && (ReadIfReachable(path) is not { } old || !old.AsSpan().SequenceEqual(bytes)))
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

    /// <summary>
    /// The last write of the run, as the game closes: what fails to reach the disk now is named, as lost, or as kept in the
    /// journal that the next start takes up.
    /// </summary>
    public void FlushLast()
    {
        _isLast = true;
        Flush();
        if (!_failing || !HasChanges)
        {
            return;
        }

        var kept = _unwritten.Where(entry => _journaled.TryGetValue(entry.Key, out byte[]? journaled) && Same(journaled, entry.Value))
            .Select(entry => entry.Key).ToHashSet();
        string why = $"({Told(_lastFailure!)})";
        if (Named(_unwritten.Keys.Except(kept)) is { Length: > 0 } lost)
        {
            Log.Error($"Saving failed as the game closed, and is not tried again {why}: the changes to {lost} since the last save "
                + "that reached the disk are lost.");
        }

        if (Named(kept) is { Length: > 0 } journaled)
        {
            Log.Error($"Saving failed as the game closed {why}: the changes to {journaled} are kept in the save journal, from which "
                + "the next start takes them.");
        }
    }

    private static bool Same(byte[]? one, byte[]? other) =>
        one is null ? other is null : other is not null && one.AsSpan().SequenceEqual(other);

    private static string Named(IEnumerable<string> paths) => string.Join(", ", paths.Order(StringComparer.Ordinal));

    private static string Told(Exception failure) => failure is OutOfReachException unreached ? unreached.Fact : failure.Message;

    private byte[]? ReadIfReachable(string path)
    {
        try
        {
            return _known.TryGetValue(path, out byte[]? bytes) ? bytes : ReadDisk(path);
        }
        catch (OutOfReachException)
        {
            return null;
        }
    }

    private byte[]? ReadDisk(string path)
    {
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

    private Written TryWrite()
    {
        try
        {
            BeforeWriting?.Invoke();
            AddVanishedFiles();
            return new Written(_journal.Commit(_writing), IsJournaled: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Written(_writing.Keys.ToDictionary(path => path, _ => exception), IsJournaled: false);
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

        var written = _writer.Result;
        _writer = null;
        if (written.IsJournaled)
        {
            _journaled = written.Failed.Count > 0 ? _writing : [];
        }

        if (written.Failed.Count > 0)
        {
            PutBackFailedBatch(written.Failed);
        }

        // Only a batch that found files gone and wrote them all tells of it: a disk out of reach meanwhile took none away.
        _failing = written.Failed.Count > 0;
        if (_rewroteAll && !_failing)
        {
            RewroteAll?.Invoke();
        }

        _rewroteAll = false;
    }

    private void PutBackFailedBatch(Dictionary<string, Exception> failed)
    {
        foreach (string path in failed.Keys)
        {
            _unwritten.TryAdd(path, _writing[path]);
        }

        _retryAt = Environment.TickCount64 + RetryMilliseconds;
        _lastFailure = failed.Values.First();
        if (!_failing && !_isLast)
        {
            Log.Error($"Saving failed and will be tried again: {Told(_lastFailure)}");
            WriteFailed?.Invoke();
        }
    }

    /// <summary>What a batch left unwritten, with why, and whether its journal reached the disk first.</summary>
    private sealed record Written(Dictionary<string, Exception> Failed, bool IsJournaled);
}
