/*
 * Small conversions for texts, dates and the Android API level. Network uses GetSDKLevel to choose
 * the scheme of its addresses.
 */
using System.Globalization;
using System.Text;

namespace Varnholt.MQVSDK;

public static class Tools
{
    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.Default.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static string MD5Encode(string text) => Convert.ToHexStringLower(GameUtils.CalculateMD5Hash(Encoding.UTF8.GetBytes(text)));

    public static int GetSDKLevel()
    {
        // The level is what follows the last hyphen of the first word containing "API-", so
        // "API-28" gives 28. Without such a word the result is 15.
        string level = Array.Find(Device.OperatingSystem.Split(' '), word => word.Contains("API-", StringComparison.Ordinal)) ?? "API-15";
        return int.Parse(level.Split('-', StringSplitOptions.RemoveEmptyEntries)[^1], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The date is used without any time zone conversion, so it must already be in UTC. Fractions
    /// round to the nearest second, and halves go to the even one: 2.5 gives 2.
    /// </summary>
    public static long DateTimeToUnix(DateTime date) => Convert.ToInt64((date - DateTime.UnixEpoch).TotalSeconds);
}
