namespace Utilities;

/// <summary>Field values by name: integers, texts, booleans, integer arrays and floats.</summary>
public class ValuesMap : Dictionary<string, object?>;
