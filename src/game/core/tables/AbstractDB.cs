/*
 * Holds a table's records in static storage, so every object of one table type works on the same
 * records, whether it is Instance or a new one. Rows come in as CSV maps, as a binary stream or as
 * a ValuesMap, and all of them end in AddItem, which files the record under its id and calls the
 * ItemAdded hook.
 */
using System.Text;
using Varnholt;

namespace Utilities;

/// <summary>A table of records by id, in the order of their rows. Each table type has one set of records and one shared object.</summary>
public abstract class AbstractDB<ThisType, DataType> : IDatabase
    where ThisType : AbstractDB<ThisType, DataType>, new()
    where DataType : AbstractData, new()
{
    private const string ExportFolder = "resources/";

    private static readonly OrderedDictionary<int, DataType> _items = [];
    private static ThisType? _instance;

    public static ThisType Instance => _instance ??= new ThisType();

    /// <summary>A live view of the records.</summary>
    public static IEnumerable<DataType> Iterator() => _items.Values;

    public static DataType? Get(int id) => _items.GetValueOrDefault(id);

    public static bool Contains(int id) => _items.ContainsKey(id);

    public static int Count() => _items.Count;

    /// <summary>
    /// The class name is also the base name of the binary file, so renaming a table class changes
    /// which file is looked for.
    /// </summary>
    public static string GetFile() => typeof(ThisType).Name;

    public abstract int GetVersion();

    public abstract string GetTableName();

    public virtual string GetCSVPath() => "";

    public string GetFileName() => GetFile();

    public string GetSaveCSVPath() => ExportFolder + GetCSVPath();

    /// <summary>
    /// A copy, unlike Iterator, so a caller can add or remove records while walking it.
    /// </summary>
    public List<DataType> GetAll() => [.. _items.Values];

    public void Clear()
    {
        _items.Clear();
        OnClear();
    }

    /// <summary>
    /// A record with an id already present replaces the old one in its place, without ItemRemoved.
    /// Two rows that both read as id 0 leave one record, and that is how Count can fall below the
    /// row count that RequireRows compares it with.
    /// </summary>
    public void AddItem(DataType data)
    {
        _items[data.id] = data;
        ItemAdded(data);
    }

    public void AddItem(ValuesMap values)
    {
        var data = new DataType();
        data.SetData(values);
        AddItem(data);
    }

    public bool RemoveItemWithId(int id)
    {
        var wasPresent = _items.Remove(id);
        if (wasPresent)
        {
            ItemRemoved(id);
        }

        return wasPresent;
    }

    public virtual void LoadFromValuesMap(Dictionary<string, Dictionary<string, string>> rows)
    {
        Clear();
        foreach (var row in rows.Values)
        {
            var data = new DataType();
            // The id has to be read before AddItem, which uses it as the key.
            data.LoadFromDictionary(row);
            AddItem(data);
        }
    }

    /// <summary>
    /// Sorted by id, not in row order. One row dictionary is refilled for each record and the
    /// header comes from the first, so all records must write the same columns in the same order.
    /// An empty table gives no lines, not even a header.
    /// </summary>
    public virtual List<string> SaveToStrings()
    {
        var lines = new List<string>();
        var row = new Dictionary<string, string>();
        foreach (var data in _items.Values.OrderBy(data => data.id))
        {
            data.Save(row);
            if (lines.Count == 0)
            {
                lines.Add(string.Join(CSVTable.DELIMITER, row.Keys));
            }

            lines.Add(string.Join(CSVTable.DELIMITER, row.Values));
        }

        return lines;
    }

    /// <summary>
    /// Load reads back in this same order: version, the table's own fields, record count, records.
    /// The stream stays open for the caller.
    /// </summary>
    public void Save(Stream stream)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(GetVersion());
        Serializer.Save(this, writer);
        writer.Write(_items.Count);
        foreach (var data in _items.Values)
        {
            data.Save(writer);
        }
    }

    /// <summary>Adds the stream's records to those the table already holds.</summary>
    public void Load(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        var version = reader.ReadInt32();
        // Checked before anything is added, so a file of another version leaves the records as
        // they were.
        if (version != GetVersion())
        {
            throw new InvalidDataException($"{GetType().FullName}: data file has wrong version({version}), expected: {GetVersion()}");
        }

        Serializer.Load(this, reader);
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var data = new DataType();
            data.Load(reader);
            AddItem(data);
        }
    }

    protected virtual void ItemAdded(DataType data)
    {
    }

    protected virtual void ItemRemoved(int id)
    {
    }

    protected virtual void OnClear()
    {
    }
}
