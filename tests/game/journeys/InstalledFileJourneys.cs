/*
 * Damages one entry in a copy of the game's resources, starts the game on that copy and checks the
 * message, the recorded failure and the Quit button. The damage is done before the install starts,
 * and the copy is removed afterwards whatever became of it. A separate check keeps the list of
 * built files equal to what is on disk, by name and order.
 */
namespace Varnholt.Tests;

/// <summary>
/// Whatever stands at the name of a packed file, in a copy of the build's files: the start never hangs on it, never reads it
/// without end and never shows a black window, but stops in its window, saying truly what stands there, and quits when asked.
/// </summary>
public class InstalledFileJourneys
{
    /// <summary>
    /// Has to be a constant, as the attributes below build their expected messages from it.
    /// </summary>
    private const string NotPlain = "is a pipe, a device or a socket, not the";

    [Fact]
    public void EveryFileThatTheGameShipsIsRecorded()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "resources");
        var files = Directory.GetFiles(shipped, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(shipped, path));
        // Only the disk's side is sorted here, so the recorded list must itself be in ordinal
        // order.
        Assert.Equal(files.Order(StringComparer.Ordinal), BuiltFiles.All.Select(file => file.File));
    }

    [Theory]
    [InlineData("Data/units.csv", "a pipe", $"Data/units.csv {NotPlain} table")]
    [InlineData("Data/units.csv", "a link to /dev/zero", "Data/units.csv is a link to /dev/zero, which is a pipe, a device or a socket")]
    [InlineData("Data/units.csv", "a link to /dev/urandom", "Data/units.csv is a link to /dev/urandom, which is a pipe")]
    [InlineData("Data/units.csv", "a folder", "Data/units.csv is a folder, not the table")]
    [InlineData("Data/units.csv", "a link to nothing", "Data/units.csv is a link to")]
    [InlineData("platform_settings.json", "cut in half", "platform_settings.json is not the file")]
    [InlineData("Sprites/window_icon.svg", "a pipe", $"Sprites/window_icon.svg {NotPlain} file")]
    [InlineData("Sounds.xml", "a link to /dev/zero", "Sounds.xml is a link to /dev/zero, which is a pipe, a device or a socket")]
    [InlineData("Export/English", "a byte more", "Export/English is not the file")]
    [InlineData("Sprites/loading/cinder_reach.svg", "a folder", "Sprites/loading/cinder_reach.svg is a folder, not the file")]
    [InlineData("", "no folder", "is missing, though this version of the game was built with its files.")]
    [InlineData("", "a plain file", " is a file, not the folder of the files that this version of the game was built with.")]
    [InlineData("", "a link to /dev/null", " is a link to /dev/null, which is a pipe, a device or a socket, not the folder")]
    public void AnOddOrChangedPackedFileStopsTheStartInItsWindow(string file, string damage, string message)
    {
        // The damage deletes and overwrites, so it works on a copy and leaves the build's own
        // files whole for other tests.
        var resources = TableDamage.CopyOfResources();
        try
        {
            // An empty file name makes the combined path the resources folder itself, so those
            // cases damage the whole folder.
            Damage(Path.Combine(resources, file), damage);
            // Disposed at the end of the try block, before the cleanup below deletes the resources
            // that it uses.
            using var install = new Install { Resources = resources };
            install.Play(player =>
            {
                // Without its files, the window has no pictures to show.
                Transcript.Expect("Sprite not found");
                player.WaitForText(message);
                Assert.True(player.Sees(file.Length == 0 ? "brings the folder back" : "Reinstalling the game brings the"));
                Assert.IsType<ChangedFileException>(GameDataManager.LoadFailure);
                player.Click("Quit");
                Assert.True(Host.QuitRequested);
            });
        }
        finally
        {
            // By now the path may be a folder, a plain file, a link to a device or nothing. Only a
            // folder needs the recursive delete; the other branch removes a file or the link
            // itself, and does nothing if the name is gone.
            if (Directory.Exists(resources))
            {
                Directory.Delete(resources, recursive: true);
            }
            else
            {
                File.Delete(resources);
            }
        }
    }

    private static void Damage(string path, string damage)
    {
        // These two need the old contents, so they are handled before the name is cleared. Half is
        // rounded down: 101 bytes become 50.
        if (damage is "cut in half" or "a byte more")
        {
            var bytes = File.ReadAllBytes(path);
            File.WriteAllBytes(path, damage == "cut in half" ? bytes[..(bytes.Length / 2)] : [.. bytes, (byte)'\n']);
            return;
        }

        // The name must be free first, since neither mkfifo nor the making of a link replaces what
        // already stands there.
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }

        switch (damage)
        {
            case "no folder":
                break;
            case "a plain file":
                File.WriteAllText(path, "resources\n");
                break;
            case "a pipe":
                using (var making = System.Diagnostics.Process.Start("mkfifo", path))
                {
                    // The pipe has to exist before the game starts, or the start would find the
                    // file missing instead.
                    making.WaitForExit();
                }

                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // The target is the text after the prefix, so "a link to /dev/zero" gives
                // "/dev/zero". The link to nothing points at a neighbouring name that is never
                // created.
                File.CreateSymbolicLink(path, damage == "a link to nothing" ? path + ".gone" : damage["a link to ".Length..]);
                break;
        }
    }
}
