using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tubix.Testing;

/// <summary>A small HTTP server on 127.0.0.1 that can also misbehave. Get one from <see cref="TestHost.Serve"/>.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();
    private readonly ConcurrentBag<TcpClient> _held = [];

    public LoopbackServer(Func<ReceivedRequest, Reply> respond)
    {
        Respond = respond;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";

        // A thread of its own, because tests that run in parallel can keep the whole pool busy.
        new Thread(Listen) { IsBackground = true }.Start();
    }

    /// <summary>The address, without a slash at the end.</summary>
    public string Url { get; }

    public Func<ReceivedRequest, Reply> Respond { get; set; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    /// <summary>How many requests have been met with silence.</summary>
    public int Stalls => _held.Count;

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _held)
        {
            client.Dispose();
        }
    }

    private static ReceivedRequest Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so Content-Length can be counted in characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = reader.ReadLine()?.Split(' ') ?? throw new IOException("The client went away.");
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        reader.ReadBlock(body);
        return new ReceivedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private void Listen()
    {
        while (true)
        {
            try
            {
                Answer(_listener.AcceptTcpClient());
            }
            catch (IOException)
            {
                // That client gave up; the next may not.
            }
            catch (Exception exception) when (exception is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private void Answer(TcpClient client)
    {
        var stream = client.GetStream();
        var request = Read(stream);
        _requests.Enqueue(request);
        var reply = Respond(request);
        if (reply == Reply.Silence)
        {
            _held.Add(client);
            return;
        }

        using (client)
        {
            var body = Encoding.UTF8.GetBytes(reply.Body);
            var (status, length) = reply == Reply.HangUp ? (200, 100) : (reply.Status, body.Length);
            stream.Write(
                [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Reply\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n"), .. body]);
        }
    }
}
