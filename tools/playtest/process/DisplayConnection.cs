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

    internal static bool Read(Socket socket, byte[] buffer)
    {
        for (int read = 0, got; read < buffer.Length; read += got)
        {
            got = socket.Receive(buffer, read, buffer.Length - read, SocketFlags.None);
            if (got == 0)
            {
                return false;
            }
        }

        return true;
    }
}
