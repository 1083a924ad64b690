/*
 * Tests the client library's event queue, promotion list, constants and scrambled properties,
 * mostly against a local server. Connect points the three hosts at one LoopbackServer and must run
 * inside a game run, since it changes that run's settings. Replies arrive over a real network, so
 * the tests run frames until a callback, a log line or the stored queue count shows that the work
 * is done.
 */
using System.Text;
using Varnholt.MQVSDK;

namespace Varnholt.Tests;

public class ClientLibraryTests
{
    private const string Events = "/game_event/";

    private static int Queued => StoredSettings.GetInt("MQVSDK_PREFS_COUNT");

    [Fact]
    public void Events_outlast_a_missing_host_a_restart_a_silent_server_and_a_refusal_and_go_when_confirmed()
    {
        using var install = new Install();
        install.Run(() =>
        {
            // No host is set here, so both events can only be stored. The second run finds them in
            // the same install.
            Analytics.Init(new Analytics.Settings());
            Analytics.Track(new()
            {
                type = Analytics.EventType.custom,
                customEventName = "won",
                slots = [new() { value = "a\"b" }, new() { name = "score" }],
            });
            Analytics.Track(new() { type = Analytics.EventType.app_start });
        });
        install.Run(() =>
        {
            using var server = Connect();
            Analytics.Init(new Analytics.Settings { gameID = "7", gameType = Analytics.GameType.free });
            PlatformSettings.Current.requestTimeoutSeconds = 0.2f;
            // A null reply leaves the request open until the short timeout ends it. The longer
            // timeout is put back before the next commit, so that the answer "1" is judged as a
            // refusal and not as a delay. Neither failure may shorten the queue.
            server.Replies[Events] = null;
            CommitAndExpect("timed out");
            PlatformSettings.Current.requestTimeoutSeconds = 30;
            server.Answer(Events, "1");
            CommitAndExpect("did not confirm");
            Assert.Equal(2, Queued);

            server.Answer(Events, "0");
            Analytics.Commit();
            LoopbackServer.Await(new Player(), () => Queued == 0);
            string batch = server.BodiesPostedTo(Events)[^1];
            Assert.StartsWith("""[{"game_id": "7","game_type": "free","prov_id": "",""", batch);
            // The two raw literals join without a line break, and the one extra space that indents
            // the second is the blank between the events. A slot without a name is sent as slot1,
            // a slot without a value is still sent, and the quote inside a value is escaped.
            Assert.EndsWith("""
                "referrer": ""}, {"time": "2027-03-02 09:00:00", "type": "won", "slot1": "a\"b", "score": ""},
                """ + """
                 {"time": "2027-03-02 09:00:00", "type": "app_start"}]
                """, batch);
        });

        static void CommitAndExpect(string warning)
        {
            // The two warnings waited for have different texts, so the second wait cannot be
            // satisfied by the line the first one left.
            Analytics.Commit();
            LoopbackServer.Await(new Player(), () => Transcript.Warnings.Exists(line => line.Contains(warning)));
        }
    }

    [Fact]
    public void Overlapping_confirmations_leave_what_neither_batch_carried() => Fresh.Run(() =>
    {
        using var server = Connect();
        server.Answer(Events, "0");
        // The wait below counts logged replies, which needs the debug log switched on.
        Core.EnableDebug(true);
        Analytics.Init(new Analytics.Settings());
        Analytics.Track(new() { type = Analytics.EventType.app_start });
        Analytics.Track(new() { type = Analytics.EventType.iap_ok });
        Analytics.Track(new() { type = Analytics.EventType.banner_show });
        LoopbackServer.Await(new Player(), () => Transcript.Lines.Count(line => line.EndsWith("server response = 0")) == 4);
        // An event carried by two batches may be removed only once, or the second confirmation
        // would take a later event with it. Here banner_show has to survive and move up to the
        // first place of the queue.
        Assert.Equal(1, Queued);
        Assert.Contains("banner_show", StoredSettings.GetString("MQVSDK_PREFS_ANAL0"));
    });

