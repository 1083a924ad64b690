/*
 * Builds the path of a JSON save file directly under the data folder's root.
 */
namespace Utilities;

public static class SaveUtils
{
    public static string GetJsonSavePath(string fileName) => Path.Join(DataFolder.Root, fileName + ".json");
}
