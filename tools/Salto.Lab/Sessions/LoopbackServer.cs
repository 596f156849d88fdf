using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Salto.Lab.Sessions;

/// <summary>A real HTTP server on loopback that answers well, badly, endlessly or never; by default, 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentDictionary<string, Func<Stream, CancellationToken, Task>> routes = new();
    readonly ConcurrentQueue<string> received = new();
    readonly int port;

    public LoopbackServer()
    {
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(acceptAll);
    }

    /// <summary>The path and query of every request so far.</summary>
    public IReadOnlyCollection<string> requests => received;

    public string url(string path) => $"http://127.0.0.1:{port}{path}";

    /// <summary>Like the other set-up methods, answers the path's full address.</summary>
    public string serve(string path, string body, int status = 200) =>
        serve(path, Encoding.UTF8.GetBytes(body), status);

    public string serve(string path, byte[] body, int status = 200) =>
        route(path, (stream, token) => send(stream, whole(status, body), token));

    /// <summary>Holds the answer back until <paramref name="release"/> has completed.</summary>
    public string serveAfter(Task release, string path, byte[] body) => route(path, async (stream, token) =>
    {
        await release.WaitAsync(token);
        await send(stream, whole(200, body), token);
    });

    /// <summary>Sends exactly this text, which need not be HTTP.</summary>
    public string serveRaw(string path, string text) =>
        route(path, (stream, token) => send(stream, Encoding.UTF8.GetBytes(text), token));

    public string serveEndlessly(string path) => route(path, async (stream, token) =>
    {
        await send(stream, head(200, ""), token);
        var filler = new byte[64 * 1024];
        while (true)
            await send(stream, filler, token);
    });

    public string neverAnswer(string path) => route(path, (_, token) => Task.Delay(Timeout.Infinite, token));

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    string route(string path, Func<Stream, CancellationToken, Task> answer)
    {
        routes[path] = answer;
        return url(path);
    }

    async Task acceptAll()
    {
        while (!stopping.IsCancellationRequested)
            _ = answer(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    // A client that hangs up faults this task, which nobody awaits: that is how an endless answer ends.
    async Task answer(TcpClient client)
    {
        using var connection = client;
        var token = stopping.Token;
        var stream = connection.GetStream();
        var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync(token))!.Split(' ')[1];
        while (await reader.ReadLineAsync(token) is { Length: > 0 })
        {
        }

        received.Enqueue(target);
        if (routes.TryGetValue(target.Split('?')[0], out var respond))
            await respond(stream, token);
        else
            await send(stream, head(404, "Content-Length: 0\r\n"), token);
    }

    static byte[] whole(int status, byte[] body) => [.. head(status, $"Content-Length: {body.Length}\r\n"), .. body];

    static byte[] head(int status, string headers) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\n{headers}Connection: close\r\n\r\n");

    static Task send(Stream stream, byte[] bytes, CancellationToken token) => stream.WriteAsync(bytes, token).AsTask();
}