    [Theory]
    [InlineData("<a><i id='1'>Sale<resources><r url='u' res-id='5'/><r cache='c'/></resources></i></a>", "1 Sale u5,c")]
    [InlineData("<a><i id='1'/></a>", "")]
    [InlineData("<!DOCTYPE a [<!ENTITY x 'y'>]><a><i>&x;<resources/></i></a>", "")]
    [InlineData("rubbish", "")]
    public void The_promo_list_is_read_whole_or_not_at_all(string reply, string expected) => Fresh.Run(() =>
    {
        using var server = Connect();
        server.Answer("/external/api/get_label_sales/", reply);
        List<Promo.Item>? items = null;
        Promo.Get(new Promo.Data { gameID = "x y", userCB = list => items = list });
        LoopbackServer.Await(new Player(), () => items is not null);
        Assert.EndsWith("/?game_id=x%20y&api_version=1", Assert.Single(server.Requests).Target);
        Assert.Equal(expected, string.Concat(
            items!.Select(item => $"{item.id} {item.text} {string.Join(',', item.resources.Select(r => r.url + r.resID + r.cache))}")));
    });

    [Theory]
    [InlineData("\0\u0004a: 1\0\u0003x:y\0\u0005 b: 2", "[a, 1][b, 2]")]
    [InlineData("\0\u0004a: 1\0\u0004a: 2", null)]
    [InlineData("\0\u0009a: 1", null)]
    [InlineData(null, null)]
    public void Constants_skip_a_malformed_record_and_fail_on_a_broken_reply(string? reply, string? expected) => Fresh.Run(() =>
    {
        using var server = Connect();
        // A null row registers the answer under another path, so the request for the constants
        // gets a 404.
        server.Answer(reply is null ? "/elsewhere" : "/external/api/game/get_constants/", reply ?? "");
        (string?, bool)? answer = null;
        ServerProperties.Get("1", "2", (map, failed) => answer = (map is null ? null : string.Concat(map), failed));
        LoopbackServer.Await(new Player(), () => answer is not null);
        Assert.Equal((expected, expected is null), answer);
    });

    [Fact]
    public void A_reply_reaches_the_debug_log_with_its_control_bytes_escaped() => Fresh.Run(() =>
    {
        using var server = Connect();
        // An unescaped line break would let the reply add a log line that looks like the game's
        // own, so the whole reply has to stay on one line.
        server.Answer("/external/api/game/get_constants/", "\0\u0004a: 1\r\n2027-01-01 Error: forged\u001b[2J");
        Core.EnableDebug(true);
        bool? failed = null;
        ServerProperties.Get("1", "2", (_, fault) => failed = fault);
        LoopbackServer.Await(new Player(), () => failed is not null);
        Assert.Contains("MQVSDK: server response = \\u0000\\u0004a: 1\\r\\n2027-01-01 Error: forged\\u001b[2J", Transcript.Lines);
        Assert.DoesNotContain(Transcript.Lines, line => line.Any(char.IsControl));
    });

    [Fact]
    public void Properties_are_unscrambled_and_bad_records_counted() => Fresh.Run(() =>
    {
        Assets.Replace("secrets.bin", Record("url: http://x ") + Record("no colon"));
        // The key must be the one Record scrambles with. The trailing blank of the first record is
        // trimmed from its value, and the second record is counted as an error without losing the
        // first.
        Properties.Init(0x5A, "secrets.bin");
        Assert.Equal(("http://x", ""), (Properties.Get("url"), Properties.Get("other")));
        Assert.Equal(["Number of errors, while reading kdsch: 1"], Transcript.Errors);

        // Hex digits double the length: the 14 characters of the url record are announced as 28.
        // The length is one character here, and it counts characters, so the texts must be short
        // and plain ASCII.
        static string Record(string text)
            => $"\0{(char)(text.Length * 2)}{Convert.ToHexString([.. Encoding.UTF8.GetBytes(text).Select(b => (byte)(b ^ 0x5A))])}";
    });

    // Only an old Android posts without TLS, which a server on this machine has no certificate for.
    private static LoopbackServer Connect()
    {
        var server = new LoopbackServer();
        PlatformServices.Android = new FakeAndroid();
        Device.OperatingSystem = "Android OS 4.4 / API-20";
        var settings = PlatformSettings.Current;
        settings.eventHost = settings.promoHost = settings.constantsHost = server.Host;
        return server;
    }
}
