/*
 * Offers the time from three sources: the device's clock, a time server asked over UDP, and the
 * Date header of a web server. NtpTime goes through AskOrRemember, which keeps the last answer in
 * two static fields and falls back on the device when the server fails. GetNistTime asks anew on
 * each call and does not touch those fields.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Varnholt;

/// <summary>The time according to the network, or else the device. The answers are tasks, so that a routine can wait for them.</summary>
public static class InternetTime
{
    private const int PacketLength = 48;
    private const int TransmitSecondsOffset = 40;
    private const byte ClientRequest = 27;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Memory = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromMilliseconds(2000);

    private static double prevValue;
    private static DateTime prevReceivedTime = DateTime.MinValue;

    /// <summary>Seconds since 1900.</summary>
    public static double LocalTime() => (WallClock.UtcNow - Epoch).TotalSeconds;

    /// <summary>Seconds since 1900.</summary>
    public static Task<double> NtpTime() => Background.Track(AskOrRemember());

    private static async Task<double> AskOrRemember()
    {
        // The remembered value is returned as it was, not moved on by the time since. The initial
        // MinValue makes the first call ask.
        if (WallClock.UtcNow - prevReceivedTime < Memory)
        {
            return prevValue;
        }

        try
        {
            prevValue = await Task.Run(AskTimeServer).ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            Log.Info("Could not get NTP time");
            Log.Info(exception.Message);
            // The fallback is remembered like an answer, so a failing server is not asked again on
            // every call.
            prevValue = LocalTime();
        }

        prevReceivedTime = WallClock.UtcNow;
        return prevValue;
    }

    /// <summary>
    /// Counts from the start of 1900 in UTC, so 86,400 seconds gives 2 January 1900.
    /// </summary>
    public static async Task<DateTime> NtpTimeDateTime() => Epoch.PlusSeconds(await NtpTime().ConfigureAwait(false));

    /// <summary>The time of the web server's Date header; the device's clock when the request fails.</summary>
    /// <exception cref="FormatException">The server answered with a Date header that is not a date.</exception>
    public static async Task<DateTime> GetNistTime()
    {
        var reply = await Web.Get(PlatformSettings.Current.webTimeAddress).ConfigureAwait(false);
        if (!reply.Succeeded)
        {
            Log.Info("Fetching the web time failed");
            return WallClock.UtcNow;
        }

        // GMT is only literal text in the format, so the zone must be assumed; without
        // AdjustToUniversal the result would be turned into local time. A missing header fails the
        // parse too and throws.
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        return DateTime.TryParseExact(reply.Date, "ddd, dd MMM yyyy HH:mm:ss 'GMT'", CultureInfo.InvariantCulture, AsUtc, out var time)
            ? time
            : throw new FormatException($"The web time's Date header is not a date: \"{Log.Printable(reply.Date ?? "")}\"");
    }

    private static async Task<uint> AskTimeServer()
    {
        var settings = PlatformSettings.Current;
        if (settings.timeServerHost.Length == 0)
        {
            // Caught in AskOrRemember, which then uses the device's clock.
            throw new InvalidOperationException("No time server is set.");
        }

        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(settings.requestTimeoutSeconds));
        // Only IPv4 addresses are asked for, to match the socket below.
        var addresses = await Dns.GetHostAddressesAsync(settings.timeServerHost, AddressFamily.InterNetwork, timeout.Token);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // For UDP this sends nothing; it fixes the peer, so Send and Receive need no address.
        await socket.ConnectAsync(addresses[0], settings.timeServerPort, timeout.Token);

        byte[] packet = new byte[PacketLength];
        packet[0] = ClientRequest;
        // Replaces what is left of the lookup's limit with 2 seconds. UDP does not report a lost
        // packet, so without a limit the wait might not end.
        timeout.CancelAfter(AnswerTimeout);
        await socket.SendAsync(packet, timeout.Token);
        int received = await socket.ReceiveAsync(packet, timeout.Token);
        // The answer overwrites the request in the same array. Bytes 40 to 43 hold whole seconds,
        // highest byte first: 00 01 51 80 in hexadecimal is 86,400.
        return received == PacketLength
            ? BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitSecondsOffset))
            : throw new InvalidDataException($"The answer has only {received} bytes.");
    }
}
