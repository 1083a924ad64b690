/*
 * Fills the marked static fields of a concrete table class with tuned numbers, and writes them to
 * and reads them from a binary stream. A subclass takes whole row maps in LoadFromValuesMap, where
 * the Read overloads fill a field by reference from the row's "value" column. Single rows and the
 * binary Load go through the static AddItem instead, which finds the field by its marker name. The
 * values live in static fields, so all instances of a table share them.
 */
using System.Reflection;
using System.Text;

namespace Varnholt;

/// <summary>
/// A table of one row for each value, which overwrites the built-in defaults in the static fields of <typeparamref name="TSelf"/>.
/// Every row is required: a missing one ends the load and leaves the later values at their defaults.
/// </summary>
public abstract class TuningTable<TSelf> : IDatabase
    where TSelf : TuningTable<TSelf>
{
    /// <summary>
    /// Keyed by the marker's name, not the field's own. Two fields with the same marker name make
    /// ToDictionary throw, and the table type then can't be used.
    /// </summary>
    private static readonly Dictionary<string, FieldInfo> _dataFields =
        Serializer.MarkedFields(typeof(TSelf)).ToDictionary(entry => entry.Marker.name, entry => entry.Field);

    public static void AddItem(string name, int value)
    {
        if (_dataFields.TryGetValue(name, out var field))
        {
            field.SetValue(null, value);
        }
        else
        {
            Log.Error($"Not found field for parameter: {name}");
        }
    }

    public abstract string GetTableName();

    public abstract string GetFileName();

    public abstract void LoadFromValuesMap(Dictionary<string, Dictionary<string, string>> rows);

    public string GetCSVPath() => $"Data/{GetTableName()}.csv";

    public string GetSaveCSVPath() => throw new NotSupportedException($"The table {GetTableName()} has no export");

    public List<string>? SaveToStrings() => null;

    public void Clear()
    {
    }

    public virtual void AddItem(ValuesMap values) => AddItem((string)values["name"]!, (int)values["value"]!);

    public virtual void Save(Stream stream)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(_dataFields.Count);
        foreach (var (name, field) in _dataFields)
        {
            writer.Write(name);
            // Unboxing needs a field that is exactly an int, so a table with float or bool fields
            // has to override this method.
            writer.Write((int)field.GetValue(null)!);
        }
    }

    public virtual void Load(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            // Arguments are evaluated left to right, so the name is read before the number, as
            // Save wrote them. An unknown name is logged with its number already consumed, which
            // keeps the next pair aligned.
            AddItem(reader.ReadString(), reader.ReadInt32());
        }
    }

    protected static void Read(Dictionary<string, string> row, ref int field) => ParsingUtils.ReadInt(row, "value", ref field);

    protected static void Read(Dictionary<string, string> row, ref float field) => ParsingUtils.ReadFloat(row, "value", ref field);

    protected static void Read(Dictionary<string, string> row, ref bool field) => ParsingUtils.ReadBool(row, "value", ref field);
}
