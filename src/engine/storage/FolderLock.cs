using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// Keeps a second copy of the game off a folder for as long as this one runs. On Linux it is a name that the system holds for
/// the process and lets go when it ends, however it ends, so that nothing done to the folder's files can let a second copy in;
/// the name stands for the folder's path with its links resolved. Elsewhere it is a file that the process holds open unshared.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "lock";

    private readonly IDisposable? _held;

    private FolderLock(IDisposable? held) => _held = held;

    /// <summary>Null, having taken nothing, when another copy holds the folder. The folder is made when missing.</summary>
    public static FolderLock? Take(string home)
    {
        try
        {
            Directory.CreateDirectory(home);
            return OperatingSystem.IsLinux() ? Named(home) : Filed(home);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SocketException)
        {
            // The game still plays from a folder it cannot write; the first save tells the player.
            Log.Warning($"The data folder could not be locked: {exception.Message}");
            return new FolderLock(null);
        }
    }

    /// <summary>After the folder's files vanished under the game: a lock kept in a file is taken again.</summary>
    public FolderLock Renewed(string home)
    {
        if (_held is FileStream && !File.Exists(Path.Combine(home, FileName)))
        {
            Dispose();
            return Take(home) ?? new FolderLock(null);
        }

        return this;
    }

    public void Dispose() => _held?.Dispose();

    private static FolderLock? Named(string home)
    {
        string folder = SystemCalls.Resolved(home) ?? home;
        string key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..32];
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            // A name that begins with a zero byte is the system's alone: no file stands for it.
            socket.Bind(new UnixDomainSocketEndPoint($"\0data-folder-{key}"));
            return new FolderLock(socket);
        }
        catch (SocketException taken) when (taken.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            return null;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private static FolderLock? Filed(string home)
    {
        string path = Path.Combine(home, FileName);
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
