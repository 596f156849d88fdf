using Salto.Foundation.Transfer;

namespace Salto.Foundation.Statistics;

/// <summary>Keeps a prompt, offer or reward from coming too often, measured by one usage statistic.</summary>
[Cloned]
public sealed class GameplayStatLimitter
{
    public enum LimitType { NO_LIMIT, GAMEPLAYS, USE_TIME, GAMEPLAY_TIME, SINCE_FIRSTRUN, SESSIONS }

    const float NeverUsed = -1;

    /// <summary>The key of the stored state; an empty id switches the limiter off.</summary>
    public string limitId = "";
    public LimitType limitType;

    /// <summary>The value of the statistic from which the first use is allowed.</summary>
    public float firstTimeLimit;

    /// <summary>How much the statistic must grow between two uses.</summary>
    public float againLimit;
    public bool onlyOnce;

    /// <summary>Below 1 there is no cap; 0 also drops <see cref="againLimit"/>.</summary>
    public int maxRepeats = -1;
    public bool alwaysAfterFirstTime;

    /// <summary>Set when limiters share an id, so that each sees the uses of the others.</summary>
    public bool multipleLimitsWithSameName;

    [JSONTransferrable] public float lastTime = NeverUsed;
    [JSONTransferrable] public int repeatedTimes;

    bool loaded;
    int resetCountAtLoad;

    bool wasUsed => lastTime > NeverUsed;

    bool isStored => !string.IsNullOrEmpty(limitId) && GameplayStats.hasInstance;

    /// <summary>With <paramref name="autoMarkUsed"/>, an answer of false also records a use.</summary>
    public bool isLimited(bool autoMarkUsed = false)
    {
        if (limitType == LimitType.NO_LIMIT || string.IsNullOrEmpty(limitId))
            return false;

        loadIfNotLoaded();
        var spent = onlyOnce && wasUsed;
        if (spent || (wasUsed ? againLimit : firstTimeLimit) != 0)
        {
            if (alwaysAfterFirstTime && wasUsed)
                return false;
            if (spent || isRepeatedMaxTimes() || getCompareValue() < getNextTime())
                return true;
        }

        if (autoMarkUsed)
            markUsed();
        return false;
    }

    public void markUsed()
    {
        loadIfNotLoaded();
        lastTime = getCompareValue();
        repeatedTimes++;
        save();
    }

    public bool isRepeatedMaxTimes()
    {
        loadIfNotLoaded();
        return !onlyOnce && maxRepeats > 0 && repeatedTimes >= maxRepeats;
    }

    public bool hasBeenUsed()
    {
        loadIfNotLoaded();
        return repeatedTimes > 0;
    }

    public float getLastTime()
    {
        loadIfNotLoaded();
        return lastTime;
    }

    public float getCompareValue() => limitType switch
    {
        LimitType.GAMEPLAYS => GameplayStats.i.totalGameplays,
        LimitType.USE_TIME => GameplayStats.i._totalUseTime,
        LimitType.GAMEPLAY_TIME => GameplayStats.i.totalGameplayTime,
        LimitType.SINCE_FIRSTRUN => GameplayStats.i._realtimeSinceFirstRun,
        LimitType.SESSIONS => GameplayStats.i.totalSessions,
        _ => 0,
    };

    /// <summary>The value of the statistic from which the next use is allowed.</summary>
    public float getNextTime()
    {
        loadIfNotLoaded();
        if (!wasUsed)
            return firstTimeLimit;
        return Math.Max(0, lastTime) + (onlyOnce || maxRepeats == 0 ? 0 : againLimit);
    }

    public void loadIfNotLoaded()
    {
        if (!isStored)
            return;

        var stats = GameplayStats.i;
        if (loaded && resetCountAtLoad != stats.resetCount)
            (lastTime, repeatedTimes, loaded) = (NeverUsed, 0, false);
        if (!loaded || multipleLimitsWithSameName)
            stats.loadLimit(this);
        (loaded, resetCountAtLoad) = (true, stats.resetCount);
    }

    public void save()
    {
        if (isStored)
            GameplayStats.i.saveLimit(this);
    }
}
