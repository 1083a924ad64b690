using System.Buffers.Binary;
using System.Diagnostics;
using System.Net.Sockets;
using static Varnholt.Playtest.DisplayConnection;

namespace Varnholt.Playtest;

/// <summary>
/// Destroys the program's window from a connection of its own, a set time after it was given its title: from the first moment
/// that a search for the window by its title could find it, which a search itself, started again and again, reaches by chance.
/// </summary>
internal sealed class WindowBreaker : IDisposable
{
    private const byte ChangeWindowAttributes = 2;
    private const byte GetProperty = 20;
    private const uint EventMaskValue = 0x800;
    private const uint SubstructureNotify = 0x80000;
    private const uint PropertyChange = 0x400000;
    private const byte CreateNotify = 16;
    private const byte PropertyNotify = 28;

    /// <summary>The program's other windows are helpers of a pixel or a few, which take nothing down with them.</summary>
    private const int SmallestWindow = 320;

    private readonly Socket _connection;
    private readonly TimeSpan _after;
    private int _passed;
    private readonly Thread _watch;
    private volatile bool _hasTitle;
    private volatile bool _hasBroken;

    private WindowBreaker(Socket connection, uint root, TimeSpan after, int passed)
    {
        (_connection, _after, _passed) = (connection, after, passed);
        _connection.ReceiveTimeout = 0;
        _connection.Send(Request(ChangeWindowAttributes, root, EventMaskValue, SubstructureNotify));
        _watch = new Thread(Watch) { IsBackground = true, Name = "window breaker" };
        _watch.Start();
    }

    /// <summary>Watches the display such as ":3" for the next window of a program's size, or the one after so many passed by,
    /// which it destroys that long after it has its title.</summary>
    public static WindowBreaker Watch(string display, TimeSpan after, int passed = 0)
    {
        var (connection, setup) = Client(display);
        return new WindowBreaker(connection, RootWindow(setup), after, passed);
    }

    /// <summary>Whether the window has its title, and waits to be destroyed.</summary>
    public bool HasTitle => _hasTitle;

    /// <summary>Whether the window has been destroyed, or is about to be: it is told before the request goes.</summary>
    public bool HasBroken => _hasBroken;

    public void Dispose() => _connection.Dispose();

    private void Watch()
    {
        var message = new byte[32];
        uint window = 0;
        try
        {
            while (DisplayConnection.Read(_connection, message))
            {
                if (window == 0 && IsProgramWindowMade(message) && _passed-- == 0)
                {
                    // Its title may have come before the display heard that we follow it, and is then asked for.
                    window = BinaryPrimitives.ReadUInt32LittleEndian(message.AsSpan(8));
                    _connection.Send(Request(ChangeWindowAttributes, window, EventMaskValue, PropertyChange));
                    _connection.Send(Request(GetProperty, window, Title, 0, 0, 0));
                }
                else if (window != 0 && IsTitled(message, window))
                {
                    // Waited out to the microsecond: the moments that count lie a round trip to the display apart.
                    var titled = Stopwatch.GetTimestamp();
                    _hasTitle = true;
                    while (Stopwatch.GetElapsedTime(titled) < _after)
                    {
                        Thread.SpinWait(20);
                    }

                    _hasBroken = true;
                    _connection.Send(Request(DestroyWindow, window));
                    return;
                }
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // The screen went with the program.
        }
    }

    private static bool IsProgramWindowMade(byte[] message) =>
        (message[0] & 0x7f) == CreateNotify && message[22] == 0
        && BinaryPrimitives.ReadUInt16LittleEndian(message.AsSpan(16)) >= SmallestWindow;

    /// <summary>Whether the message says the window has its title: the answer to the question, or a change of it.</summary>
    private bool IsTitled(byte[] message, uint window)
    {
        if (message[0] == Reply)
        {
            DisplayConnection.Read(_connection, new byte[4 * BinaryPrimitives.ReadUInt32LittleEndian(message.AsSpan(4))]);
            return BinaryPrimitives.ReadUInt32LittleEndian(message.AsSpan(8)) != 0;
        }

        return (message[0] & 0x7f) == PropertyNotify && BinaryPrimitives.ReadUInt32LittleEndian(message.AsSpan(4)) == window
            && BinaryPrimitives.ReadUInt32LittleEndian(message.AsSpan(8)) == Title;
    }
}
