using System.Text;

namespace Engine;

/// <summary>
/// A text file that grows by lines and, at its size limit, becomes the one older file. Safe on any thread. It is written only
/// into a plain file of its own (see <see cref="OwnFile"/>): whatever else stands at its name or the older one's is renamed
/// out of the way first, and a new file is begun.
/// </summary>
public sealed class BoundedFile(string path, long sizeLimit = 1 << 20)
{
    private readonly Lock _gate = new();

    public string Path => path;

    private string Older => path + ".old";

    /// <summary>
    /// A line that cannot be written is dropped: there is nowhere left to report that. What was renamed out of the way is logged
    /// once the line is written, and so goes into the new file.
    /// </summary>
    public void Append(string line)
    {
        List<(Displaced Displaced, string From)> moved = [];
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
                Keep(moved, path);
                if (OwnFile.IsPlain(path) && new FileInfo(path).Length >= sizeLimit)
                {
                    Keep(moved, Older);
                    File.Move(path, Older, overwrite: true);
                }

                using var file = OwnFile.Append(path);
                file.Write(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return;
            }
        }

        foreach (var (displaced, from) in moved)
        {
            Log.Warning(displaced.Told(from, "the game keeps its log"));
        }
    }

    private static void Keep(List<(Displaced, string)> moved, string name)
    {
        if (OwnFile.MakeRoom(name) is { } displaced)
        {
            moved.Add((displaced, name));
        }
    }
}
