namespace Utilities;

/// <summary>A table that the start-up load fills.</summary>
public interface IDatabase
{
    string GetTableName();

    void Clear();

    void AddItem(ValuesMap values);

    void Save(Stream stream);

    void Load(Stream stream);

    void LoadFromValuesMap(Dictionary<string, Dictionary<string, string>> rows);

    /// <summary>The lines of a table file with this table's content, or null when it has no export.</summary>
    List<string>? SaveToStrings();

    /// <summary>The base name of the table's binary file.</summary>
    string GetFileName();

    string GetCSVPath();

    string GetSaveCSVPath();
}
