using System.Runtime.CompilerServices;
using System.Threading;

namespace Salto.Tests.Support;

/// <summary>Raises the thread pool's floor once, as the tests are loaded and before any of them boots a game.</summary>
static class PoolThreads
{
    // The runner plays each test on a thread of the pool and keeps that thread for the whole test. What the game hands
    // to the pool meanwhile, such as a web request or a commit, would then wait until some other test ended, and on a
    // busy machine the game's own limits in real seconds ran out before the work had even begun. A thread for every
    // test and then some keeps the pool from running dry; threads are only made when work is waiting. It belongs to
    // the runner's way of using the pool, so it is set here and not by each session: the Lab plays on its own thread.
    [ModuleInitializer]
    internal static void raiseFloor()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, Environment.ProcessorCount * 4), completions);
    }
}
