using System.Diagnostics;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>Measures frames, and holds them to a rate where the driver does not.</summary>
internal sealed class FramePacer
{
    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits out what is left of the frame and returns its whole length in seconds.</summary>
    public float EndFrame(float framesPerSecond)
    {
        var left = TimeSpan.FromSeconds(1 / framesPerSecond) - Stopwatch.GetElapsedTime(_frameStart);
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }

        var start = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(start, _frameStart).TotalSeconds;
    }
}
