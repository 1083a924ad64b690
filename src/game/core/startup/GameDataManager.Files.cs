using System.IO.Compression;

namespace Varnholt;

/// <summary>Data files: a downloaded copy in the data folder takes the place of the packed one.</summary>
public static partial class GameDataManager
{
    public const string DATA_FOLDER = "/Export/";
    public const string DATA_EXTENSION = ".bytes";

    private const int ChunkSize = 4048;

    private static readonly Dictionary<string, byte[]> dataHashes = [];

    /// <summary>The MD5 digest of every data file read since the load began, by file name.</summary>
    public static Dictionary<string, byte[]> GetDataHashes() => dataHashes;

    public static Stream? OpenDataStream(string fileName)
    {
        if (Utils.OpenPersistentFileInput(fileName + DATA_EXTENSION) is not { } downloaded)
        {
            return Utils.LoadBinary(DATA_FOLDER + fileName);
        }

        Log.Info($"Loading downloaded data: {fileName}");
        return downloaded;
    }

    public static MemoryStream? ReadFile(string fileName)
    {
        using var source = OpenDataStream(fileName);
        if (source == null)
        {
            return null;
        }

        var content = new MemoryStream();
        source.CopyTo(content, ChunkSize);
        dataHashes[fileName] = GameUtils.CalculateMD5Hash(content.ToArray());
        content.Position = 0;
        return content;
    }

    /// <summary>Fills a table from its binary file.</summary>
    public static void LoadData(IDatabase db)
    {
        db.Clear();
        using var file = ReadFile(db.GetFileName()) ?? throw new FileNotFoundException($"There is no data file {db.GetFileName()}");
        db.Load(file);
    }

    /// <summary>Stores the first entry of each zip archive as a downloaded data file, for the next load to pick up.</summary>
    public static void SaveData(Dictionary<string, byte[]?> files)
    {
        foreach (var (fileName, archive) in files)
        {
            if (archive != null && UnpackFirstEntry(fileName, archive) is { } content)
            {
                using var output = Utils.OpenPersistentFileOutput(fileName + DATA_EXTENSION);
                output.Write(content);
                _dataIsLoaded = false;
            }
        }
    }

    public static void DeleteSavedData(IDatabase db) => Utils.DeletePersistentFile(db.GetFileName() + DATA_EXTENSION);

    /// <summary>Writes a table export into the data folder, under the last part of <paramref name="fileName"/>.</summary>
    public static void SaveDataToCSV(IEnumerable<string> lines, string fileName) =>
        DataFolder.WriteText(Path.GetFileName(fileName), string.Concat(lines.Select(line => line + CSVTable.LINE_DELIMITER)));

    private static byte[]? UnpackFirstEntry(string fileName, byte[] archive)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            using var entry = zip.Entries.FirstOrDefault()?.Open() ?? throw new InvalidDataException("The archive is empty");
            using var content = new MemoryStream();
            Utils.CopyStream(entry, content);
            return content.ToArray();
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Can't unpack downloaded data {fileName}: {error.Message}");
            return null;
        }
    }
}
