namespace Varnholt;

public static partial class Utils
{
    private static readonly byte[] buffer = new byte[32768];

    public static Stream? OpenPersistentFileInput(string fileName) =>
        DataFolder.Exists(fileName) ? new MemoryStream(DataFolder.ReadBytes(fileName), writable: false) : null;

    /// <summary>What is written replaces the whole file when the stream is closed.</summary>
    public static Stream OpenPersistentFileOutput(string fileName) => new PersistentFileOutput(fileName);

    public static void DeletePersistentFile(string fileName) => DataFolder.Delete(fileName);

    public static void DeleteAllPersistentFiles()
    {
        var deleted = DataFolder.DeleteAll();
        deleted.ForEach(path => Log.Info($"DBG: file delete {path}"));
        if (deleted.Count > 0)
        {
            Log.Info($"DBG: dir deleted {DataFolder.Root}");
        }
    }

    /// <summary>A packed resource as a stream, or null when there is none.</summary>
    public static MemoryStream? LoadBinary(string? filePath)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            return null;
        }

        return Assets.Bytes(filePath[0] is '/' or '\\' ? filePath[1..] : filePath) is { } bytes ? new MemoryStream(bytes) : null;
    }

    /// <summary>Copies the rest of the input. Neither stream is flushed, closed or rewound.</summary>
    public static void CopyStream(Stream input, Stream output)
    {
        lock (buffer)
        {
            for (var count = input.Read(buffer); count > 0; count = input.Read(buffer))
            {
                output.Write(buffer, 0, count);
            }
        }
    }

    private sealed class PersistentFileOutput(string fileName) : MemoryStream
    {
        protected override void Dispose(bool disposing)
        {
            if (disposing && CanWrite)
            {
                DataFolder.WriteBytes(fileName, ToArray());
            }

            base.Dispose(disposing);
        }
    }
}
