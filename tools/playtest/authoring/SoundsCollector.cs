/*
 * Turns the files that match a mask in one folder into one XML element each, named after the file
 * without its extension, and writes them over any earlier list there.
 */
namespace Utilities;

/// <summary>Lists a folder of sound files as lines for the sound table, in collected_sounds.xml inside that folder.</summary>
public class SoundsCollector
{
    /// <summary>
    /// Counts the dot too, so "hit.wav" becomes "hit"; the mask has to pick files whose extension
    /// has three letters.
    /// </summary>
    private const int ExtensionLength = 4;

    public string resourcesDirectory = "resources/";
    public string searchDirectory = "";
    public string filesMask = "*.wav";
    public char fileNameDivider = Path.DirectorySeparatorChar;

    public void CollectSounds()
    {
        var folder = $"{resourcesDirectory}/{searchDirectory}";
        if (!Directory.Exists(folder))
        {
            Log.Error($"{folder} not found!");
            return;
        }

        var files = Directory.GetFiles(folder, filesMask);
        if (files.Length == 0)
        {
            Log.Error($"{folder} is empty!");
        }

        var output = $"{folder}/collected_sounds.xml";
        // Ordinal order keeps the list the same whatever order the file system gives.
        var names = files.Order(StringComparer.Ordinal).Select(file => file[(file.LastIndexOf(fileNameDivider) + 1)..^ExtensionLength]);
        File.WriteAllLines(output, names.Select(name => $"<{name} path=\"{searchDirectory}/{name}\"/>"));
        Log.Info($"File saved: {output}");
    }
}
