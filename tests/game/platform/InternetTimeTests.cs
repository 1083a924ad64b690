/*
 * Tests both sources of network time, a UDP time server and the Date header of a web reply,
 * together with their fallback to the device clock. The servers run on this machine, and their
 * addresses are written into the current settings before the time is asked for.
 */
using System.Net;
using System.Net.Sockets;

namespace Varnholt.Tests;

public class InternetTimeTests
{
    private const int NoAnswer = -1;

    [Theory]
    [InlineData(48, true)]
    [InlineData(44, false)]
    [InlineData(NoAnswer, false)]
    public void The_time_server_is_believed_only_with_a_whole_answer_and_asked_once_in_ten_seconds(int length, bool believed)
        => Fresh.Run(() =>
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        PlatformSettings.Current.timeServerHost = "127.0.0.1";
        PlatformSettings.Current.timeServerPort = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        var time = InternetTime.NtpTime();
        IPEndPoint? asker = null;
        Assert.Equal([27, .. new byte[47]], server.Receive(ref asker));

        if (length != NoAnswer)
        {
            // Bytes 40 to 43 hold the seconds, high byte first, giving 0xE0000001, which only fits
            // if read as unsigned; the 9s after them do not affect the result. Cut to 44 bytes the
            // answer still has the seconds but is not whole, so it must be refused.
            server.Send(((byte[])[.. new byte[40], 0xE0, 0, 0, 1, 9, 9, 9, 9]).AsSpan(0, length), asker);
        }

        double answer = Result(time);
        Assert.Equal(believed ? 0xE0000001 : InternetTime.LocalTime(), answer);
        // The second request gets the same result and leaves nothing waiting at the server, so a
        // failed attempt is not repeated at once either.
        Assert.Equal((answer, 0), (Result(InternetTime.NtpTime()), server.Available));
        Assert.Equal(!believed, Transcript.Lines.Contains("Could not get NTP time"));
    });

    [Fact]
    public void The_web_time_is_the_date_header_the_device_clock_when_there_is_no_reply_and_an_error_when_it_is_no_date()
        => Fresh.Run(() =>
    {
        using var server = new LoopbackServer();
        // The server runs but its address is not set yet, so there is no reply.
        Assert.Equal(WallClock.UtcNow, Result(InternetTime.GetNistTime()));

        server.Answer("/", "");
        PlatformSettings.Current.webTimeAddress = $"http://{server.Host}/";
        Assert.Equal(new DateTime(2027, 1, 5, 10, 20, 30, DateTimeKind.Utc), Result(InternetTime.GetNistTime()));

        server.Date = "Someday, 5 Jan";
        var error = Assert.Throws<FormatException>(() => Result(InternetTime.GetNistTime()));
        Assert.Equal("The web time's Date header is not a date: \"Someday, 5 Jan\"", error.Message);
    });

    /// <summary>
    /// Rethrows the task's own exception, where Task.Result would wrap it in an AggregateException
    /// and the check for FormatException would fail.
    /// </summary>
    private static T Result<T>(Task<T> task) => task.GetAwaiter().GetResult();
}
