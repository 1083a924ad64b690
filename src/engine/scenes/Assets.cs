using System.Text;

namespace Engine;

/// <summary>What is packed with the game, by path: files of the resources folder, and assets that code builds on first use.</summary>
public static class Assets
{
    /// <summary>The most that is read of a file that no record bounds, far more than any packed file holds.</summary>
    private const long UnrecordedBound = 16 << 20;

    private static readonly Lazy<Dictionary<string, string>> Files = new(IndexFiles);
    private static readonly Dictionary<string, Lazy<object>> Built = [];
    private static readonly Dictionary<string, byte[]?> Replaced = [];
    private static readonly Dictionary<string, byte[]> Kept = [];

    /// <summary>Whether the installed files are only those kept, so that nothing more is read from the folder.</summary>
    private static bool _onlyKept;

    public static string Folder { get; private set; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>Whether the folder of the packed files is there.</summary>
    public static bool IsInstalled => Directory.Exists(Folder);

    /// <summary>What stands at the name of the folder of the packed files, which is not opened.</summary>
    public static InstalledState FolderState => InstalledFile.At(Folder);

    /// <summary>The file's text as it stands, a byte-order mark included; null when there is no such file.</summary>
    public static string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The path may use either separator and leave out the extension.</summary>
    public static byte[]? Bytes(string path)
    {
        if (Replaced.TryGetValue(Key(path), out byte[]? bytes) || Replaced.TryGetValue(Stem(path), out bytes))
        {
            return bytes;
        }

        if (Kept.TryGetValue(Stem(path), out bytes) || _onlyKept)
        {
            return bytes;
        }

        return Files.Value.TryGetValue(Key(path), out string? file) ? InstalledFile.Read(file, UnrecordedBound).Bytes : null;
    }

    /// <summary>
    /// What stands at exactly that path in the folder, whatever a test put in its place, with its bytes when it is a plain file:
    /// no more than <paramref name="bound"/> and one of them, so that a longer file shows as longer without being read whole.
    /// </summary>
    /// <exception cref="IOException">The file is there, but cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file is there, but may not be read.</exception>
    public static InstalledState Installed(string path, long bound) =>
        InstalledFile.Read(Path.Combine(Folder, Key(path)), bound);

    /// <summary>Whether a test put a text in place of the file, or hid it: see <see cref="Replace"/>.</summary>
    public static bool IsReplaced(string path) => Replaced.ContainsKey(Key(path)) || Replaced.ContainsKey(Stem(path));

    /// <summary>
    /// Holds the bytes read of a file, for every later read of it, by either spelling, to be given: so what was checked is what is
    /// read, however the file changes meanwhile. A text that a test puts in place still comes first.
    /// </summary>
    public static void Keep(string path, byte[] bytes) => Kept[Stem(path)] = bytes;

    /// <summary>
    /// From now on the packed files are those kept, and no other file of the folder is read or listed: what was checked is all that
    /// is installed. A file left out reads as missing, so that whatever stands at its name is never opened.
    /// </summary>
    public static void KeepOnly() => _onlyKept = true;

    /// <summary>Reads the packed files from another folder, such as a copy that a test damages. Only before the first read.</summary>
    public static void ReadFrom(string folder)
    {
        if (Files.IsValueCreated || Kept.Count > 0)
        {
            throw new InvalidOperationException("The packed files were read already.");
        }

        Folder = Path.GetFullPath(folder);
    }

    public static bool Exists(string path) =>
        Built.ContainsKey(Key(path)) || (_onlyKept ? Kept.ContainsKey(Stem(path)) : Files.Value.ContainsKey(Key(path)));

    /// <summary>The paths of the files and built assets under a folder, in order and without extensions.</summary>
    public static List<string> List(string folder)
    {
        string prefix = Key(folder).TrimEnd('/') + "/";
        var files = _onlyKept ? Kept.Keys : Files.Value.Keys.Select(Stem);
        var paths = files.Concat(Built.Keys).Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        return [.. paths.Distinct().Order(StringComparer.Ordinal)];
    }

    public static void Register(string path, Func<object> build) => Built[Key(path)] = new Lazy<object>(build);

    public static T? Load<T>(string path)
        where T : class => Built.TryGetValue(Key(path), out var asset) ? asset.Value as T : null;

    /// <summary>Puts a text in place of a packed file, or with null hides the file. Tests use it for their fixtures.</summary>
    public static void Replace(string path, string? text) => Replaced[Stem(path)] = text is null ? null : Encoding.UTF8.GetBytes(text);

    private static string Key(string path) => path.Replace('\\', '/');

    private static string Stem(string path) => Path.ChangeExtension(Key(path), null);

    private static Dictionary<string, string> IndexFiles()
    {
        Dictionary<string, string> files = [];
        foreach (string file in Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*", SearchOption.AllDirectories) : [])
        {
            string path = Path.GetRelativePath(Folder, file);
            files[Key(path)] = file;
            files.TryAdd(Stem(path), file);
        }

        return files;
    }
}
