using System.Text;

namespace Varnholt.MQVSDK;

/// <summary>Keys and values from a scrambled file that is packed with the game.</summary>
public static class Properties
{
    public static bool inited;

    public static Dictionary<string, string> UserProperties { get; } = [];

    /// <summary>Throws for a missing or broken file; <see cref="Get"/> then answers from the records read until then.</summary>
    public static void Init(int xorKey, string kdschFileName)
    {
        if (inited)
        {
            return;
        }

        UserProperties.Clear();
        byte[] file = Assets.Bytes(kdschFileName) ?? throw new FileNotFoundException("The properties file is missing.", kdschFileName);
        int errors = 0;
        foreach (string record in PrefixedRecords.Read(file, signedLength: false).Select(hex => Unscramble(hex, xorKey)))
        {
            if (record.Split(':', 2) is [var key, var value])
            {
                UserProperties.Add(key, value);
            }
            else
            {
                Log.Warning($"kdsch splittedResult has problem with value = {record}");
                errors++;
            }
        }

        if (errors > 0)
        {
            Log.Error($"Number of errors, while reading kdsch: {errors}");
        }

        inited = true;
    }

    public static string Get(string key) => UserProperties.GetValueOrDefault(key, "").Trim();

    private static string Unscramble(string hex, int key) =>
        Encoding.UTF8.GetString(Array.ConvertAll(Convert.FromHexString(hex), value => (byte)(value ^ key)));
}
