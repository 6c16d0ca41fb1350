/*
 * Runs a tiny HTTP server on loopback whose replies, good or broken, are chosen per path by the
 * test. The constructor starts listening and launches Serve, which accepts connections and hands
 * each to its own Reply task. Reply reads the request head, records the path, then acts on the
 * Kind that Answer returns. Set Answer before the first request, and Dispose to stop the loop and
 * release replies that are still hanging or sending.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvane.Tests;

/// <summary>
/// The other end of the connection check, on loopback: it answers each path as <see cref="Answer"/> says, keeps the
/// paths asked for, and counts the bytes of an endless body that it managed to send.
/// </summary>
internal sealed class ProbeServer : IDisposable
{
    private const int ChunkSize = 64 * 1024; // bytes

    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run at once.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private long _bodyBytesSent;

    public ProbeServer()
    {
        // Must come before the address is built, since the real port is known only once the
        // listener is bound.
        _listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";
        _ = Task.Run(Serve);
    }

    public enum Kind
    {
        NoContent,
        ServerError,
        /// <summary>
        /// Takes the request but sends nothing until the server is disposed.
        /// </summary>
        Hang,
        Garbage,
        /// <summary>
        /// Sends a 200 without a Content-Length, so the client cannot tell where the body ends
        /// while the connection stays open.
        /// </summary>
        EndlessBody,
    }

    public string Address { get; }

    /// <summary>How a path is answered; "no content" for every path unless changed.</summary>
    public Func<string, Kind> Answer { get; set; } = _ => Kind.NoContent;

    public List<string> Paths { get; } = [];

    public long BodyBytesSent => Interlocked.Read(ref _bodyBytesSent);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException
                or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so one hanging reply does not keep the next connection from being
            // accepted.
            _ = Task.Run(() => Reply(client));
        }
    }

    private async Task Reply(TcpClient client)
    {
        // Closes the connection on every way out, as the "Connection: close" header promises.
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var path = await RequestPath(stream);
            // Replies run on several tasks, hence the lock. The path is stored before anything is
            // sent, so a client that has its answer finds its path already listed.
            lock (Paths)
                Paths.Add(path);
            switch (Answer(path))
            {
                case Kind.NoContent:
                    await Write(stream, "HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n");
                    break;
                case Kind.ServerError:
                    await Write(stream, "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\n"
                        + "Connection: close\r\n\r\n");
                    break;
                case Kind.Hang:
                    await Task.Delay(Timeout.Infinite, _stop.Token);
                    break;
                case Kind.Garbage:
                    // ASCII cannot encode U+00FF and sends a question mark in its place; the line
                    // is still no valid status line.
                    await stream.WriteAsync(Encoding.ASCII.GetBytes("\u0001\u00ffnot an answer at all\r\n\r\n"));
                    break;
                case Kind.EndlessBody:
                    await Write(stream, "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n\r\n");
                    var chunk = new byte[ChunkSize];
                    while (!_stop.IsCancellationRequested)
                    {
                        // Once the client stops reading and the buffers are full, this write
                        // waits, and the count stands still because only finished chunks are
                        // added.
                        await stream.WriteAsync(chunk, _stop.Token);
                        Interlocked.Add(ref _bodyBytesSent, chunk.Length);
                    }

                    break;
            }
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException
            or ObjectDisposedException)
        {
            // The game hung up, as it may.
        }
    }

    private static async Task<string> RequestPath(NetworkStream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[1024];
        // The head may arrive in pieces and its closing blank line may be split between two reads,
        // so the whole text so far is searched. A read of 0 means the client closed early.
        while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0)
                break;
            head.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        // "GET /fails HTTP/1.1" splits at its spaces and gives "/fails". A head without a space
        // gives an empty path.
        return head.ToString().Split(' ') is [_, var path, ..] ? path : "";
    }

    private static Task Write(NetworkStream stream, string text) =>
        stream.WriteAsync(Encoding.ASCII.GetBytes(text)).AsTask();
}
