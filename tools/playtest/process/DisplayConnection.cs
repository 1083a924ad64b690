using System.Buffers.Binary;
using System.Net.Sockets;

namespace Varnholt.Playtest;

/// <summary>
/// A client of a local display that says no more than hello: its answer shows that the display serves clients, and while the
/// connection is open the display has a client, so it never resets under one that is still connecting. A display whose last
/// client leaves resets, and drops every client that has connected but is not yet answered.
/// </summary>
internal static class DisplayConnection
{
    /// <summary>Little-endian, protocol 11.0, no authorisation.</summary>
    private static readonly byte[] Hello = [(byte)'l', 0, 11, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>Codes that every client of the display here uses: a request's, a property's and a reply's.</summary>
    internal const byte DestroyWindow = 4;
    internal const uint Title = 39;
    internal const byte Reply = 1;

    /// <summary>The display's answer to a hello, which then has its length in words.</summary>
    private const int AnswerHead = 8;

    private const byte Accepted = 1;

    /// <summary>How long a display may take over its answer; one that takes longer is busy beyond use.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>A connection that the display such as ":3" has accepted, or null while it does not answer.</summary>
    public static Socket? Open(string display)
    {
        var socket = Connect(display);
        if (socket is not null && Introduce(socket))
        {
            return socket;
        }

        socket?.Dispose();
        return null;
    }

    /// <summary>A connection that the display has not yet answered, or null if it takes none.</summary>
    internal static Socket? Connect(string display)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            ReceiveTimeout = (int)Patience.TotalMilliseconds,
        };
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{display.TrimStart(':')}"));
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>A connection to the display such as ":3" that it has accepted, and what it says of itself (see
    /// <see cref="Welcome"/>).</summary>
    /// <exception cref="PlaytestException">The display takes no clients, or refused this one.</exception>
    internal static (Socket Connection, byte[] Setup) Client(string display)
    {
        var connection = Connect(display) ?? throw new PlaytestException($"Display {display} takes no clients.");
        if (Welcome(connection) is not { } setup)
        {
            connection.Dispose();
            throw new PlaytestException($"Display {display} refused a client.");
        }

        return (connection, setup);
    }

    /// <summary>Says hello and reads the whole answer. Returns whether the display accepted the connection.</summary>
    internal static bool Introduce(Socket socket) => Welcome(socket) is not null;

    /// <summary>Says hello and returns what the display says of itself after the head of its answer, or null if it refused.</summary>
    internal static byte[]? Welcome(Socket socket)
    {
        try
        {
            socket.Send(Hello);
            var head = new byte[AnswerHead];
            if (!Read(socket, head) || head[0] != Accepted)
            {
                return null;
            }

            var setup = new byte[4 * BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(6))];
            return Read(socket, setup) ? setup : null;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>The first screen's root window, in what <see cref="Welcome"/> returned: after the vendor's name and the pixel
    /// formats.</summary>
    internal static uint RootWindow(byte[] setup)
    {
        int vendor = BinaryPrimitives.ReadUInt16LittleEndian(setup.AsSpan(16));
        int formats = setup[21];
        return BinaryPrimitives.ReadUInt32LittleEndian(setup.AsSpan(32 + ((vendor + 3) & ~3) + (8 * formats)));
    }

    /// <summary>The first id that the display lets this connection give what it makes, such as a window.</summary>
    internal static uint FirstId(byte[] setup)
    {
        uint mask = BinaryPrimitives.ReadUInt32LittleEndian(setup.AsSpan(8));
        return BinaryPrimitives.ReadUInt32LittleEndian(setup.AsSpan(4)) | (mask & (~mask + 1));
    }

    /// <summary>A request of that code with its words, and then <paramref name="tail"/> made up to whole words.</summary>
    internal static byte[] Request(byte code, uint[] words, byte[]? tail)
    {
        int length = words.Length + 1 + (((tail?.Length ?? 0) + 3) / 4);
        var request = new byte[4 * length];
        request[0] = code;
        BinaryPrimitives.WriteUInt16LittleEndian(request.AsSpan(2), (ushort)length);
        for (int i = 0; i < words.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(request.AsSpan(4 * (i + 1)), words[i]);
        }

        tail?.CopyTo(request, 4 * (words.Length + 1));
        return request;
    }

    /// <summary>A request of that code with its words.</summary>
    internal static byte[] Request(byte code, params uint[] words) => Request(code, words, null);

    internal static bool Read(Socket socket, Span<byte> buffer)
    {
        for (int read = 0, got; read < buffer.Length; read += got)
        {
            got = socket.Receive(buffer[read..], SocketFlags.None);
            if (got == 0)
            {
                return false;
            }
        }

        return true;
    }
}
