using System.Diagnostics.CodeAnalysis;
using System.Xml;

namespace Varnholt;

/// <summary>
/// HTTP for the platform services. A request never throws, never blocks a frame, and times out; a failure is logged.
/// A reply larger than its bound is refused: a download may hold a picture, a service's answer only a little text.
/// </summary>
public static class Web
{
    public const int LargestDownload = 4 << 20;
    public const int LargestAnswer = 1 << 20;
    private const int ChunkSize = 1 << 16;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Only absolute http and https addresses are fetched or opened: a reply must not name a local file or another
    /// program.</summary>
    public static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0;

    public static Task<WebReply> Get(string address) => Background.Track(Send(HttpMethod.Get, address, null, LargestDownload));

    public static Task<WebReply> Post(string address, HttpContent? content) =>
        Background.Track(Send(HttpMethod.Post, address, content, LargestAnswer));

    /// <summary>Parses XML that came from outside, so without document types or external entities.</summary>
    public static XmlDocument ParseXml(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml.TrimStart('\uFEFF')), settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        return document;
    }

    private static async Task<WebReply> Send(HttpMethod method, string address, HttpContent? content, int largest)
    {
        var reply = IsWebAddress(address, out var uri)
            ? await Task.Run(() => Exchange(method, uri, content, largest)).ConfigureAwait(false)
            : new WebReply(0, [], "it is not an http or https address with a host");
        if (!reply.Succeeded)
        {
            Log.Warning($"The request to {address.Split('?')[0]} failed: {reply.Error}");
        }

        return reply;
    }

    private static async Task<WebReply> Exchange(HttpMethod method, Uri uri, HttpContent? content, int largest)
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(PlatformSettings.Current.requestTimeoutSeconds));
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            if (await ReadBounded(response.Content, largest, timeout.Token) is not { } body)
            {
                return new WebReply(0, [], $"the reply is larger than {largest} bytes");
            }

            int status = (int)response.StatusCode;
            string? date = response.Headers.NonValidated.TryGetValues("date", out var values) ? values.ToString() : null;
            return new WebReply(status, body, response.IsSuccessStatusCode ? null : $"status {status}", date);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            // A redirect to an address of another kind, such as a local file, ends here too.
            return new WebReply(0, [], exception is OperationCanceledException ? "it timed out" : exception.Message);
        }
    }

    /// <summary>Null when the body is larger than the bound, which is found out before it is all in memory.</summary>
    private static async Task<byte[]?> ReadBounded(HttpContent content, int largest, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > largest)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        byte[] chunk = new byte[ChunkSize];
        for (int read; (read = await stream.ReadAsync(chunk, cancel)) > 0;)
        {
            if (body.Length + read > largest)
            {
                return null;
            }

            body.Write(chunk, 0, read);
        }

        return body.ToArray();
    }
}
