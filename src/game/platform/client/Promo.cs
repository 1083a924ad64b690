/*
 * Get puts the request's values into the address, posts an empty body and passes the caller's
 * callback along as the tag. PostResponse receives that tag back, has Parse turn the XML into
 * items and calls the callback with them. Parsing is all or nothing: one malformed item empties
 * the whole list.
 */
using System.Text;
using System.Xml;

namespace Varnholt.MQVSDK;

/// <summary>Asks the promo server for this game's promotions. Any failure after sending gives an empty list.</summary>
public static class Promo
{
    public delegate void PromoCB(List<Item> items);

    public static void Get(Data data)
    {
        // Without a callback the items would have nowhere to go, so no request is sent.
        if (data.userCB is null)
        {
            Core.DebugWarning("MQVSDK: cb is null!");
            return;
        }

        string query = Network.BuildPostBody(
        [
            ("port", data.port),
            ("game_version", data.gameVer),
            ("prod", data.product),
            ("prov", data.provider),
            ("game_id", data.gameID),
            ("lang", data.lang),
            ("api_version", "1"),
            ("device_id", data.deviceID),
            ("user_id", data.userID),
        ]);
        Network.Post($"{PlatformSettings.Current.promoHost}/external/api/get_label_sales/?{query}", "", PostResponse, data.userCB);
    }

    /// <summary>
    /// The outcome depends on the body, not on responseCode. A request that never started arrives
    /// here with a null body, which is read as empty text.
    /// </summary>
    public static void PostResponse(string responseCode, byte[]? response, object? tag)
    {
        List<Item> items = [];
        try
        {
            // The list is assigned only after Parse has finished, so an XmlException leaves the
            // empty one from above, and the callback still runs.
            items = Parse(Encoding.UTF8.GetString(response ?? []));
        }
        catch (XmlException exception)
        {
            Core.DebugWarning(Core.Describe(exception));
        }

        ((PromoCB)tag!)(items);
    }

    /// <exception cref="XmlException">The text is not a list of items that each have their resources.</exception>
    public static List<Item> Parse(string xml) => [.. ElementsIn(Web.ParseXml(xml).DocumentElement).Select(item => new Item
    {
        id = item.GetAttribute("id"),
        text = item.InnerText,
        resources = [.. ElementsIn(item["resources"]).Select(ParseResource)],
    })];

    /// <summary>
    /// GetAttribute gives an empty string for a missing attribute, so a resource with only a url is
    /// accepted.
    /// </summary>
    private static Resource ParseResource(XmlElement element) =>
        new() { url = element.GetAttribute("url"), resID = element.GetAttribute("res-id"), cache = element.GetAttribute("cache") };

    /// <summary>
    /// Serves both the root's items and an item's resources. It throws for a missing parent, and
    /// also for a child that is not an element, such as a comment or stray text, instead of
    /// skipping it.
    /// </summary>
    private static IEnumerable<XmlElement> ElementsIn(XmlElement? parent) =>
        (parent ?? throw new XmlException("An item has no resources.")).Cast<XmlNode>()
        .Select(node => node as XmlElement ?? throw new XmlException($"{parent.Name} holds something that is not an element."));

    /// <summary>
    /// A field left empty is omitted from the query, because BuildPostBody drops empty values.
    /// </summary>
    public sealed class Data
    {
        public string port = "";
        public string gameVer = "";
        public string gameID = "";
        public string product = "";
        public string provider = "";
        public string lang = "";
        public string deviceID = "";
        public string userID = "";
        public PromoCB? userCB;
    }

    public sealed class Item
    {
        public string id = "";
        /// <summary>
        /// The joined text of everything inside the item's element, nested elements included.
        /// </summary>
        public string text = "";
        public List<Resource> resources = [];
    }

    public sealed class Resource
    {
        public string url = "";
        public string resID = "";
        public string cache = "";
    }
}
