/*
 * Plays one short game through ShotCommand and checks the sizes of the two pictures it saves in a
 * temporary folder, which is deleted even when the check fails.
 */
using SkiaSharp;

namespace Varnholt.Tests;

public class ShotCommandTests
{
    [Fact]
    public void ALobbyStartAfterOtherStepsStillSkipsTheFirstBattle()
    {
        var folder = Directory.CreateTempSubdirectory("varnholt-shots-").FullName;
        try
        {
            var (heroes, narrow) = (Path.Combine(folder, "heroes.png"), Path.Combine(folder, "narrow.png"));
            // ShotCommand takes the lobby start out of the steps and runs it first, so the wait of
            // "1" before it already passes in the lobby.
            ShotCommand.Run(["1", "lobby", "Heroes", "1", heroes, "1024x768", narrow]);

            Assert.Equal([(1280, 720), (1024, 768)], [SizeOf(heroes), SizeOf(narrow)]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int Width, int Height) SizeOf(string picture)
    {
        using var bitmap = SKBitmap.Decode(picture);
        return (bitmap.Width, bitmap.Height);
    }
}
