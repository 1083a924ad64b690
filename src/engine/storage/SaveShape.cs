/*
 * Walks a parsed save beside the metadata that the JSON reader itself uses for its type, and
 * returns the first mismatch as text, or null. SaveFile runs it only after the reader has accepted
 * the same text, so it looks for what the reader lets through: nulls, absent members and unrelated
 * objects. Lists and dictionaries recurse per entry and objects per member, handing down the
 * nullability declared for each and a path such as /Items/2/Name for the message.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// Whether a save that parses holds what its reader needs: a record with at least one part it knows and every part marked
/// <see cref="JsonRequiredAttribute"/>, and no null where the declared type wants a value. The entries of the file's own list
/// or dictionary, whose declaration is out of sight, need a value unless the reader says otherwise.
/// </summary>
internal static class SaveShape
{
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Returns what is wrong, or null.</summary>
    public static string? Problem(Type type, JsonElement json, bool entriesMayBeNull) =>
        Problem(type, json, nullable: false, annotations: null, "", entriesMayBeNull);

    /// <summary>
    /// The recursive calls leave entriesMayBeNull at false, so the caller's leave covers only the
    /// outermost entries.
    /// </summary>
    private static string? Problem(Type type, JsonElement json, bool nullable, NullabilityInfo? annotations, string where,
        bool entriesMayBeNull = false)
    {
        var info = Json.TypeInfo(type);
        if (json.ValueKind == JsonValueKind.Null)
        {
            // The reader already refuses null for a plain value type, so one found here belongs to
            // a nullable one. A null in a non-nullable string member Name gives "null where a
            // value of String is needed at /Name".
            return nullable || type.IsValueType ? null : $"null where {Describe(type)} is needed at {Place(where)}";
        }

        switch (info.Kind)
        {
            case JsonTypeInfoKind.Dictionary when json.ValueKind == JsonValueKind.Object:
                var values = annotations?.GenericTypeArguments.ElementAtOrDefault(1);
                return json.EnumerateObject()
                    .Select(entry
                        => Problem(info.ElementType!, entry.Value, IsNullable(values) ?? entriesMayBeNull, values, $"{where}/{entry.Name}"))
                    .FirstOrDefault(problem => problem is not null);
            case JsonTypeInfoKind.Enumerable when json.ValueKind == JsonValueKind.Array:
                // An array declares its entries through ElementType, a List through its first type
                // argument; at the top neither is known, and entriesMayBeNull decides.
                var items = annotations?.ElementType ?? annotations?.GenericTypeArguments.ElementAtOrDefault(0);
                return json.EnumerateArray()
                    .Select((item, index)
                        => Problem(info.ElementType!, item, IsNullable(items) ?? entriesMayBeNull, items, $"{where}/{index}"))
                    .FirstOrDefault(problem => problem is not null);
            // A type without mapped members skips the check, since it could never show a known
            // part.
            case JsonTypeInfoKind.Object when json.ValueKind == JsonValueKind.Object && info.Properties.Count > 0:
                return PartsProblem(info, json, where);
            default:
                return null;
        }
    }

    private static string? PartsProblem(JsonTypeInfo info, JsonElement json, string where)
    {
        bool anyKnown = false;
        foreach (var member in info.Properties)
        {
            if (json.TryGetProperty(member.Name, out var part))
            {
                anyKnown = true;
                var annotations = Annotations(member.AttributeProvider);
                if (Problem(member.PropertyType, part, IsNullable(annotations) ?? true, annotations,
                    $"{where}/{member.Name}") is { } problem)
                {
                    return problem;
                }
            }
            else if (member.AttributeProvider?.IsDefined(typeof(JsonRequiredAttribute), inherit: false) == true)
            {
                // Json clears IsRequired on each member, so the reader accepts the gap and the
                // attribute has to be checked here.
                return $"no \"{member.Name}\" in {Describe(info.Type)} at {Place(where)}";
            }
        }

        // Both {} and an object with only unknown names end here, instead of passing as a save
        // full of defaults.
        return anyKnown ? null : $"no part of {Describe(info.Type)} at {Place(where)}";
    }

    private static NullabilityInfo? Annotations(ICustomAttributeProvider? member) => member switch
    {
        FieldInfo field => Nullability.Create(field),
        PropertyInfo property => Nullability.Create(property),
        _ => null,
    };

    /// <summary>
    /// Null means that no declaration is at hand, and the caller picks the default. Code compiled
    /// without nullable annotations reads as Unknown and may hold null.
    /// </summary>
    private static bool? IsNullable(NullabilityInfo? annotations) =>
        annotations is null ? null : annotations.WriteState is NullabilityState.Nullable or NullabilityState.Unknown;

    private static string Describe(Type type) => Json.TypeInfo(type).Kind switch
    {
        JsonTypeInfoKind.Object => $"a {type.Name}",
        JsonTypeInfoKind.None => $"a value of {type.Name}",
        _ => "a list",
    };

    private static string Place(string where) => where.Length > 0 ? where : "the top";
}
