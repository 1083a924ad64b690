using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>JSON of public fields by name, and of other members only when they are marked. Enumerations are integers.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepSavedMembers } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T value, bool indented = true) => JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not a value of that type.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Indented) ?? throw new JsonException("The text holds no value.");

    /// <summary>How the reader maps a type, for checks that follow it member by member.</summary>
    internal static JsonTypeInfo TypeInfo(Type type) => Indented.GetTypeInfo(type);

    private static void KeepSavedMembers(JsonTypeInfo type)
    {
        for (int i = type.Kind == JsonTypeInfoKind.Object ? type.Properties.Count - 1 : -1; i >= 0; i--)
        {
            var member = type.Properties[i];
            member.IsRequired = false;
            if (member.AttributeProvider is PropertyInfo property && !IsMarked(property))
            {
                type.Properties.RemoveAt(i);
            }
        }
    }

    private static bool IsMarked(PropertyInfo property) =>
        property.IsDefined(typeof(JsonIncludeAttribute)) || property.IsDefined(typeof(JsonPropertyNameAttribute));
}
