using System.Threading.Tasks;

namespace Salto.Platform.Storage;

/// <summary>An app's preference entries, committed whole, between frames and off the main thread.</summary>
sealed class PreferenceStore
{
    // Changes that nobody flushed, and commits that failed, are written this many seconds later.
    const double Patience = 3;

    readonly PreferenceFile file;
    readonly PreferenceValues values;
    Task<string?>? write;
    bool changed;
    bool flushAsked;
    bool overdue;
    double commitDue = double.PositiveInfinity;

    public PreferenceStore(DataFolder folder)
    {
        file = new PreferenceFile(folder);
        values = file.load();
    }

    public IEnumerable<string> keys => values.entries.Keys;

    /// <summary>Why the last commit failed, as the system put it; null once one has succeeded.</summary>
    public string? failure { get; private set; }

    /// <summary>A commit is being written off the main thread; the next waits until it ends.</summary>
    public bool isWriting => write is { IsCompleted: false };

    /// <summary>Grows with every change of an entry, so that what shows the entries can tell when to look again.</summary>
    public int revision { get; private set; }

    public object? get(string key) => values.entries.GetValueOrDefault(key);

    public void set<T>(string key, T value) where T : IEquatable<T>
    {
        if (get(key) is T old && old.Equals(value))
            return;

        values.entries[key] = value;
        markChanged();
    }

    public void delete(string key)
    {
        if (values.entries.Remove(key))
            markChanged();
    }

    public void deleteAll()
    {
        values.entries.Clear();
        markChanged();
    }

    void markChanged()
    {
        changed = true;
        revision++;
    }

    public string? getSystem(string key) => values.system.GetValueOrDefault(key);

    public void setSystem(string key, string value)
    {
        changed |= getSystem(key) != value;
        values.system[key] = value;
    }

    public void flush() => flushAsked = true;

    /// <summary>Asked once at the end of each frame.</summary>
    public bool wantsCommit(double realTime)
    {
        if (write is { IsCompleted: false })
            return false;

        waitForWrite();
        if (!changed)
        {
            flushAsked = false;
            return false;
        }

        commitDue = Math.Min(commitDue, realTime + Patience);
        return (flushAsked && failure == null) || realTime >= commitDue;
    }

    public void beginCommit()
    {
        var snapshot = takeSnapshot();
        var fault = clearTheWay();
        write = fault == null ? Task.Run(() => trySave(snapshot)) : Task.FromResult<string?>(fault);
    }

    /// <summary>Commits what changed and waits for it, and for the commit before it, each up to
    /// <paramref name="patience"/>.</summary>
    /// <remarks>A disk that does not answer in time must not hold the close: the commit is left to finish on its
    /// own and counts as failed, which the player is told as of any failed save. Later waits do not wait for it.
    /// </remarks>
    public void commitAndWait(TimeSpan patience)
    {
        if (!waitForWrite(patience) || !changed)
            return;

        beginCommit();
        waitForWrite(patience);
    }

    /// <summary>False when the commit under way did not end within the patience, or had not before.</summary>
    public bool waitForWrite(TimeSpan patience)
    {
        if (write is { IsCompleted: false } unfinished && (overdue || !unfinished.Wait(patience)))
        {
            if (!overdue)
                finish($"the disk did not finish writing within {patience.TotalSeconds:0} seconds");
            overdue = changed = true;
            return false;
        }

        waitForWrite();
        return true;
    }

    /// <summary>Waits for the commit under way, unless a close has given up waiting for it.</summary>
    public void letGo()
    {
        if (!overdue)
            waitForWrite();
    }

    public void waitForWrite()
    {
        if (write == null)
            return;

        var finished = write;
        write = null;
        overdue = false;
        finish(finished.Result);
    }

    PreferenceValues takeSnapshot()
    {
        changed = flushAsked = false;
        commitDue = double.PositiveInfinity;
        return values.snapshot();
    }

    string? clearTheWay()
    {
        try
        {
            file.clearTheWay();
            return null;
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            return exception.Message;
        }
    }

    string? trySave(PreferenceValues snapshot)
    {
        try
        {
            file.save(snapshot);
            return null;
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            return exception.Message;
        }
    }

    void finish(string? fault)
    {
        if (fault != null && failure == null)
            Log.error($"The game could not be saved and will keep trying: {fault}");
        failure = fault;
        changed |= fault != null;
    }
}
