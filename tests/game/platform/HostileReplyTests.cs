/*
 * Checks the limits on web downloads: which redirects are followed, how large a reply may be and
 * how much the cache may keep on disk. Each test gives a LoopbackServer the replies that break or
 * strain a limit.
 */
using System.Text;

namespace Varnholt.Tests;

public class HostileReplyTests
{
    [Theory]
    [InlineData("a redirect to a file", "GET")]
    [InlineData("a redirect to another program", "POST")]
    [InlineData("a download too large", "GET")]
    [InlineData("an answer too large", "POST")]
    public void A_hostile_reply_fails_its_request_without_throwing(string reply, string method) => Fresh.Run(() =>
    {
        using var server = new LoopbackServer();
        switch (reply)
        {
            case "a redirect to a file":
                server.Redirects["/x"] = "file:///etc/passwd";
                break;
            case "a redirect to another program":
                server.Redirects["/x"] = "mailto:someone@example.com";
                break;
            default:
                // One byte above the limit is the smallest size that must be refused, and
                // downloads and answers to a post have separate limits.
                server.Replies["/x"] = new byte[(method == "GET" ? Web.LargestDownload : Web.LargestAnswer) + 1];
                break;
        }

        string address = $"http://{server.Host}/x";
        var request = method == "GET" ? Web.Get(address) : Web.Post(address, new ByteArrayContent([1]));
        Assert.False(request.Result.Succeeded);
        Assert.Empty(request.Result.Body);
        Assert.Contains(Transcript.Warnings, line => line.Contains("/x failed"));
    });

    [Fact]
    public void The_copies_of_downloads_keep_within_their_bound()
    {
        using var install = new Install();
        using var server = new LoopbackServer();
        const int Downloads = 12;
        // Twelve copies of a fifth each come to 2.4 times the bound, so older ones have to go.
        // Each body repeats its own letter, which lets its first byte tell which download it was.
        int size = WebCache.LargestTotal / 5;
        for (int download = 0; download < Downloads; download++)
        {
            server.Replies[$"/{download}"] = Encoding.ASCII.GetBytes(new string((char)('a' + download), size));
        }

        install.Run(() =>
        {
            for (int download = 0; download < Downloads; download++)
            {
                List<byte[]> delivered = [];
                var routine = WebCache.Load($"http://{server.Host}/{download}", WebCache.Mode.Store, delivered.Add);
                // The routine is driven by hand: after each step the background work is waited
                // for, so the next step finds it finished.
                while (routine.MoveNext())
                {
                    Background.WaitForAll();
                }

                Assert.Equal((byte)('a' + download), Assert.Single(delivered)[0]);
                FrameLoop.Step(0.001f);
            }
        });
        // The bound must also hold after a further start of the game.
        install.Run(() => { });

        var copies = Directory.GetFiles(Path.Combine(install.Folder, "saves"), "web_*.cache").Select(File.ReadAllBytes).ToList();
        // The lower bound and the check for the last letter rule out a cache that stays within its
        // limit by keeping nothing.
        Assert.InRange(copies.Sum(copy => copy.Length), size, WebCache.LargestTotal);
        Assert.Contains(copies, copy => copy[0] == 'a' + Downloads - 1);
    }
}
