namespace Utilities;

public static class AssetsSearch
{
    /// <summary>Assets are built in code, so no folder holds any.</summary>
    public static List<T> FindAssets<T>(string folder, string mask) => [];

    /// <summary>Shorter names first, so that "unit2" comes before "unit10".</summary>
    public static int StringsComparer(string a, string b) =>
        a.Length != b.Length ? a.Length.CompareTo(b.Length) : string.Compare(a, b, StringComparison.InvariantCulture);
}
