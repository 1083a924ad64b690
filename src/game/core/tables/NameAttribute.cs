namespace Utilities;

/// <summary>The word that stands for an enumeration member in table cells.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NameAttribute(string name) : Attribute
{
    public readonly string name = name;
}
