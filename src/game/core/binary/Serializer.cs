/*
 * Stores the marked fields of an object in a binary section and reads them back by name. Save
 * collects the values with GetData and writes a count, then each name with its tagged value; Load
 * reads the same sequence into a map and passes it to SetData. Since fields are matched by name,
 * their order in the class may change, but a renamed or added field makes older data fail to load.
 * MarkedFields chooses the fields for this form and for the keyed one.
 */
using System.Reflection;

namespace Varnholt;

/// <summary>Writes and reads the fields marked with <see cref="DataAttribute"/> as a count followed by names and tagged values.</summary>
public static partial class Serializer
{
    /// <summary>
    /// The numbers are written to the data as tags, from 0 for Integer to 4 for Float. Reordering
    /// the members or inserting one between them would make existing data unreadable.
    /// </summary>
    public enum DataTypes : byte
    {
        Integer,
        String,
        Bool,
        IntArray,
        Float,
    }

    public static void Save(object source, BinaryWriter writer)
    {
        var values = GetData(source);
        writer.Write(values.Count);
        foreach (var (name, value) in values)
        {
            writer.Write(name);
            WriteValue(writer, value);
        }
    }

    public static void Load(object target, BinaryReader reader)
    {
        var values = new ValuesMap();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var name = reader.ReadString();
            values[name] = ReadValue(reader);
        }

        SetData(target, values);
    }

    public static ValuesMap GetData(object source)
    {
        var values = new ValuesMap();
        foreach (var (field, marker) in MarkedFields(source.GetType()))
        {
            values[marker.name] = field.GetValue(source);
        }

        return values;
    }

    public static void SetData(object target, ValuesMap values)
    {
        // Names in the data that no field asks for are ignored, while a field whose name is
        // missing stops the load. Fields before it have been set by then.
        foreach (var (field, marker) in MarkedFields(target.GetType()))
        {
            if (!values.TryGetValue(marker.name, out var value))
            {
                var className = target.GetType().FullName;
                throw new InvalidDataException($"Serializer.SetData(): Not found value for: {marker.name}, class: {className}");
            }

            // A null leaves the field as it is. Enums were written as plain integers, and
            // reflection needs them turned back into the field's own type.
            if (value != null)
            {
                field.SetValue(target, field.FieldType.IsEnum ? Enum.ToObject(field.FieldType, value) : value);
            }
        }
    }

    /// <exception cref="ArgumentException">The value is null or of a kind that the format cannot hold.</exception>
    public static void WriteValue(BinaryWriter writer, object? value)
    {
        switch (value)
        {
            // An enum is stored by its number, so renaming its members is harmless but renumbering
            // them changes the meaning of saved data.
            case int or Enum:
                writer.Write((byte)DataTypes.Integer);
                writer.Write(((IConvertible)value).ToInt32(null));
                break;
            case string text:
                writer.Write((byte)DataTypes.String);
                writer.Write(text);
                break;
            case bool flag:
                writer.Write((byte)DataTypes.Bool);
                writer.Write(flag);
                break;
            case int[] numbers:
                // The array [5, 7] takes 13 bytes: one for the tag, four for the length and four
                // for each number.
                writer.Write((byte)DataTypes.IntArray);
                writer.Write(numbers.Length);
                Array.ForEach(numbers, writer.Write);
                break;
            case float number:
                writer.Write((byte)DataTypes.Float);
                writer.Write(number);
                break;
            default:
                throw new ArgumentException($"A data file cannot hold {value?.GetType().Name ?? "null"}", nameof(value));
        }
    }

    public static object ReadValue(BinaryReader reader) => (DataTypes)reader.ReadByte() switch
    {
        DataTypes.Integer => reader.ReadInt32(),
        DataTypes.String => reader.ReadString(),
        DataTypes.Bool => reader.ReadBoolean(),
        DataTypes.IntArray => ReadIntArray(reader),
        DataTypes.Float => reader.ReadSingle(),
        var tag => throw new InvalidDataException($"Unexpected data type: {(byte)tag}"),
    };

    internal static IEnumerable<(FieldInfo Field, DataAttribute Marker)> MarkedFields(Type type)
    {
        // Public static fields count as well, but only those declared on the type itself, while
        // inherited instance fields are included.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static))
        {
            if (field.GetCustomAttribute<DataAttribute>() is { } marker)
            {
                yield return (field, marker);
            }
        }
    }

    private static int[] ReadIntArray(BinaryReader reader)
    {
        // The list grows with the numbers actually read, so a length beyond the end of the data
        // ends in an EndOfStreamException, not in one huge allocation. A length of zero or less
        // gives an empty array.
        var numbers = new List<int>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            numbers.Add(reader.ReadInt32());
        }

        return [.. numbers];
    }
}
