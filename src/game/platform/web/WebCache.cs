using System.Globalization;
using System.Text;

namespace Varnholt;

/// <summary>
/// Downloads, with a copy of each kept in the data folder without expiry. The copies are bounded in all: past the bound,
/// the ones stored longest ago go first.
/// </summary>
public static class WebCache
{
    public const int LargestTotal = 8 << 20;

    /// <summary>The stored setting that lists the copies, oldest first, as "name:size" separated by ";".</summary>
    private const string IndexKey = "web_cache";

    public enum Mode
    {
        /// <summary>Downloads, and falls back on the copy.</summary>
        DownloadOrCached,

        /// <summary>Takes the copy, and downloads only when there is none.</summary>
        Cached,

        /// <summary>Downloads afresh.</summary>
        Store,
    }

    /// <summary>Steps of a routine that deliver the bytes, or nothing when there are none to be had.</summary>
    public static IEnumerator<Wait> Load(string address, Mode mode, Action<byte[]> deliver)
    {
        string copy = $"web_{Convert.ToHexStringLower(GameUtils.CalculateMD5Hash(Encoding.UTF8.GetBytes(address)))}.cache";
        if (mode != Mode.Cached || !DataFolder.Exists(copy))
        {
            var request = Web.Get(address);
            yield return Wait.For(request);
            if (request.Result.Succeeded)
            {
                Keep(copy, request.Result.Body);
            }
            else if (mode == Mode.Store || !DataFolder.Exists(copy))
            {
                yield break;
            }
        }

        if (DataFolder.Exists(copy))
        {
            deliver(DataFolder.ReadBytes(copy));
        }
    }

    private static void Keep(string copy, byte[] body)
    {
        var index = ReadIndex();
        index.RemoveAll(entry => entry.Name == copy);
        index.Add((copy, body.Length));
        DataFolder.WriteBytes(copy, body);
        while (index.Sum(entry => (long)entry.Size) > LargestTotal)
        {
            DataFolder.Delete(index[0].Name);
            index.RemoveAt(0);
        }

        StoredSettings.SetString(IndexKey,
            string.Join(';', index.Select(entry => $"{entry.Name}:{entry.Size.ToString(CultureInfo.InvariantCulture)}")));
        StoredSettings.Save();
    }

    private static List<(string Name, int Size)> ReadIndex() =>
        [.. StoredSettings.GetString(IndexKey).Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split(':'))
            .Where(parts => parts is [var name, _] && name.StartsWith("web_", StringComparison.Ordinal)
                && name.EndsWith(".cache", StringComparison.Ordinal))
            .Where(parts => int.TryParse(parts[1], CultureInfo.InvariantCulture, out _))
            .Select(parts => (parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture)))];
}
