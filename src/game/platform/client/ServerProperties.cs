/*
 * Get posts the game's ids with the caller's callback as the tag, and PostResponse hands that
 * callback the outcome. Read checks the reply, and Parse splits it into "key: value" records. A
 * failure gives null with hasError true, while an empty reply with code 200 gives an empty
 * dictionary and no error.
 */
namespace Varnholt.MQVSDK;

/// <summary>Asks the server for a game's remote constants.</summary>
public static class ServerProperties
{
    public delegate void ServerPropertiesCB(Dictionary<string, string>? constants, bool hasError);

    public static void Get(string gameID, string provID, ServerPropertiesCB cb)
    {
        string query = Network.BuildPostBody([("game_id", gameID), ("prov_id", provID)]);
        Network.Post($"{PlatformSettings.Current.constantsHost}/external/api/game/get_constants/?{query}", "", PostResponse, cb);
    }

    public static void PostResponse(string responseCode, byte[]? ravResult, object? tag)
    {
        var constants = Read(responseCode, ravResult);
        ((ServerPropertiesCB)tag!)(constants, hasError: constants is null);
    }

    private static Dictionary<string, string>? Read(string responseCode, byte[]? reply)
    {
        if (responseCode != "200")
        {
            Core.Debug($"MQVSDK: Error = {responseCode}");
            return null;
        }

        // ArgumentException covers a null reply, a record that runs past the end, a negative
        // length and a repeated key, which Dictionary.Add refuses. Each of them discards the
        // constants read so far.
        try
        {
            ArgumentNullException.ThrowIfNull(reply);
            return Parse(reply);
        }
        catch (ArgumentException exception)
        {
            Core.Debug(Core.Describe(exception));
            return null;
        }
    }

    private static Dictionary<string, string> Parse(byte[] reply)
    {
        Dictionary<string, string> constants = [];
        foreach (string record in PrefixedRecords.Read(reply, signedLength: true).Select(text => text.Trim()))
        {
            // Exactly two non-empty parts are accepted. "speed: 10" gives speed and 10, but
            // "speed:10" has one part and "a: b: c" has three, so both are logged and skipped
            // without failing the reply.
            if (record.Split(": ", StringSplitOptions.RemoveEmptyEntries) is [var key, var value])
            {
                constants.Add(key, value);
                Core.Debug($"key = <{key}> value = <{value}>");
            }
            else
            {
                Log.Warning($"Failed to parse string:{record}");
            }
        }

        return constants;
    }
}
