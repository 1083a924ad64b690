using System.Text.Json.Serialization;

namespace Utilities;

/// <summary>A data asset that can write itself to a save file named after it.</summary>
public abstract class ScriptableObjectToJson
{
    [JsonIgnore]
    public string name = "";

    public virtual void SaveToJson() => SaveFile.Write<object>(SaveUtils.GetJsonSavePath(name.ToLowerInvariant()), this);

    public virtual bool LoadFromJson() => true;
}
