namespace Utilities;

/// <summary>Marks a class as allowed in the keyed form of the <see cref="Varnholt.Serializer"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SendableClassAttribute : Attribute;
