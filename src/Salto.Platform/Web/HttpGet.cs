using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Salto.Platform.Web;

#pragma warning disable RS0030 // The one place that may use the network.

/// <summary>An HTTP GET, bounded in time and size, that runs in the background while frames go on.</summary>
public sealed class HttpGet(string url) : IDisposable
{
    static readonly HttpClient Outside = createClient(useProxy: true);
    static readonly HttpClient Loopback = createClient(useProxy: false);

    readonly CancellationTokenSource cancellation = new();
    Task<HttpAnswer>? transfer;

    /// <summary>The machine's seconds, not the game's, that the whole transfer may take.</summary>
    public float timeout { get; init; } = 30;

    /// <summary>A longer body, counted after decompression, fails the request.</summary>
    public int maxBytes { get; init; } = 16 * 1024 * 1024;

    public bool isSent => transfer != null;

    public bool isDone => transfer is { IsCompleted: true };

    /// <summary>Null until the request is done; a failure is an answer with an error.</summary>
    public HttpAnswer? response => isDone ? transfer!.Result : null;

    public void send()
    {
        if (isSent)
            return;

        if (!WebAddress.tryParse(url, out var address))
        {
            transfer = Task.FromResult(HttpAnswer.failure("Not a web address"));
            return;
        }

        cancellation.CancelAfter(TimeSpan.FromSeconds(timeout));
        var token = cancellation.Token;
        transfer = Task.Run(() => fetch(address, token));
    }

    /// <summary>Abandons the request if it is still running.</summary>
    public void Dispose()
    {
        if (!cancellation.IsCancellationRequested)
            cancellation.Cancel();
        cancellation.Dispose();
    }

    async Task<HttpAnswer> fetch(Uri address, CancellationToken token)
    {
        try
        {
            var client = address.IsLoopback ? Loopback : Outside;
            using var message = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
            await message.Content.LoadIntoBufferAsync(maxBytes, token);

            var status = (int)message.StatusCode;
            var headers = message.Headers.Concat(message.Content.Headers)
                .Select(header => KeyValuePair.Create(header.Key, string.Join(", ", header.Value)));
            var body = await message.Content.ReadAsByteArrayAsync(token);
            return new HttpAnswer(status, [.. headers], body, message.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (OperationCanceledException)
        {
            return HttpAnswer.failure("Request timed out");
        }
        catch (Exception error)
        {
            // Whatever a server sends, the frame loop must get an answer rather than a faulted task.
            return HttpAnswer.failure(error.Message);
        }
    }

    static HttpClient createClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            MaxAutomaticRedirections = 5,
            AutomaticDecompression = DecompressionMethods.All,
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
