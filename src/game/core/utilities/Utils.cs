using System.Globalization;

namespace Varnholt;

/// <summary>Small services that every feature may call.</summary>
public static partial class Utils
{
    private const float MegabytesPerByte = 1f / (1024 * 1024);

    public static void UpdateTargetFPS()
    {
        Rendering.AntiAliasing = false;
        Rendering.VerticalSync = false;
        Rendering.TargetFrameRate = 60;
    }

    public static string BytesToMbString(float bytes) => (bytes * MegabytesPerByte).ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>Reads "(x, y, z)". A part that is not a number gives 0.</summary>
    public static Vector3 Vector3FromString(string sourceString)
    {
        var parts = sourceString[1..^1].Split(',');
        return new Vector3(NumberOrZero(parts[0]), NumberOrZero(parts[1]), NumberOrZero(parts[2]));
    }

    /// <summary>English when no language has exactly this name.</summary>
    public static DeviceLanguage GetSystemLanguageByName(string langName) =>
        Enum.GetValues<DeviceLanguage>().FirstOrDefault(language => language.ToString() == langName, DeviceLanguage.English);

    private static float NumberOrZero(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
