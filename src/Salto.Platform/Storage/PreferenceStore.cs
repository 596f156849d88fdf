using System.Threading.Tasks;

namespace Salto.Platform.Storage;

/// <summary>An app's preference entries, committed whole, between frames and in the app's write lane.</summary>
sealed class PreferenceStore
{
    // Changes that nobody flushed, and commits that failed, are written this many seconds later.
    const double Patience = 3;

    readonly PreferenceFile file;
    readonly PreferenceValues values;
    readonly WriteLane lane;
    Task<string?>? write;
    bool changed;
    bool flushAsked;
    bool overdue;
    double commitDue = double.PositiveInfinity;

    public PreferenceStore(DataFolder folder, WriteLane lane)
    {
        this.lane = lane;
        file = new PreferenceFile(folder);
        values = file.load();
    }

    public IEnumerable<string> keys => values.entries.Keys;

    /// <summary>Why the last commit failed, as the system put it; null once one has succeeded.</summary>
    public string? failure { get; private set; }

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

    /// <summary>Writes a snapshot of the store in the app's write lane, after everything asked before it.</summary>
    public void beginCommit()
    {
        var snapshot = takeSnapshot();
        write = lane.run(log => trySave(snapshot, log));
    }

    /// <summary>Commits what changed and waits for it, and for the commit before it, until the deadline.</summary>
    /// <remarks>A disk that does not answer in time must not hold the close: the commit is left to finish on its
    /// own and counts as failed, which the player is told as of any failed save. Later waits do not wait for it.
    /// </remarks>
    /// <param name="patience">What the deadline gives, as the player is told it.</param>
    public void commitAndWait(Task deadline, TimeSpan patience)
    {
        if (!waitForWrite(deadline, patience) || !changed)
            return;

        beginCommit();
        waitForWrite(deadline, patience);
    }

    /// <summary>False when the commit under way did not end by the deadline, or had not before.</summary>
    public bool waitForWrite(Task deadline, TimeSpan patience)
    {
        if (write is { IsCompleted: false } unfinished && (overdue || Task.WaitAny(unfinished, deadline) != 0))
        {
            if (!overdue)
                finish($"the disk did not finish writing within {patience.TotalSeconds:0} seconds");
            overdue = changed = true;
            return false;
        }

        waitForWrite();
        return true;
    }

    public void waitForWrite()
    {
        if (write == null)
            return;

        var finished = write;
        write = null;
        overdue = false;
        // A fault of the code, not of the disk, which the lane has logged: the commit did not happen all the same.
        finish(finished.Exception is { } fault ? fault.GetBaseException().Message : finished.Result);
    }

    PreferenceValues takeSnapshot()
    {
        changed = flushAsked = false;
        commitDue = double.PositiveInfinity;
        return values.snapshot();
    }

    string? trySave(PreferenceValues snapshot, Action<LogLevel, string> log)
    {
        try
        {
            file.clearTheWay(log);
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
