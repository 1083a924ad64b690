using System.Text;

namespace Varnholt;

/// <summary>Downloads, with a copy of each kept in the data folder without expiry.</summary>
public static class WebCache
{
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
                DataFolder.WriteBytes(copy, request.Result.Body);
            }
            else if (mode == Mode.Store || !DataFolder.Exists(copy))
            {
                yield break;
            }
        }

        deliver(DataFolder.ReadBytes(copy));
    }
}
