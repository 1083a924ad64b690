using System.Diagnostics.CodeAnalysis;
using System.Xml;

namespace Varnholt;

/// <summary>HTTP for the platform services. A request never throws, never blocks a frame, and times out; a failure is logged.</summary>
public static class Web
{
    private const int LargestReply = 16 << 20;

    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = LargestReply, Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Only absolute http and https addresses are fetched or opened: a reply must not name a local file or another program.</summary>
    public static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0;

    public static Task<WebReply> Get(string address) => Background.Track(Send(HttpMethod.Get, address, null));

    public static Task<WebReply> Post(string address, HttpContent? content) => Background.Track(Send(HttpMethod.Post, address, content));

    /// <summary>Parses XML that came from outside, so without document types or external entities.</summary>
    public static XmlDocument ParseXml(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml.TrimStart('\uFEFF')), settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        return document;
    }

    private static async Task<WebReply> Send(HttpMethod method, string address, HttpContent? content)
    {
        var reply = IsWebAddress(address, out var uri)
            ? await Task.Run(() => Exchange(method, uri, content)).ConfigureAwait(false)
            : new WebReply(0, [], "it is not an http or https address with a host");
        if (!reply.Succeeded)
        {
            Log.Warning($"The request to {address.Split('?')[0]} failed: {reply.Error}");
        }

        return reply;
    }

    private static async Task<WebReply> Exchange(HttpMethod method, Uri uri, HttpContent? content)
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(PlatformSettings.Current.requestTimeoutSeconds));
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using var response = await Client.SendAsync(request, timeout.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(timeout.Token);
            int status = (int)response.StatusCode;
            string? date = response.Headers.NonValidated.TryGetValues("date", out var values) ? values.ToString() : null;
            return new WebReply(status, body, response.IsSuccessStatusCode ? null : $"status {status}", date);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return new WebReply(0, [], exception is OperationCanceledException ? "it timed out" : exception.Message);
        }
    }
}
