using System.Globalization;

namespace Varnholt;

/// <summary>A point of the map as the quest saves hold it, such as "12.50|1.00|-3.25".</summary>
public static class SavedPoint
{
    public static string Write(Vector3 point)
        => string.Format(CultureInfo.InvariantCulture, "{0:0.00}|{1:0.00}|{2:0.00}", point.X, point.Y, point.Z);

    public static Vector3 Read(string text)
        => new(Array.ConvertAll(text.Split('|'), part => float.Parse(part, CultureInfo.InvariantCulture)));
}
