using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tallowgate.Tests;

/// <summary>
/// A real HTTP server on a free port of this machine, which can also misbehave. An unknown path is answered with 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<string, Func<Exchange, Task>> routes = new();
    private readonly ConcurrentQueue<Exchange> received = new();

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>The address, without a trailing slash. Once the server is disposed nothing answers there.</summary>
    public string Url { get; }

    public IReadOnlyList<Exchange> Requests => [.. received];

    public IReadOnlyList<Exchange> RequestsTo(string path) => [.. received.Where(request => request.Path == path)];

    /// <summary>Answers a path, such as "/a/b.png", in any way at all. The connection closes when the task ends.</summary>
    public LoopbackServer On(string path, Func<Exchange, Task> answer)
    {
        routes[path] = answer;
        return this;
    }

    public LoopbackServer Serve(string path, byte[] body, string? contentType = null) =>
        On(path, exchange => exchange.Reply(200, body, contentType));

    public LoopbackServer Serve(string path, string body, string? contentType = "application/json") =>
        Serve(path, Encoding.UTF8.GetBytes(body), contentType);

    public LoopbackServer Fail(string path, int status) => On(path, exchange => exchange.Reply(status, []));

    public LoopbackServer Redirect(string path, string location) =>
        On(path, exchange => exchange.SendHead(302, 0, $"Location: {location}"));

    /// <summary>Announces twice what it sends, and hangs up.</summary>
    public LoopbackServer CutShort(string path) => On(path, exchange => exchange.SendHalf());

    /// <summary>Announces twice what it sends, and falls silent.</summary>
    public LoopbackServer Stall(string path) => On(path, async exchange =>
    {
        await exchange.SendHalf();
        await exchange.Hang();
    });

    /// <summary>Announces a mebibyte, and sends one byte of it every 50 ms until the server is disposed.</summary>
    public LoopbackServer Trickle(string path, string? contentType = null) => On(path, async exchange =>
    {
        await exchange.SendHead(200, 1 << 20, contentType is null ? [] : [$"Content-Type: {contentType}"]);
        try
        {
            while (true)
                await Task.WhenAll(exchange.Send([1]), Task.Delay(50, exchange.Stopping));
        }
        catch (IOException)
        {
            // The client has hung up.
        }
    });

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!stopping.IsCancellationRequested)
            _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            client.NoDelay = true;
            var exchange = await Exchange.Read(client.GetStream(), stopping.Token);
            received.Enqueue(exchange);
            await (routes.TryGetValue(exchange.Path, out var answer) ? answer(exchange) : exchange.Reply(404, []));
        }
    }

    /// <summary>One request, and the means to answer it. <paramref name="Target"/> is the path with its query.</summary>
    public sealed record Exchange(
        string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body, Stream Wire,
            CancellationToken Stopping)
    {
        public string Path => Target.Split('?')[0];

        public async Task Reply(int status, byte[] body, string? contentType = null)
        {
            await SendHead(status, body.Length, contentType is null ? [] : [$"Content-Type: {contentType}"]);
            await Send(body);
        }

        public Task SendHead(int status, long contentLength, params string[] headers) =>
            Send(Encoding.Latin1.GetBytes(string.Join("\r\n",
            [$"HTTP/1.1 {status} {(HttpStatusCode)status}", $"Content-Length: {contentLength}", "Connection: close", .. headers,
                "\r\n"])));

        public Task Send(byte[] bytes) => Wire.WriteAsync(bytes, Stopping).AsTask();

        /// <summary>
        /// Sends the body in pieces of 64 KiB with no length announced, and tells how much went before the game hung up.
        /// </summary>
        public async Task<long> SendChunked(byte[] body, int status = 200)
        {
            const int piece = 64 << 10;
            long sent = 0;
            try
            {
                await Send(Encoding.Latin1.GetBytes($"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n" +
                    "Content-Type: application/json\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n"));
                while (sent < body.Length)
                {
                    var length = (int)Math.Min(piece, body.Length - sent);
                    await Send([.. Encoding.Latin1.GetBytes($"{length:x}\r\n"), .. body.AsSpan((int)sent, length), 13, 10]);
                    sent += length;
                }

                await Send("0\r\n\r\n"u8.ToArray());
            }
            catch (IOException)
            {
                // The game has hung up.
            }

            return sent;
        }

        /// <summary>Keeps the connection open until the server is disposed.</summary>
        public Task Hang() => Task.Delay(Timeout.Infinite, Stopping);

        internal async Task SendHalf()
        {
            await SendHead(200, 200);
            await Send(new byte[100]);
        }

        internal static async Task<Exchange> Read(Stream wire, CancellationToken stopping)
        {
            // One byte is one character in this encoding, so the announced length counts characters.
            var reader = new StreamReader(wire, Encoding.Latin1);
            var start = (await reader.ReadLineAsync(stopping) ?? throw new EndOfStreamException()).Split(' ');
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            while ((await reader.ReadLineAsync(stopping))?.Split(':', 2) is [var name, var value])
                headers[name] = value.Trim();

            var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
            if (body.Length > 0)
                await reader.ReadBlockAsync(body, stopping);
            return new Exchange(
                start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)), wire, stopping);
        }
    }
}
