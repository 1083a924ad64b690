/*
 * Track turns an event into JSON text and appends it to a queue in the stored settings. Commit
 * joins the header made by Init and the queued entries into one JSON array and posts it through
 * Network. PostResponse then removes the entries that the batch carried, or leaves them for a
 * later commit. The queue lies under EntryKey plus an index from 0 to dataCount - 1, and that
 * range must stay without gaps.
 */
using System.Globalization;

namespace Varnholt.MQVSDK;

/// <summary>Queues events in the stored settings and posts them as one batch; only the server's confirmation removes them.</summary>
public static partial class Analytics
{
    private const string CountKey = "MQVSDK_PREFS_COUNT";
    private const string EntryKey = "MQVSDK_PREFS_ANAL";

    /// <summary>
    /// Empty until Init has run. Track already queues events before then, but Commit sends nothing.
    /// </summary>
    private static string jsonHeader = "";

    /// <summary>How many events have left the head of the queue in this run. It lets overlapping commits tell their own events.</summary>
    private static int _confirmed;

    private static int dataCount
    {
        get => StoredSettings.GetInt(CountKey);
        set => StoredSettings.SetInt(CountKey, value);
    }

    public static void Init(Settings settings) => jsonHeader = MakeObject(
        ",",
        [
            ("game_id", settings.gameID),
            ("game_type", settings.gameType == GameType.not_set ? "" : settings.gameType.ToString()),
            ("prov_id", settings.providerID),
            ("port_id", settings.portID),
            ("user_id", ""),
            ("device_id", settings.deviceID),
            ("channel", settings.channel),
            ("phone_sys_id", settings.phoneSysID),
            ("version", settings.version),
            ("qvsdk_version", Core.Version),
            ("lang", settings.lang),
            ("referrer", settings.referrer),
        ]);

    public static void Track(Event eventData)
    {
        string entry = MakeObject(", ", PairsOf(eventData));
        Core.Debug($"QVSDK: Track = {entry}");
        // The entry goes to the first free index before the count grows. With three events queued
        // it is stored under index 3, and the count becomes 4.
        StoredSettings.SetString(EntryKey + dataCount, entry);
        dataCount++;
        StoredSettings.Save();
        // These types are sent at once and take the waiting events with them. Other types stay
        // queued until the next commit.
        if (eventData.type is EventType.banner_press or EventType.iap_ok or EventType.app_start)
        {
            Commit();
        }
    }

    public static void Commit()
    {
        if (jsonHeader.Length == 0 || dataCount == 0)
        {
            Core.Debug(jsonHeader.Length == 0 ? "QVSDK: Analitycs is not inited." : "QVSDK: Analytycs has nothing to send.");
            return;
        }

        // The header is the first element of the array. Empty entries are left out here but still
        // count in the tag, so a confirmation removes them as well.
        string batch = $"[{string.Join(", ", Entries().Where(entry => entry.Length > 0).Prepend(jsonHeader))}]";
        Core.Debug($"MQVSDK: Analytycs content = {batch}");
        // The tag is a position in the whole run, not a queue length, so it stays valid when the
        // queue shrinks meanwhile. With 5 events confirmed and 3 queued it is 8.
        Network.Post(PlatformSettings.Current.eventHost + "/game_event/", batch, PostResponse, _confirmed + dataCount);
    }

    /// <param name="tag">The number in this run of the first event that the batch did not carry.</param>
    public static void PostResponse(string responseCode, byte[]? response, object? tag)
    {
        Core.Debug($"MQVSDK: server response code = {responseCode}");
        if (responseCode != "200")
        {
            return;
        }

        Core.Debug($"MQVSDK: server response = {Core.Excerpt(response ?? [])}");
        // A 200 alone does not confirm the batch: the body must also be exactly the one character
        // "0".
        if ((response ?? []).AsSpan().SequenceEqual("0"u8))
        {
            // Suppose two overlapping commits carry the tags 3 and 4. If the first is confirmed
            // first, it removes 3 events and the second removes 4 - 3 = 1. In the reverse order
            // the second removes 4, and the first gets 3 - 4 = -1, which is clamped to 0, so
            // nothing is removed twice.
            RemoveFirst(Math.Clamp(tag is int end ? end - _confirmed : dataCount, 0, dataCount));
        }
        else
        {
            Log.Warning("The event server did not confirm the batch, so it stays queued.");
        }
    }

    public static string MakeJsonPair(string key, string value) => $"{Json.Write(key)}: {Json.Write(value)}";

    private static string MakeObject(string separator, IEnumerable<(string Key, string Value)> pairs) =>
        $"{{{string.Join(separator, pairs.Select(pair => MakeJsonPair(pair.Key, pair.Value)))}}}";

    private static IEnumerable<(string, string)> PairsOf(Event eventData)
    {
        yield return ("time", WallClock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        yield return ("type", eventData.type == EventType.custom ? eventData.customEventName : eventData.type.ToString());
        // Only unnamed slots are counted, so the names "", "a", "" become slot1, a, slot2.
        int unnamed = 0;
        foreach (var slot in eventData.slots)
        {
            yield return (string.IsNullOrEmpty(slot.name) ? $"slot{++unnamed}" : slot.name, slot.value);
        }
    }

    private static List<string> Entries()
        => [.. Enumerable.Range(0, dataCount).Select(index => StoredSettings.GetString(EntryKey + index))];

    private static void RemoveFirst(int count)
    {
        // The entries are read into a list first, so overwriting the stored ones cannot disturb
        // the move. With 4 entries and a count of 3, entry 3 moves to index 0 and the indexes 1 to
        // 3 are deleted.
        var entries = Entries();
        for (int index = 0; index < entries.Count; index++)
        {
            if (index + count < entries.Count)
            {
                StoredSettings.SetString(EntryKey + index, entries[index + count]);
            }
            else
            {
                StoredSettings.Delete(EntryKey + index);
            }
        }

        dataCount -= count;
        // Must grow by the same number as the queue shrinks, or the tags of batches still under
        // way would point at the wrong events.
        _confirmed += count;
        StoredSettings.Save();
    }
}
