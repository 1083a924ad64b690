namespace Engine;

/// <summary>The file operations behind the store, by path inside one folder. Tests derive from it to fail at a chosen moment.</summary>
internal class Disk(string folder, bool durable)
{
    public byte[]? Read(string path) => File.Exists(Full(path)) ? File.ReadAllBytes(Full(path)) : null;

    public bool Exists(string path) => File.Exists(Full(path));

    public bool IsFolder(string path) => Directory.Exists(Full(path));

    public IEnumerable<string> List(string directory) =>
        Directory.Exists(Full(directory))
            ? Directory.GetFileSystemEntries(Full(directory)).Select(entry => $"{directory}/{Path.GetFileName(entry)}")
            : [];

    public virtual void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Full(path))!);
        using var stream = new FileStream(Full(path), FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: durable);
    }

    public virtual void Move(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Full(to))!);
        File.Move(Full(from), Full(to), overwrite: true);
    }

    /// <summary>Deletes a file, a folder or a link. A link is never followed.</summary>
    public virtual void Delete(string path)
    {
        if (Directory.Exists(Full(path)))
        {
            Directory.Delete(Full(path), recursive: true);
        }
        else if (File.Exists(Full(path)))
        {
            File.Delete(Full(path));
        }
    }

    private string Full(string path) => Path.Combine(folder, path);
}
