using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text;
using static Varnholt.Playtest.DisplayConnection;

namespace Varnholt.Playtest;

/// <summary>A window of another program on a display, with a title such as the game's, made from a connection of its own.</summary>
public sealed class TitledWindow : IDisposable
{
    private const byte CreateWindow = 1;
    private const byte GetWindowAttributes = 3;
    private const byte MapWindow = 8;
    private const byte UnmapWindow = 10;
    private const byte ChangeProperty = 18;
    private const byte GetInputFocus = 43;
    private const uint Text = 31;
    private const uint InputOutput = 1;
    private const int MapState = 26;
    private const byte Viewable = 2;
    private const int Width = 400;
    private const int Height = 300;

    private readonly Socket _connection;

    private TitledWindow(Socket connection, uint id) => (_connection, Id) = (connection, id);

    public uint Id { get; }

    /// <summary>Makes the window on the display such as ":3", shown once and hidden again, as one that was in use.</summary>
    public static TitledWindow Make(string display, string title)
    {
        var (connection, setup) = Client(display);
        var window = new TitledWindow(connection, FirstId(setup));
        window.Send(Request(CreateWindow, window.Id, RootWindow(setup), 0, Width | (Height << 16), InputOutput << 16, 0, 0));
        var name = Encoding.UTF8.GetBytes(title);
        window.Send(Request(ChangeProperty, [window.Id, Title, Text, 8, (uint)name.Length], name));
        window.Send(Request(MapWindow, window.Id));
        window.Send(Request(UnmapWindow, window.Id));
        window.Settle();
        return window;
    }

    /// <summary>Whether the window is shown on the screen now.</summary>
    public bool IsShown => Ask(Request(GetWindowAttributes, Id)) is { } reply && reply[MapState] == Viewable;

    public void Destroy()
    {
        Send(Request(DestroyWindow, Id));
        Settle();
    }

    public void Dispose() => _connection.Dispose();

    private void Send(byte[] request) => _connection.Send(request);

    /// <summary>Waits until the display has done every request so far: it answers a question only after them.</summary>
    private void Settle() => Ask(Request(GetInputFocus));

    /// <summary>The display's answer to the question, or null if it sent an error in its place.</summary>
    private byte[]? Ask(byte[] question)
    {
        Send(question);
        var head = new byte[32];
        if (!Read(_connection, head) || head[0] != Reply)
        {
            return null;
        }

        var answer = new byte[32 + (4 * BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(4)))];
        head.CopyTo(answer, 0);
        return Read(_connection, answer.AsSpan(32)) ? answer : null;
    }
}
