/*
 * Sends posts for Analytics, Promo and ServerProperties and returns each caller's tag with the
 * reply. Post starts PostWorker as a routine on a component of Core's host object, which is kept
 * across scenes. PostWorker has Begin build the address and start the request, waits for it, and
 * calls back with the status as decimal text. If the request cannot be started, the callback gets
 * the exception's message in place of the status, and a null body.
 */
using System.Globalization;
using System.Text;

namespace Varnholt.MQVSDK;

/// <summary>Runs the library's posts. Each calls back exactly once, on the main thread.</summary>
public sealed class Network : Component
{
    private const int LastLevelWithoutHttps = 20;

    public delegate void PostResponse(string responseCode, byte[]? response, object? tag);

    public static Network Instance => Core.Instance.GetOrAdd<Network>();

    /// <param name="url">A host and a path, without a scheme.</param>
    public static void Post(string url, string body, PostResponse cb, object? tag) =>
        Post(url, body.Length > 0 ? Encoding.UTF8.GetBytes(body) : null, cb, tag);

    public static void Post(string url, byte[]? body, PostResponse cb, object? tag)
        => Instance.StartRoutine(PostWorker(url, body, cb, tag));

    public static string BuildPostBody(IEnumerable<(string Key, string Value)> parametrs)
    {
        // Pairs with an empty key or value are dropped. Values are escaped but keys are written as
        // they are: a = "1", b = "", c = "x y" gives "a=1&c=x%20y".
        var pairs = parametrs.Where(pair => !string.IsNullOrEmpty(pair.Key) && !string.IsNullOrEmpty(pair.Value));
        string query = string.Join('&', pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
        Core.Debug($"MQVSDK: query = {query}");
        return query;
    }

    public static IEnumerator<Wait> PostWorker(string url, byte[]? body, PostResponse cb, object? tag)
    {
        // Declared outside the try because C# forbids yield return in a try block that has a
        // catch, so the wait must come after it.
        Task<WebReply> request;
        try
        {
            request = Begin(url, body ?? []);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Reached when Begin rejects the address, as UriFormatException is a FormatException,
            // or when GetSDKLevel cannot parse the level as an int.
            Core.Debug(Core.Describe(exception));
            cb(exception.Message, null, tag);
            yield break;
        }

        yield return Wait.For(request);
        var reply = request.Result;
        Core.Debug($"MQVSDK: server response = {Core.Excerpt(reply.Body)}");
        Core.Debug($"MQVSDK: server response code = {reply.Status}");
        cb(reply.Status.ToString(CultureInfo.InvariantCulture), reply.Body, tag);
    }

    private static Task<WebReply> Begin(string url, byte[] body)
    {
        string address = (Device.IsAndroid && Tools.GetSDKLevel() <= LastLevelWithoutHttps ? "http://" : "https://") + url;
        Core.Debug($"MQVSDK: url = {address}");
        Core.Debug($"MQVSDK: data = {Core.Excerpt(body)}");
        return Web.IsWebAddress(address, out _)
            ? Web.Post(address, body.Length > 0 ? new ByteArrayContent(body) : null)
            : throw new UriFormatException($"\"{address}\" is not an address with a host.");
    }
}
