using System.Text;

namespace Engine;

/// <summary>What is packed with the game, by path: files of the resources folder, and assets that code builds on first use.</summary>
public static class Assets
{
    private static readonly Lazy<Dictionary<string, string>> Files = new(IndexFiles);
    private static readonly Dictionary<string, Lazy<object>> Built = [];
    private static readonly Dictionary<string, byte[]?> Replaced = [];
    private static readonly Dictionary<string, byte[]> Kept = [];

    public static string Folder { get; private set; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The file's text as it stands, a byte-order mark included; null when there is no such file.</summary>
    public static string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The path may use either separator and leave out the extension.</summary>
    public static byte[]? Bytes(string path)
    {
        if (Replaced.TryGetValue(Key(path), out byte[]? bytes) || Replaced.TryGetValue(Stem(path), out bytes))
        {
            return bytes;
        }

        if (Kept.TryGetValue(Stem(path), out bytes))
        {
            return bytes;
        }

        return Files.Value.TryGetValue(Key(path), out string? file) ? File.ReadAllBytes(file) : null;
    }

    /// <summary>The bytes of the file of exactly that path in the folder, whatever a test put in its place; null for none.</summary>
    /// <exception cref="IOException">The file is there, but cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file is there, but may not be read.</exception>
    public static byte[]? Installed(string path)
    {
        try
        {
            return Files.Value.TryGetValue(Key(path), out string? file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether a test put a text in place of the file, or hid it: see <see cref="Replace"/>.</summary>
    public static bool IsReplaced(string path) => Replaced.ContainsKey(Key(path)) || Replaced.ContainsKey(Stem(path));

    /// <summary>
    /// Holds the bytes read of a file, for every later read of it, by either spelling, to be given: so what was checked is what is
    /// read, however the file changes meanwhile. A text that a test puts in place still comes first.
    /// </summary>
    public static void Keep(string path, byte[] bytes) => Kept[Stem(path)] = bytes;

    /// <summary>Reads the packed files from another folder, such as a copy that a test damages. Only before the first read.</summary>
    public static void ReadFrom(string folder)
    {
        if (Files.IsValueCreated)
        {
            throw new InvalidOperationException("The packed files were read already.");
        }

        Folder = Path.GetFullPath(folder);
    }

    public static bool Exists(string path) => Built.ContainsKey(Key(path)) || Files.Value.ContainsKey(Key(path));

    /// <summary>The paths of the files and built assets under a folder, in order and without extensions.</summary>
    public static List<string> List(string folder)
    {
        string prefix = Key(folder).TrimEnd('/') + "/";
        var paths = Files.Value.Keys.Select(Stem).Concat(Built.Keys).Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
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
