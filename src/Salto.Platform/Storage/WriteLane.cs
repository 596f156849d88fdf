using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Salto.Platform.Storage;

/// <summary>
/// The one way an app changes its data folder: every write, append, rename and delete, the save's commit among them,
/// runs off the app's thread, one at a time and in the order asked, so that no frame waits on the disk.
/// </summary>
/// <remarks>
/// What a job logs and answers reaches the app's thread at the start of the next frame, or after a wait. Until a
/// write or a delete has run, <see cref="shows"/> answers what it will leave, so that the app reads its own writes.
/// </remarks>
public sealed class WriteLane
{
    readonly object gate = new();
    readonly ConcurrentQueue<Action> answers = new();
    // By full path, so that the folders' separators of every system compare alike.
    readonly Dictionary<string, Change> unfinished = new(StringComparer.Ordinal);
    Task tail = Task.CompletedTask;

    // The last job asked for, while it has not begun: a later write of the same file takes its place.
    Change? lastQueued;

    // What a bounded wait gave up on; later waits do not wait for it again.
    Task? givenUp;

    /// <summary>Something is still to be written.</summary>
    public bool isBusy
    {
        get
        {
            lock (gate)
                return !tail.IsCompleted;
        }
    }

    /// <summary>Runs the work once everything asked before it has run, and answers what it answers.</summary>
    /// <param name="work">Given where to log, which the app hears later, on its own thread. An exception that it
    /// throws is logged and ends the task with it.</param>
    public Task<T> run<T>(Func<Action<LogLevel, string>, T> work)
    {
        lock (gate)
        {
            lastQueued = null;
            var task = tail.ContinueWith(_ => perform(work, null), TaskScheduler.Default);
            tail = task;
            return task;
        }
    }

    /// <summary>
    /// Replaces the file at the path with the bytes, or deletes it when they are null, by the work given; until
    /// then reads see the bytes. The answer is whether the work succeeded.
    /// </summary>
    /// <param name="work">Given the bytes to write, the latest asked for, and where to log.</param>
    public void change(string path, byte[]? bytes, Func<byte[]?, Action<LogLevel, string>, bool> work,
        Action<bool>? answer = null)
    {
        path = Path.GetFullPath(path);
        lock (gate)
        {
            // Nothing was asked between the two, so the earlier bytes would only be written over at once.
            if (lastQueued is { bytes: not null } queued && queued.path == path && bytes != null)
            {
                queued.bytes = bytes;
                queued.answer += answer;
                return;
            }

            var change = new Change(path, bytes) { answer = answer };
            unfinished[path] = change;
            tail = tail.ContinueWith(_ => perform(log => work(begin(change), log), change), TaskScheduler.Default);
            lastQueued = change;
        }
    }

    /// <summary>Whether a write or a delete of the path is still to run, and then what it will leave: the bytes,
    /// or null for nothing.</summary>
    public bool shows(string path, out byte[]? bytes)
    {
        path = Path.GetFullPath(path);
        lock (gate)
        {
            var waiting = unfinished.TryGetValue(path, out var change);
            bytes = change?.bytes;
            return waiting;
        }
    }

    /// <summary>The paths in the folder that a write still to run will make, or a delete will remove.</summary>
    public (string[] made, string[] removed) changesIn(string folder)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        lock (gate)
        {
            var within = unfinished.Values.Where(change => Path.GetDirectoryName(change.path) == folder).ToList();
            return ([.. within.Where(change => change.bytes != null).Select(change => change.path)],
                [.. within.Where(change => change.bytes == null).Select(change => change.path)]);
        }
    }

    /// <summary>
    /// Waits until everything asked so far has run, or the deadline has passed. False in that case, and at once from
    /// then on until what was given up on has run: the app goes on, and each job ends in its own time.
    /// </summary>
    public bool waitForAll(Task deadline)
    {
        Task all;
        lock (gate)
            all = tail;

        bool ended;
        if (all.IsCompleted)
            ended = true;
        else if (givenUp is { IsCompleted: false })
            ended = false;
        else if (!(ended = Task.WaitAny(all, deadline) == 0))
            givenUp = all;
        deliver();
        return ended;
    }

    /// <summary>Hands what finished jobs logged and answered to the app; on the app's thread.</summary>
    public void deliver()
    {
        while (answers.TryDequeue(out var answer))
        {
            try
            {
                answer();
            }
            catch (Exception exception)
            {
                CrashReports.record(exception, "the answer of a write");
            }
        }
    }

    byte[]? begin(Change change)
    {
        lock (gate)
        {
            if (lastQueued == change)
                lastQueued = null;
            return change.bytes;
        }
    }

    T perform<T>(Func<Action<LogLevel, string>, T> work, Change? change)
    {
        var lines = new List<(LogLevel level, string line)>();
        var result = default(T);
        try
        {
            result = work((level, line) => lines.Add((level, line)));
            return result;
        }
        catch (Exception exception)
        {
            lines.Add((LogLevel.Error, $"Exception in a write of the data folder: {exception}"));
            if (change == null)
                throw;
            return result!;
        }
        finally
        {
            if (change != null)
            {
                lock (gate)
                {
                    if (unfinished.GetValueOrDefault(change.path) == change)
                        unfinished.Remove(change.path);
                }
            }

            answers.Enqueue(() =>
            {
                foreach (var (level, line) in lines)
                    Log.at(level, line);
                if (change?.answer is { } answer)
                    answer(result is true);
            });
        }
    }

    sealed class Change(string path, byte[]? bytes)
    {
        public readonly string path = path;
        public byte[]? bytes = bytes;
        public Action<bool>? answer;
    }
}
