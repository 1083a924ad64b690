using System.Text;

namespace Engine;

/// <summary>
/// A text file that grows by lines and, at its size limit, becomes the one older file. Safe on any thread. It is written only
/// into a plain file, or a link that the player made to one (see <see cref="OwnFile"/>): whatever else stands at its name, or
/// anything but a plain file at the older one's, is renamed out of the way first, and a new file is begun. A link that leads to
/// nothing that can be written, or a file that the system refuses to let the game write, is left as it is, and its lines are
/// dropped: a start stops at one, and says why in its window (see <see cref="DataFolder.CheckReach"/>).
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
                SystemCalls.MakeFolders(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
                Keep(moved, path, mayLead: true);
                if (File.Exists(path) && LengthOf(path) >= sizeLimit)
                {
                    Keep(moved, Older, mayLead: false);
                    BecomeOlder();
                }

                using var file = OwnFile.Append(path);
                SystemCalls.Check(SystemCall.Write, path);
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

    /// <summary>A link that the player made to a file is kept, and the file it leads to begins anew.</summary>
    private void BecomeOlder()
    {
        if (OwnFile.IsPlain(path))
        {
            SystemCalls.Check(SystemCall.Rename, path);
            File.Move(path, Older, overwrite: true);
            return;
        }

        SystemCalls.Check(SystemCall.Read, path);
        File.Copy(path, Older, overwrite: true);
        SystemCalls.Check(SystemCall.Open, path);
        new FileStream(path, FileMode.Truncate, FileAccess.Write).Dispose();
    }

    /// <summary>The length of the file, or of the file that the link leads to.</summary>
    private static long LengthOf(string file) =>
        ((new FileInfo(file).ResolveLinkTarget(returnFinalTarget: true) as FileInfo) ?? new FileInfo(file)).Length;

    private static void Keep(List<(Displaced, string)> moved, string name, bool mayLead)
    {
        if (OwnFile.MakeRoom(name, mayLead) is { } displaced)
        {
            moved.Add((displaced, name));
        }
    }
}
