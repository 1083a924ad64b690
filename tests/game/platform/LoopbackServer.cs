using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varnholt.Tests;

/// <summary>A web server on this machine that answers by path and remembers what it was asked.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentQueue<Task> _answers = [];
    private readonly Task _serving;

    public LoopbackServer()
    {
        _listener.Start();
        Host = $"127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";
        _serving = Task.Run(Serve);
    }

    public string Host { get; }

    /// <summary>A path that is not here gets 404, and one with null gets no answer at all.</summary>
    public ConcurrentDictionary<string, byte[]?> Replies { get; } = [];

    /// <summary>A path here is sent on to the address it names.</summary>
    public ConcurrentDictionary<string, string> Redirects { get; } = [];

    public ConcurrentQueue<(string Target, string Body)> Requests { get; } = [];

    /// <summary>The Date header of every answer.</summary>
    public string Date { get; set; } = "Tue, 05 Jan 2027 10:20:30 GMT";

    /// <summary>Runs frames until the network has done its part. The network is real, so this one wait is not counted in frames.</summary>
    public static void Await(Player player, Func<bool> condition)
    {
        for (int tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 6000, "The network never got there.");
            Thread.Sleep(5);
            player.Step();
        }
    }

    public void Answer(string path, string text) => Replies[path] = Encoding.UTF8.GetBytes(text);

    public List<string> BodiesPostedTo(string path)
        => [.. Requests.Where(request => request.Target.StartsWith(path)).Select(request => request.Body)];

    /// <summary>Returns once nothing of the server runs any more, as the code of a test may be unloaded next.</summary>
    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
        Finish(_serving);
        foreach (var answer in _answers)
        {
            Finish(answer);
        }
    }

    private static void Finish(Task work) => work.ContinueWith(_ => { }, TaskScheduler.Default).Wait();

    private async Task Serve()
    {
        while (true)
        {
            _answers.Enqueue(Handle(await _listener.AcceptTcpClientAsync(_closing.Token)));
        }
    }

    private async Task Handle(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var closing = _closing.Token;
        string target = (await reader.ReadLineAsync(closing))!.Split(' ')[1];
        char[] body = [];
        while (await reader.ReadLineAsync(closing) is { Length: > 0 } header)
        {
            body = header.Split(": ") is ["Content-Length", var length] ? new char[int.Parse(length)] : body;
        }

        _ = body.Length > 0 ? await reader.ReadBlockAsync(body, closing) : 0;
        Requests.Enqueue((target, new string(body)));
        bool known = Replies.TryGetValue(target.Split('?')[0], out byte[]? reply);
        await Task.Delay(known && reply is null ? Timeout.Infinite : 0, _closing.Token);
        string head = Redirects.TryGetValue(target.Split('?')[0], out string? location)
            ? $"HTTP/1.1 302 X\r\nLocation: {location}\r\nConnection: close\r\n"
            : $"HTTP/1.1 {(known ? 200 : 404)} X\r\nDate: {Date}\r\nConnection: close\r\n";
        await reader.BaseStream.WriteAsync(
            (byte[])[.. Encoding.ASCII.GetBytes($"{head}Content-Length: {reply?.Length ?? 0}\r\n\r\n"), .. reply ?? []], closing);
    }
}
