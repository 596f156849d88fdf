using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Salto.Platform.Web;

/// <summary>An HTTP GET, bounded in time and size, that runs in the background while frames go on.</summary>
public sealed class HttpGet(string url) : IDisposable
{
    /// <summary>
    /// The machine's seconds that a request may wait for a free thread of the pool to start it. One that waited
    /// longer fails unsent, in an answer that says so, and never goes out.
    /// </summary>
    public const double MostSecondsUnstarted = 30;

    const int Waiting = 0, Started = 1, GivenUp = 2;

    static readonly SystemClock Machine = new();

#pragma warning disable RS0030 // The one place that may use the network.
    static readonly HttpClient Outside = createClient(useProxy: true);
    static readonly HttpClient Loopback = createClient(useProxy: false);
#pragma warning restore RS0030

    static readonly HttpAnswer Unstarted =
        HttpAnswer.failure($"Request never started: no thread was free for {MostSecondsUnstarted} seconds");

    readonly CancellationTokenSource cancellation = new();
    Task<HttpAnswer>? transfer;
    TimeSpan sentAt;
    int stage;

    /// <summary>
    /// The machine's seconds, not the game's, that the whole transfer may take, from when it starts; a request can
    /// first wait for a thread for up to <see cref="MostSecondsUnstarted"/>.
    /// </summary>
    public float timeout { get; init; } = 30;

    /// <summary>A longer body, counted after decompression, fails the request.</summary>
    public int maxBytes { get; init; } = 16 * 1024 * 1024;

    public bool isSent => transfer != null;

    public bool isDone => transfer is { IsCompleted: true } || hasGivenUp;

    /// <summary>Null until the request is done; a failure is an answer with an error.</summary>
    public HttpAnswer? response => hasGivenUp ? Unstarted : isDone ? transfer!.Result : null;

    // Asked by whoever waits for the answer, since a pool with no free thread could not run a timer either.
    bool hasGivenUp => transfer is { IsCompleted: false }
        && (Machine.sinceBoot - sentAt).TotalSeconds > MostSecondsUnstarted
        && Interlocked.CompareExchange(ref stage, GivenUp, Waiting) != Started;

    public void send()
    {
        if (isSent)
            return;

        if (!WebAddress.tryParse(url, out var address))
        {
            transfer = Task.FromResult(HttpAnswer.failure("Not a web address"));
            return;
        }

        var token = cancellation.Token;
        sentAt = Machine.sinceBoot;
        transfer = Task.Run(() => start(address, token));
    }

    /// <summary>Abandons the request if it is still running.</summary>
    public void Dispose()
    {
        if (!cancellation.IsCancellationRequested)
            cancellation.Cancel();
        cancellation.Dispose();
    }

    Task<HttpAnswer> start(Uri address, CancellationToken token) =>
        Interlocked.CompareExchange(ref stage, Started, Waiting) == Waiting
            ? fetch(address, token)
            : Task.FromResult(Unstarted);

#pragma warning disable RS0030 // The one place that may use the network.
    async Task<HttpAnswer> fetch(Uri address, CancellationToken token)
    {
        try
        {
            // Not before now: on a busy pool the time that the request waited for a thread would count against it.
            cancellation.CancelAfter(TimeSpan.FromSeconds(timeout));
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
#pragma warning restore RS0030
}
