/*
 * Turns frame times into a rolling average rate while a run is tracked, and raises fpsWarningEvent
 * when that average is poor. StartTracking opens a Tracking, onFrame feeds it one sample per
 * usable frame, and EndTracking closes it and settles what is still to be said. Two roads lead to
 * a warning: enough separate drops during the run or, when those did not occur, a low average over
 * the whole run.
 */
using Salto.Foundation.Singletons;
using Salto.Foundation.Versions;

namespace Salto.Interface.Settings;

/// <summary>Watches the frame rate during a gameplay, and warns when it drops repeatedly or stays low.</summary>
public sealed class FrameRateMonitor : SingletonComponent<FrameRateMonitor>
{
    // Rates this high come from frames that did no work, and would flatter the average.
    const float ImplausibleRate = 120;

    /// <summary>
    /// Must be at least 1. No average is taken until this many samples are in, so at 25 the first
    /// 24 samples of a run are not judged.
    /// </summary>
    public int maxSamples = 25;
    public int averageSamples = 25;
    public int lowFpsThreshold = 30;
    public int numSpikesPerRecordingForWarning = 2;
    public bool showWarningOnlyAtEnd;
    public bool onlyShowOncePerSession;
    public bool debug;
    public VersionMask activeIn = new();
    public Action? fpsWarningEvent;

    Tracking? tracking;
    bool sessionWarningTriggered;

    public void StartTracking()
    {
        if (activeIn.isActive())
            tracking ??= new Tracking(maxSamples);
    }

    public void EndTracking()
    {
        if (tracking is not { } ended)
            return;

        // Cleared before any warning goes out, so a handler of fpsWarningEvent can already start a
        // new run.
        tracking = null;
        if (ended.warningTriggered)
        {
            if (showWarningOnlyAtEnd)
                TriggerWarning();
        }
        else if (ended.totalAverageCount > 0)
        {
            var average = ended.totalAverageSum / ended.totalAverageCount;
            report("End Tracking Average: ", average);
            if (average < lowFpsThreshold)
                TriggerWarning();
        }
    }

    public void TriggerWarning()
    {
        if (debug)
            Log.info("Trigger Warning");
        if (onlyShowOncePerSession && sessionWarningTriggered)
            return;

        sessionWarningTriggered = true;
        fpsWarningEvent?.Invoke();
    }

    protected override void onFrame()
    {
        if (tracking is not { } run || Clock.realDeltaTime <= 0 || !run.addSample(1 / Clock.realDeltaTime))
            return;

        var average = run.averageOfLast(averageSamples);
        report("Average ", average);
        if (average < ImplausibleRate)
        {
            run.totalAverageSum += average;
            run.totalAverageCount++;
        }

        var low = average < lowFpsThreshold;
        // Counts only the step from fine to low: a rate that stays at 20 for 100 frames is one
        // drop, and the average must recover before another can count.
        if (low && !run.currentlyLowFPS)
            countDrop(run, average);
        run.currentlyLowFPS = low;
    }

    void countDrop(Tracking run, float average)
    {
        report("Low FPS ", average);
        // With the limit at 2, the first drop returns here, the second warns, and later ones find
        // warningTriggered set.
        if (++run.numWarnings < numSpikesPerRecordingForWarning || run.warningTriggered)
            return;

        run.warningTriggered = true;
        if (!showWarningOnlyAtEnd)
            TriggerWarning();
    }

    void report(string line, float rate)
    {
        if (debug)
            Log.info(line + rate);
    }

    /// <summary>The samples and tallies of one gameplay.</summary>
    sealed class Tracking(int ringSize)
    {
        public bool currentlyLowFPS;
        public bool warningTriggered;
        public int numWarnings;
        public float totalAverageSum;
        public int totalAverageCount;

        readonly float[] samples = new float[ringSize];
        int sampleCount;

        // Where the next sample goes; it wraps, so a gameplay of any length keeps it in the ring.
        int sampleIndex;

        /// <summary>Answers whether the ring is full.</summary>
        public bool addSample(float rate)
        {
            samples[sampleIndex] = rate;
            sampleIndex = (sampleIndex + 1) % samples.Length;
            sampleCount = Math.Min(sampleCount + 1, samples.Length);
            return sampleCount == samples.Length;
        }

        public float averageOfLast(int count)
        {
            count = Math.Min(count, samples.Length);
            var sum = 0f;
            // sampleIndex is one past the newest sample, so back = 1 reads the newest: at index 0
            // of 25 slots that is (0 - 1 + 25) % 25 = 24.
            for (var back = 1; back <= count; back++)
                sum += samples[(sampleIndex - back + samples.Length) % samples.Length];
            return sum / count;
        }
    }
}
