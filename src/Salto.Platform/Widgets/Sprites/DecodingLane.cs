using System.Threading.Tasks;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>
/// The app's pictures in decoding, one after another on the thread pool, so that a document full of them neither takes
/// every core from the frames nor holds all of its pictures in memory at once.
/// </summary>
sealed class DecodingLane : IDisposable
{
    // The end of the queue holds no result, or the lane would keep the last picture's pixels for as long as the app
    // runs, long after whoever asked for it has let it go.
    Task last = Task.CompletedTask;
    volatile bool isClosed;

    /// <summary>Work still queued when the app ends gives <paramref name="whenClosed"/> without running.</summary>
    public Task<T> add<T>(Func<T> work, T whenClosed)
    {
        var next = last.ContinueWith(_ => isClosed ? whenClosed : work(), TaskScheduler.Default);
        last = next.ContinueWith(static _ => { }, TaskScheduler.Default);
        return next;
    }

    public void Dispose() => isClosed = true;
}
