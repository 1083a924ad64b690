/*
 * Runs the real program on an install and checks the music it writes to a raw sound file. The
 * install is first played in the test process to learn where the galaxy lies. The program then
 * starts on the same folder, and its log tells when a scene shows and recording can begin.
 */
using System.Runtime.InteropServices;

namespace Varnholt.Tests;

public class RecordedSoundTests
{
    /// <summary>
    /// Floats per second over both channels, which stand interleaved in the recording.
    /// </summary>
    private const int SamplesPerSecond = SoundMixer.SampleRate * 2;

    [OnVirtualScreen]
    public void TheLobbyAndTheMapPlayTheirMusicAudiblyAndUnclipped()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        Vector2 galaxy = default;
        install.Play(player =>
        {
            player.SkipToLobby();
            player.Settle();
            galaxy = player.PointOf("lobby_galaxy");
        });

        var recording = Path.Combine(install.Folder, "sound.raw");
        using var program = new RealProgram(install, recording);
        program.WaitForLog("Showing Lobby");
        var lobby = Record(recording, seconds: 4);
        program.WaitForLog("Showing ZoomScene_re1", meanwhile: () => program.Click(galaxy));
        var map = Record(recording, seconds: 4);

        Assert.All(new[] { lobby, map }, music =>
        {
            // Silence fails the lower bound, and samples at full scale fail the upper.
            Assert.InRange(music.Max(MathF.Abs), 0.1f, 0.99f);
            Assert.InRange(Math.Sqrt(music.Average(sample => sample * sample)), 0.02, 0.35);

            // A click is a jump between neighbouring samples of one channel far beyond what the music makes.
            Assert.InRange(Enumerable.Range(2, music.Length - 2).Max(i => MathF.Abs(music[i] - music[i - 2])), 0, 0.3f);
        });
        Assert.DoesNotContain("Error:", program.Log);
    }

    /// <summary>The stereo samples that the device takes over the next seconds, once it is past the fade in.</summary>
    private static float[] Record(string recording, int seconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var from = new FileInfo(recording).Length;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        // The program still has the file open for writing, so the share mode must allow that.
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Takes no more than has been written, rounded down to 8 bytes, one float for each of two
        // channels: 1003 bytes become 1000.
        var bytes = new byte[Math.Min(file.Length - from, seconds * SamplesPerSecond * sizeof(float)) & ~7];
        file.Position = from;
        file.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray();
    }
}
