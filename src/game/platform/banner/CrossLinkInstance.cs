/*
 * Fetches the banner list from the promotion server and turns its elements into banners that can
 * be shown. Initialize requests the list, GetJSON checks it and DataProcessor registers its
 * banners. Register starts a chain for each: description, atlas, decoding and cutting into frames,
 * after which the entry is ready. These steps share an index into Banners, which holds because
 * entries are appended and not removed. CrossLink reads Banners, moves bannerNum and
 * bannerNumCurrent, and runs SendStatistic, which lowers the stored count of showings once the
 * server has confirmed them.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Xml;

namespace Varnholt.CrossPromotion;

/// <summary>Loads the banner list with each banner's description and atlas, and posts the banners' statistics.</summary>
public sealed class CrossLinkInstance : Component
{
    public const string Impressions = "impressions";
    public const string Clicks = "clicks";

    private const string StoredListKey = "jsonFile";
    private const int LargestAtlasSide = 2048;

    /// <summary>
    /// The keys that an element must hold. DataProcessor checks them before Register, which indexes
    /// the element without a test of its own.
    /// </summary>
    private static readonly string[] Keys = ["id", "xml", "atlas", "atlas_hash", "target"];

    /// <summary>Empty until a list has arrived.</summary>
    public static CrossLinkInstance? instance;

    public string gameID = Text(PlatformSettings.Current.crossPromotionGameId);
    public string providerID = Text(PlatformSettings.Current.crossPromotionProviderId);

    /// <summary>The banner that the next show displays.</summary>
    public int bannerNum;

    /// <summary>The banner on show, or -1.</summary>
    public int bannerNumCurrent = -1;

    private string deviceID = "";
    private string jsonFile = "";

    public List<BannerEntry> Banners { get; } = [];

    private static string Endpoint => $"http://{PlatformSettings.Current.crossPromotionHost}/external/api/crosspromo/";

    /// <summary>
    /// The ids go into the request here, so gameID and providerID must be set before the call.
    /// </summary>
    public void Initialize()
    {
        if (instance.Exists())
        {
            return;
        }

        World.KeepAcrossScenes(Owner);
        deviceID = Device.Id;
        string jsonURL = $"{Endpoint}get?game_id={gameID}&provider_id={providerID}&device_id={deviceID}";
        StartRoutine(WebCache.Load(jsonURL, WebCache.Mode.DownloadOrCached, bytes => GetJSON(Encoding.UTF8.GetString(bytes))));
    }

    public void GetJSON(string json)
    {
        // The quick text tests come before parsing. Malformed JSON gives null and an empty array
        // lacks the key names, so both end in the warning.
        if (json.Contains("id") && json.Contains("atlas") && json.Contains("xml") && ParseList(json) is { } promoList)
        {
            jsonFile = json;
            StartRoutine(DataProcessor(promoList));
        }
        else
        {
            Log.Warning("The banner server's reply is not a banner list.");
        }
    }

    /// <summary>Takes up one banner a second.</summary>
    public IEnumerator<Wait> DataProcessor(List<Dictionary<string, string>> promoList)
    {
        // Set when a list has arrived, not in Initialize, so CrossLink finds no loader until then.
        // An instance that is already there keeps its place.
        instance = instance.OrNull() ?? this;
        foreach (var promoData in promoList.Where(element => element.Count > 0))
        {
            if (!Keys.All(promoData.ContainsKey))
            {
                Log.Warning("A banner lacks one of its keys; the list is read no further.");
                yield break;
            }

            Register(promoData);
            yield return Wait.Seconds(1);
        }

        // Stored after the last banner is registered, because Register compares hashes with the
        // earlier list. Stored sooner, a new atlas would pass for a known one and be loaded in
        // Cached mode. A list that breaks off at a missing key is not stored.
        if (promoList.Count > 0)
        {
            StoredSettings.SetString(StoredListKey, jsonFile);
        }
    }

    public void getFiles(string xml, int item, WebCache.Mode mode)
    {
        try
        {
            // The sizes must be in before the atlas is loaded, since cutting it depends on them.
            // An unreadable description ends the chain for this banner alone, which then stays
            // without frames.
            Banners[item].Animation.SetAnimationParams(xml);
            StartRoutine(WebCache.Load(Banners[item].PngLink, mode, bytes => StartRoutine(DecodeAtlas(bytes, item))));
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            Log.Warning($"The description of banner {Banners[item].Id} is unreadable: {exception.Message}");
        }
    }

    /// <summary>A picture from outside is decoded beside the frames, and only up to a banner's size.</summary>
    private IEnumerator<Wait> DecodeAtlas(byte[] bytes, int item)
    {
        var decoding = Background.Run(() => Bitmaps.Decode(bytes, LargestAtlasSide));
        yield return Wait.For(decoding);
        CreateAnimations(decoding.Result, item);
    }

    public void CreateAnimations(Texture? tex, int item)
    {
        var banner = Banners[item];
        // No picture, or a grid that does not fit it, leaves the list empty; the banner is then
        // not ready and CrossLink passes over it.
        banner.Frames = tex is null ? [] : banner.Animation.Cut(tex);
        if (!banner.IsReady)
        {
            Log.Warning($"The atlas of banner {banner.Id} is not a picture that holds its frames.");
        }
    }

    /// <param name="param"><see cref="Impressions"/> or <see cref="Clicks"/>.</param>
    public IEnumerator<Wait> SendStatistic(int num, string param, int count)
    {
        var banner = Banners[num];
        // A click report takes the waiting showings along. With 3 waiting, it sends a click count
        // of 1 and an impressions count of 3, and success takes those 3 off.
        int reported = param == Clicks ? banner.Impressions : count;
        OrderedDictionary<string, string> fields = new() { ["banner_id"] = banner.Id, ["game_id"] = gameID, [param] = Text(count) };
        // Writes the same key and number again in a report of showings, and adds a second count to
        // a report of clicks.
        fields[Impressions] = Text(reported);
        fields["device_id"] = deviceID;

        string statURL = $"{Endpoint}stats?";
        Trace(statURL + string.Join('&', fields.Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}")));
        var request = Web.Post(statURL, new FormUrlEncodedContent(fields));
        yield return Wait.For(request);
        if (request.Result.Succeeded)
        {
            // Subtracts what was sent instead of clearing, as the banner may be shown again
            // meanwhile: 5 reported and 1 new showing leave 1. The floor of 0 covers overlapping
            // reports that count the same showings. After a failure the count stays for a later
            // report.
            banner.Impressions = Math.Max(banner.Impressions - reported, 0);
            Trace("Done");
        }
    }

    internal static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Without DEBUG the calls are left out together with their arguments, so the joined text is
    /// not even built.
    /// </summary>
    [System.Diagnostics.Conditional("DEBUG")]
    private static void Trace(string text) => Log.Info(text);

    private static List<Dictionary<string, string>>? ParseList(string json)
    {
        try
        {
            // Values of any JSON kind become text, so an id of 7 reads the same with or without
            // quotes. A leading byte order mark is trimmed because the parser rejects it. A null
            // element becomes an empty dictionary, which DataProcessor skips.
            var elements = JsonSerializer.Deserialize<List<Dictionary<string, JsonElement>?>>(json.TrimStart('\uFEFF'));
            return elements?.ConvertAll(element => element?.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()) ?? []);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Register(Dictionary<string, string> data)
    {
        var banner = new BannerEntry
        {
            Id = data["id"],
            XmlLink = data["xml"],
            PngLink = data["atlas"],
            Hash = data["atlas_hash"],
            TargetLink = data["target"],
        };
        // Taken before the entry is added, so it is that entry's index; the callbacks below carry
        // it along.
        int item = Banners.Count;
        Banners.Add(banner);
        // Showings left over from an earlier run are reported at once, even below the number that
        // CrossLink waits for.
        if (banner.Impressions > 0)
        {
            StartRoutine(SendStatistic(item, Impressions, banner.Impressions));
        }

        var storedList = ParseList(StoredSettings.GetString(StoredListKey)) ?? [];
        // A hash from the stored list means that this atlas was listed before, so the cached
        // copies are used. Any other hash selects Store, and the same mode goes on to the atlas.
        var mode = storedList.Exists(element => element.GetValueOrDefault("atlas_hash") == banner.Hash) ? WebCache.Mode.Cached
            : WebCache.Mode.Store;
        StartRoutine(WebCache.Load(banner.XmlLink, mode, bytes => getFiles(Encoding.UTF8.GetString(bytes), item, mode)));
    }
}
