namespace Utilities;

/// <summary>Marks a public field for the <see cref="Varnholt.Serializer"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DataAttribute : Attribute
{
    /// <summary>The field's key in the keyed form.</summary>
    public byte code;

    /// <summary>The keyed form accepts the field's absence.</summary>
    public bool isOptional;

    /// <summary>The field's name in a binary section.</summary>
    public string name = "";
}
