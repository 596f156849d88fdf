/*
 * Compares the number of crash reports with the number stored in the preferences to tell new
 * crashes from known ones, and counts the starts at which reports were still present. All of that
 * happens in onCreate; onStart may then open the message, whose answer comes back through
 * crashInfoMessageResult. Sending and safe mode are left to the two forward callbacks, which are
 * skipped while null. Every removal goes through removeAll, which brings both stored numbers up to
 * date.
 */
using Salto.Foundation.Singletons;
using Salto.Interface.Messages;

namespace Salto.Foundation.Devices;

/// <summary>Notices new crash reports at start, offers them to the player, and clears those long ignored.</summary>
public sealed class CrashReporter : SingletonComponent<CrashReporter>
{
    const string actionPrefsKey = "CrashReporterTimesWithoutAction";
    const string crashAmountPrefsKey = "CrashReporterLastCrashAmount";

    public MessageBoxView? crashInfoMessage;
    public MessageBoxView? noCrashesInfoMessage;
    public bool openCrashMessageOnStart;
    public bool logCrashesOnAwake = true;
    public bool removeCrashesAfterMessage = true;
    public int clearCrashesAfterInactiveSessions = 7;
    public bool testSafeMode;

    /// <summary>Also pretends that there are crashes.</summary>
    public bool debug;
    public Action? forwardToSendCrashInfo;
    public Action? forwardToSetSafeMode;

    protected override void onCreate()
    {
        if (logCrashesOnAwake)
            logCrashes();
        if (!hasCrashes())
            return;

        // Must run before setLastCrashAmount overwrites the stored number. With 2 stored and 3
        // reports this is a new crash; at the next start 3 equals 3 and nothing is forwarded.
        if (getLastCrashAmount() < CrashReports.all.Count || testSafeMode)
            forwardToSetSafeMode?.Invoke();
        setLastCrashAmount();

        // With the default of 7, seven starts raise the count from 0 to 7, and the eighth removes
        // the reports.
        if (getTimesWithoutAction() < clearCrashesAfterInactiveSessions)
            addTimesWithoutAction();
        else
            removeAll();

        if (debug)
            Log.info("CrashReporter: Crashed detected. Inactive: " + getTimesWithoutAction());
    }

    protected override void onStart()
    {
        if (openCrashMessageOnStart)
            openCrashInfoMessage();
    }

    public bool hasCrashes() => CrashReports.all.Count > 0 || debug;

    public void logCrashes()
    {
        Log.info(hasCrashes() ? "Crash reports:" : "No crashes detected");
        foreach (var report in CrashReports.all)
            Log.info($"Crash: {report.time:u} {report.text}");
    }

    public void openCrashInfoMessage() => (hasCrashes() ? crashInfoMessage : noCrashesInfoMessage)?.open();

    public void crashInfoMessageResult(MessageBox.Result result)
    {
        if (result == MessageBox.Result.OK)
            forwardToSendCrashInfo?.Invoke();
        // Any answer removes the reports, not just OK, and does so as soon as the send callback
        // has returned.
        if (removeCrashesAfterMessage)
            removeAll();
    }

    public void removeAll()
    {
        CrashReports.removeAll();
        setTimesWithoutAction(0);
        // Comes after the removal so that the number left is stored; the old, higher number would
        // hide the next new crash.
        setLastCrashAmount();
        if (debug)
            Log.info("CrashReporter: Crashes removed");
    }

    public int getLastCrashAmount() => Prefs.getInt(crashAmountPrefsKey);

    public void setLastCrashAmount() => Prefs.setInt(crashAmountPrefsKey, CrashReports.all.Count);

    public int getTimesWithoutAction() => Prefs.getInt(actionPrefsKey);

    public void setTimesWithoutAction(int n) => Prefs.setInt(actionPrefsKey, n);

    public void addTimesWithoutAction() => setTimesWithoutAction(getTimesWithoutAction() + 1);

    public void generateNativeCrash() => Log.error("Not Supported");

    /// <summary>A developer's check of the crash reporting.</summary>
    public void generateException() => throw new InvalidOperationException("Debug exception");
}
