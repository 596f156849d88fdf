/*
 * Starts an activity whose trace id flows with the test's asynchronous calls, and counts the HTTP
 * activities that carry it. Requests of other traces are sampled out, so they never reach the
 * counter.
 */
using System.Diagnostics;
using System.Threading;

namespace Salto.Tests.Support;

/// <summary>Counts the HTTP requests that the runtime makes for this test, whatever tests run beside it.</summary>
public sealed class WatchedRequests : IDisposable
{
    readonly Activity test = new Activity(nameof(WatchedRequests)).Start();
    readonly ActivityListener listener;
    /// <summary>
    /// Requests can start on several threads at once, hence the interlocked increment.
    /// </summary>
    int started;

    public WatchedRequests()
    {
        listener = new ActivityListener
        {
            ShouldListenTo = source => source.Name == "System.Net.Http",
            Sample = (ref options) =>
                options.TraceId == test.TraceId ? ActivitySamplingResult.AllData : ActivitySamplingResult.None,
            ActivityStarted = _ => Interlocked.Increment(ref started),
        };
        ActivitySource.AddActivityListener(listener);
    }

    public int count => Volatile.Read(ref started);

    public void Dispose()
    {
        listener.Dispose();
        test.Dispose();
    }
}
