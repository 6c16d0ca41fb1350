/*
 * Sends a single UDP request and turns the reply into a UTC time. Ask resolves the host, sends the
 * packet and hands the received bytes to ReadTime, which rejects unusable answers. Failures
 * surface as exceptions and nothing is retried; UtcDateProvider runs this on a worker and handles
 * them there.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.Net;
using System.Net.Sockets;

namespace Torvane.Game.Foundation.Dates;

/// <summary>One blocking exchange with a time server.</summary>
public static class SntpClient
{
    public const int StandardPort = 123;

    private const int PacketBytes = 48;
    private const int TimeoutMilliseconds = 300;
    /// <summary>
    /// Binary 00 011 011: no leap warning, version 3, mode 3 for a client.
    /// </summary>
    private const byte Version3ClientMode = 27;
    private const int ModeMask = 0b111;
    private const int ServerMode = 4;
    private const int StratumOffset = 1;
    private const int TransmitSecondsOffset = 40;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The server's time in UTC, to the whole second.</summary>
    public static DateTime Ask(string host, int port)
    {
        var address = Resolve(host);
        var packet = new byte[PacketBytes];
        packet[0] = Version3ClientMode;

        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(address, port);
        socket.ReceiveTimeout = TimeoutMilliseconds;
        socket.Send(packet);
        // The reply overwrites the request's buffer, and the slice keeps only the bytes received,
        // so leftovers of the request cannot pass for an answer.
        return ReadTime(packet.AsSpan(0, socket.Receive(packet)));
    }

    private static IPAddress Resolve(string host)
    {
        var lookup = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork);
        return lookup.Wait(TimeoutMilliseconds) ? lookup.Result[0] : throw new TimeoutException("Can't resolve dns");
    }

    private static DateTime ReadTime(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < PacketBytes)
            throw new InvalidDataException($"The answer has only {answer.Length} of {PacketBytes} bytes");

        // Whole seconds since 1900, in network byte order: 2,208,988,800 is the Unix epoch.
        var seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[TransmitSecondsOffset..]);
        // The mode is in the low three bits, so 28 & 7 = 4 passes; stratum 0 marks a server with
        // no usable time.
        if ((answer[0] & ModeMask) != ServerMode || answer[StratumOffset] == 0 || seconds == 0)
            throw new InvalidDataException("The answer is not the time of a synchronised server");

        return Epoch.AddSeconds(seconds);
    }
}
