/*
 * Provides one shared set of connection settings, loaded when first asked for.
 */
namespace Varnholt;

/// <summary>Hosts, keys and ids, from the resource "platform_settings". With an empty host no request is made.</summary>
public sealed class PlatformSettings
{
    private static PlatformSettings? _current;

    public string applicationId = "";
    public string analyticsAppKey = "";
    public string attributionDevKey = "";
    public string timeServerHost = "";
    public int timeServerPort = 123;
    public string webTimeAddress = "";
    public string crossPromotionHost = "";
    public int crossPromotionGameId;
    public int crossPromotionProviderId;
    public string eventHost = "";
    public string promoHost = "";
    public string constantsHost = "";
    public float requestTimeoutSeconds = 10;

    /// <summary>
    /// The result is kept, so a resource changed later is not noticed. Without the resource the
    /// field defaults apply: empty hosts, port 123 and a timeout of 10 seconds.
    /// </summary>
    public static PlatformSettings Current => _current ??= Assets.Text("platform_settings") is { } text ? Json.Read<PlatformSettings>(text)
        : new();
}
