/*
 * Tracks the state of a gameplay recording, its clock without pauses, and its best moment.
 * startRecording resets the figures and old screenshots, pauseRecording and continueRecording add
 * up paused time, markHilight may run many times, and stopRecording decides whether there is
 * something new to watch. A backend sets ready, supported and hasRecording; while ready is false,
 * the recording and viewing methods return early. Playing and sharing also need a recording and
 * user actions that are not disabled.
 */
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;

namespace Salto.Game.Replay;

/// <summary>The bookkeeping around a gameplay's recording. It does nothing until a backend makes it ready.</summary>
public sealed class ReplayRecorder : SingletonComponent<ReplayRecorder>
{
    /// <summary>
    /// Lies below any intensity of 0 or more, so the first such highlight of a recording is
    /// accepted.
    /// </summary>
    const float None = -1;

    public bool shareAfterView = true;
    public MessageBoxView afterViewMessage = new();
    public bool disableRecording;
    public bool disableUserActions;
    public bool debugMode;

    // These three are a recording backend's to set.
    public bool ready;
    public bool supported;
    public bool hasRecording;

    public bool recording;
    public bool hasNewRecording;
    public int capturesTaken;

    /// <summary>Real seconds into the recording, pauses left out.</summary>
    public float hilightTime = None;

    public float hilightIntensity = None;

    float recordingStartTime;
    float? pauseStartTime;
    float totalPauseTime;

    public bool isRecording => recording;
    public bool isSupported => supported;

    bool mayRecord => ready && !disableRecording;
    bool mayShow => canViewRecording() && !disableUserActions;

    protected override void onCreate()
    {
        report("Manager Start");
        supported = false;
    }

    public void startRecording()
    {
        if (!mayRecord || recording)
            return;

        report("Started recording");
        capturesTaken = 0;
        hilightTime = None;
        hilightIntensity = None;
        recordingStartTime = Clock.realTime;
        pauseStartTime = null;
        totalPauseTime = 0;
        recording = true;
        if (ScreenshotCapturer.hasInstance)
            ScreenshotCapturer.i.clearAll();
    }

    public void pauseRecording()
    {
        if (mayRecord && recording)
            pauseStartTime = Clock.realTime;
    }

    /// <summary>Counts paused time only when a pause came before it.</summary>
    public void continueRecording()
    {
        if (!mayRecord || !recording)
            return;

        // The subtraction binds tighter than the null fallback: without a pause start the
        // difference is null and 0 is added.
        totalPauseTime += Clock.realTime - pauseStartTime ?? 0;
        pauseStartTime = null;
    }

    public void stopRecording()
    {
        // Tests ready alone, so a recording can still be stopped after disableRecording was set
        // during it.
        if (!ready || !recording)
            return;

        recording = false;
        // Counts as new only if the backend has reported a recording by now.
        hasNewRecording = hasRecording;
        report("Stopped recording");
    }

    /// <summary>Marks the best moment so far, unless a more intense one has been marked.</summary>
    public void markHilight(Vector2 playerCenterInScreenCoordinates, float intensity)
    {
        // An equal intensity passes, so the later of two equal moments wins.
        if (!mayRecord || !recording || intensity < hilightIntensity)
            return;

        capturesTaken++;
        // Started at 100 with 5 seconds paused, a mark at 130 gives 25.
        hilightTime = Clock.realTime - recordingStartTime - totalPauseTime;
        hilightIntensity = intensity;
        if (ScreenshotCapturer.hasInstance)
            ScreenshotCapturer.i.captureScreenshot(playerCenterInScreenCoordinates);
        report($"Captured screenshot at: {playerCenterInScreenCoordinates}");
    }

    public void playLastRecording()
    {
        if (!mayShow)
            return;

        Analytics.i?.customEvent("ReplayRecorder_PlayRecording");
        afterViewMessage.open();
        // Sharing below still works after this, as it depends on hasRecording and not on the new
        // flag.
        hasNewRecording = false;
        if (shareAfterView)
            shareLastRecording();
    }

    public void shareLastRecording()
    {
        if (mayShow)
            Analytics.i?.customEvent("ReplayRecorder_ShowLastReplay");
    }

    public bool canViewRecording() => ready && hasRecording;

    public bool newRecordingAvailable() => hasNewRecording;

    public void discardRecording()
    {
        hasRecording = false;
        hasNewRecording = false;
    }

    void report(string line)
    {
        if (debugMode)
            Log.info("ReplayRecorder: " + line);
    }
}
