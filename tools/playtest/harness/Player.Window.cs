namespace Varnholt.Playtest;

// Only the frames that are asked for are drawn, so a script runs nearly as fast with a window as without.
public sealed partial class Player
{
    /// <summary>Opens or resizes the real window. Particles and trails are only simulated from then on.</summary>
    public void OpenWindow(int width = 1280, int height = 720)
    {
        Display.Resize(width, height);
        PlaytestWindow.Open().Resize(width, height);
    }

    /// <summary>Draws the current frame, opening the window if need be.</summary>
    public void Draw()
    {
        PlaytestWindow.Open().Draw();
        FailOnLoggedError();
    }

    /// <summary>Draws the current frame and saves it as a PNG file.</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        PlaytestWindow.Open().DrawToFile(path);
        FailOnLoggedError();
    }
}
