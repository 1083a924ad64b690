using System.Security.Cryptography;

namespace Varnholt;

public static class GameUtils
{
    /// <summary>Milliseconds of UTC since the start of year 1.</summary>
    public static long CurrentTime() => WallClock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond;

    public static byte[] CalculateMD5Hash(byte[] bytes) => MD5.HashData(bytes);
}
