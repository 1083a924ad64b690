/*
 * Tests the cross-promotion banner from download to click against a local web server. Serve sets
 * up a valid list, animation file, atlas and statistics reply, and a test may then replace one of
 * them. AskForBanner starts the promotion, and ShowBanner also runs frames until the banner is
 * visible. Serve points the current settings at its server, so it has to run inside a game run and
 * before the banner is asked for.
 */
using SkiaSharp;
using Varnholt.CrossPromotion;

namespace Varnholt.Tests;

public class BannerTests
{
    private const string List = "/external/api/crosspromo/get";
    private const string Stats = "/external/api/crosspromo/stats";

    [Fact]
    public void A_banner_plays_its_frames_reports_its_showings_and_opens_its_page_after_a_yes() => Fresh.Run(() =>
    {
        using var server = Serve("https://example.com/game");
        List<string> opened = [];
        Host.UrlRequested += opened.Add;
        var player = ShowBanner();
        player.OpenWindow();
        var picture = player.Find("Banner").Require<Image>();
        var frames = CrossLinkInstance.instance!.Banners[0].Frames;
        player.Wait(1);
        player.Draw();
        Assert.Equal((4, frames[3]), (frames.Count, picture.Sprite));

        // ShowBanner has already shown it once, so these four more make the impressions=5 of the
        // first report.
        for (int show = 2; show <= 5; show++)
        {
            CrossLink.Show();
        }

        // The stored count returns to 0 when the report has gone through. Without this wait the
        // click's report could not be relied on to say impressions=0.
        LoopbackServer.Await(player, () => StoredSettings.GetInt("impressions_7") == 0);
        player.Click("Banner");
        player.Draw();
        // Refusing must neither open the page nor count: after two clicks on the banner the report
        // still says clicks=1.
        player.Click("No");
        player.Click("Banner");
        player.Click("Yes");
        LoopbackServer.Await(player, () => server.BodiesPostedTo(Stats).Count == 2);
        Assert.Equal(["https://example.com/game"], opened);
        Assert.Equal(
            [$"banner_id=7&game_id=3&impressions=5&device_id={Device.Id}",
                $"banner_id=7&game_id=3&clicks=1&impressions=0&device_id={Device.Id}"],
            server.BodiesPostedTo(Stats));
    });

    [Fact]
    public void With_the_server_gone_the_cached_banner_shows_its_count_stays_and_a_local_target_is_refused()
    {
        using var install = new Install();
        string host = "";
        install.Run(() =>
        {
            // The server is disposed when this run ends, so in the next run nothing answers at its
            // address and the banner has to come from the cache. The address is kept in host
            // because the second run sets it anew without calling Serve.
            using var server = Serve("file:///etc/passwd");
            host = server.Host;
            ShowBanner().Wait(2);
        });
        install.Run(() =>
        {
            PlatformSettings.Current.crossPromotionHost = host;
            Host.UrlRequested += url => Assert.Fail($"Opened {url}");
            var player = ShowBanner();
            player.Click("Banner");
            player.Click("Yes");
            Assert.Contains(Transcript.Warnings, line => line.Contains("not a web address"));
            // With no server to take a report, the stored count is not brought back to 0 as it is
            // in the test above.
            Assert.Equal(3, StoredSettings.GetInt("impressions_7"));
        });
    }

    [Theory]
    [InlineData(List, "id atlas xml", "not a banner list")]
    [InlineData("/7.xml", "<animfile><width>wide</width></animfile>", "unreadable")]
    [InlineData("/7.png", "rubbish", "not a picture")]
    public void Rubbish_is_logged_and_shows_nothing(string path, string reply, string warning) => Fresh.Run(() =>
    {
        using var server = Serve("https://example.com");
        server.Answer(path, reply);
        var player = AskForBanner();
        LoopbackServer.Await(player, () => Transcript.Warnings.Exists(line => line.Contains(warning)));
        // One more frame after the warning gives a banner that was wrongly accepted the chance to
        // appear.
        player.Step();
        Assert.False(player.IsShown("Banner"));
    });

    private static Player AskForBanner()
    {
        CrossLinkLayout.Build(null, 0);
        // The first number comes back as game_id=3 in the reports.
        CrossLink.Init(3, 4);
        CrossLink.Show();
        return new Player();
    }

    private static Player ShowBanner()
    {
        var player = AskForBanner();
        LoopbackServer.Await(player, () => player.IsShown("Banner"));
        return player;
    }

    private static LoopbackServer Serve(string target)
    {
        var server = new LoopbackServer();
        PlatformSettings.Current.crossPromotionHost = server.Host;
        // The empty first record must be skipped without spoiling the one after it, as the frames
        // test finds banner 7 at Banners[0].
        server.Answer(List, $$"""[{}, {"id": 7, "xml": "http://{{server.Host}}/7.xml", "atlas": "http://{{server.Host}}/7.png","""
            + $$""" "atlas_hash": "a", "target": "{{target}}"}]""");
        server.Answer("/7.xml", "<animfile><width>320</width><height>200</height><framesX>2</framesX><framesY>2</framesY>"
            + "<speed>10.5</speed><loop>0</loop></animfile>");
        server.Answer(Stats, "");
        using var atlas = new SKBitmap(640, 400);
        atlas.Erase(SKColors.Teal);
        // The 640 by 400 atlas holds two by two frames of 320 by 200. Only the bottom right one is
        // orange, which is the last when counted row by row.
        atlas.Erase(SKColors.Orange, new SKRectI(320, 200, 640, 400));
        server.Replies["/7.png"] = atlas.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        return server;
    }
}
