using System.Threading;
using Salto.Lab.Sessions;
using Salto.Platform.Web;

namespace Salto.Tests.Platform.Web;

/// <summary>Its tests hold every thread of the pool for a while, which would stall any test running beside them.</summary>
[CollectionDefinition(nameof(ThreadPoolHolding), DisableParallelization = true)]
public sealed class ThreadPoolHolding;

[Collection(nameof(ThreadPoolHolding))]
public sealed class HttpGetTests
{
    [Fact]
    public void aRequestThatWaitsForAThreadHasItsWholeTimeOnceItStarts()
    {
        using var server = new LoopbackServer();
        // Ten seconds for a loopback answer, which no load on the machine takes; the request first waits for longer.
        const float Timeout = 10;
        using var request = new HttpGet(server.serve("/good", "fine")) { timeout = Timeout };

        // Far more work than the pool can take on meanwhile, queued before the request, keeps it waiting.
        var gate = new ManualResetEventSlim();
        for (int work = 0; work < 1000; work++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => gate.Wait(), null);
        request.send();
        Thread.Sleep(TimeSpan.FromSeconds(Timeout + 0.5));
        gate.Set();

        Assert.True(SpinWait.SpinUntil(() => request.isDone, TimeSpan.FromSeconds(60)));
        Assert.Equal((null, "fine"), (request.response!.error, request.response.text));
    }
}
