using System.Globalization;
using Varnholt;

namespace Utilities;

/// <summary>One record of an <see cref="AbstractDB{ThisType, DataType}"/>.</summary>
public class AbstractData
{
    public int id;

    public void SetData(ValuesMap values) => Serializer.SetData(this, values);

    public void Save(BinaryWriter writer) => Serializer.Save(this, writer);

    public void Load(BinaryReader reader) => Serializer.Load(this, reader);

    /// <summary>Replaces the row's content with this record's columns, for the table export.</summary>
    public virtual void Save(Dictionary<string, string> row)
    {
        row.Clear();
        row["id"] = Cell(id);
    }

    public virtual void LoadFromDictionary(Dictionary<string, string> row)
    {
    }

    public virtual void SaveToDictionary(Dictionary<string, string> row)
    {
    }

    protected static string Cell(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Runs a reader whose failure must not end the load: it is logged, and the record keeps what was read before.</summary>
    protected void ReadOrReport(string failure, Action read)
    {
        try
        {
            read();
        }
        catch (KeyNotFoundException)
        {
            Log.Error(failure + Cell(id));
        }
    }
}
