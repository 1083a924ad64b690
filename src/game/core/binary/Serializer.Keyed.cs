/*
 * Turns objects into maps of codes and plain values, and back. ToData and SerializeValue call each
 * other to go down through nested objects and collections, and FromData and DeserializeValue do
 * the same on the way back. The maps hold no type names, so the reader has to supply the type, and
 * nested values are rebuilt by the declared types of the fields.
 */
using System.Collections;
using System.Globalization;

namespace Varnholt;

/// <summary>The keyed form: an object as a map from each marked field's code to its value, with collections as plain arrays.</summary>
public static partial class Serializer
{
    /// <summary>Reserved for the id of a class marked with <see cref="SendableClassAttribute"/>.</summary>
    public const byte KEY_TYPE = 255;

    /// <summary>
    /// ToDictionary throws on a repeated key, so the marked fields of one class need different
    /// codes.
    /// </summary>
    public static Dictionary<byte, object?> ToData(object source) =>
        MarkedFields(source.GetType()).ToDictionary(entry => entry.Marker.code, entry => SerializeValue(entry.Field.GetValue(source)));

    public static object FromData(Type type, Dictionary<byte, object?> data)
    {
        // The type needs a public constructor without parameters. Fields whose optional code is
        // absent keep the value that it gives them.
        var target = Activator.CreateInstance(type)!;
        foreach (var (field, marker) in MarkedFields(type))
        {
            if (data.TryGetValue(marker.code, out var value))
            {
                field.SetValue(target, DeserializeValue(field.FieldType, value));
            }
            else if (!marker.isOptional)
            {
                throw new InvalidDataException($"Serializer.FromData(): Not found value for: {marker.code}, class: {type.FullName}");
            }
        }

        return target;
    }

    /// <summary>
    /// A map becomes one flat array of keys and values in turn: {1: "a", 2: "b"} gives [1, "a", 2,
    /// "b"]. An object without marked fields, such as a number or an enum, passes through
    /// unchanged.
    /// </summary>
    public static object? SerializeValue(object? value) => value switch
    {
        null or string => value,
        IDictionary map => map.Keys.Cast<object>().SelectMany(key => new[] { key, map[key] }).Select(SerializeValue).ToArray(),
        IList list => list.Cast<object?>().Select(SerializeValue).ToArray(),
        _ when MarkedFields(value.GetType()).Any() => ToData(value),
        _ => value,
    };

    /// <summary>
    /// An array alone does not say whether it was a list, an array or a map, so the declared type
    /// decides. What is neither array nor map must be a generic collection with a constructor that
    /// takes an array of its elements, as List has.
    /// </summary>
    public static object? DeserializeValue(Type type, object? value) => value switch
    {
        Dictionary<byte, object?> data => FromData(type, data),
        object?[] items when type.IsArray => ToArray(type.GetElementType()!, items),
        object?[] items when type.IsAssignableTo(typeof(IDictionary)) => ToMap(type, items),
        object?[] items => Activator.CreateInstance(type, ToArray(type.GenericTypeArguments[0], items)),
        _ => value,
    };

    public static string DataToString(object? data) => data switch
    {
        null => "null",
        Dictionary<byte, object?> map => $"{{{string.Join(", ", map.Select(entry => $"{entry.Key}: {DataToString(entry.Value)}"))}}}",
        object?[] items => $"[{string.Join(", ", items.Select(DataToString))}]",
        _ => string.Create(CultureInfo.InvariantCulture, $"{data}"),
    };

    public static string SerializableObjectToString(object source) => $"{source.GetType().Name} {DataToString(ToData(source))}";

    private static Array ToArray(Type elementType, object?[] items)
    {
        var array = Array.CreateInstance(elementType, items.Length);
        for (var index = 0; index < items.Length; index++)
        {
            array.SetValue(DeserializeValue(elementType, items[index]), index);
        }

        return array;
    }

    private static IDictionary ToMap(Type type, object?[] keysAndValues)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // Undoes the flattening in SerializeValue: each chunk of two is a key and its value.
        foreach (var pair in keysAndValues.Chunk(2))
        {
            map[DeserializeValue(type.GenericTypeArguments[0], pair[0])!] = DeserializeValue(type.GenericTypeArguments[1], pair[1]);
        }

        return map;
    }
}
