using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Torvane.Tests;

/// <summary>A time server on the loopback that gives the answers it is told to, as often as it may.</summary>
internal sealed class TimeServer : IDisposable
{
    private const byte ServerMode = 0x1C;
    private const byte Stratum = 2;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    // A thread of its own: the pool can be too busy to answer within the client's patience.
    public TimeServer() => new Thread(Serve) { IsBackground = true, Priority = ThreadPriority.Highest }.Start();

    /// <summary>The answers to the requests in turn; the last one answers every request after them.</summary>
    public required byte[][] Answers { get; set; }

    public int AnswersLeft { get; set; } = int.MaxValue;

    public byte[] LastRequest { get; private set; } = [];

    public int Requests { get; private set; }

    public int Port => ((IPEndPoint)_socket.Client.LocalEndPoint!).Port;

    /// <summary>The home's settings that send the game's time questions here.</summary>
    public (string, object)[] Settings => [("time_server_host", "127.0.0.1"), ("time_server_port", Port)];

    /// <summary>An answer whose transmit time has the given first byte of its seconds, the others zero.</summary>
    public static byte[] Packet(byte mode, byte stratum, byte highSeconds) =>
        [mode, stratum, .. new byte[38], highSeconds, .. new byte[7]];

    /// <summary>A synchronised server's answer that the time is <paramref name="time"/>, to the whole second.</summary>
    public static byte[] At(DateTime time)
    {
        var answer = Packet(ServerMode, Stratum, 0);
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), (uint)(time - Epoch).TotalSeconds);
        return answer;
    }

    public void Dispose() => _socket.Dispose();

    private void Serve()
    {
        try
        {
            for (IPEndPoint? client = null; ;)
            {
                LastRequest = _socket.Receive(ref client);
                var answer = Answers[Math.Min(Requests++, Answers.Length - 1)];
                if (AnswersLeft-- > 0)
                    _socket.Send(answer, client);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }
}
