/*
 * Checks helpers that depend on the device or on the state of the app: the wait dialog, the crash
 * reporter, the word filter, the version manager and the limits on SDK levels. The tests add one
 * component to a TestApp and drive it by time, restarts or destruction. Settings of the device are
 * read at the start, so they need a restart to count.
 */
using Salto.Foundation.Connectivity;
using Salto.Foundation.Devices;
using Salto.Foundation.Versions;
using Salto.Providers;

namespace Salto.Tests.Foundation.Devices;

public sealed class DeviceUtilityTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The dialog appears after 0.2 seconds, stays for at least 0.5 and gives up at 15. So 0.1
    /// shows nothing, 0.3 shows the minimum, 2 gives 2 - 0.2 = 1.8 and 20 gives 15 - 0.2 = 14.8.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(0.3, 0.5)]
    [InlineData(2, 1.8)]
    [InlineData(20, 14.8)]
    public void theWaitDialogNeitherFlickersNorStaysForGood(double operationSeconds, double shownSeconds)
    {
        var dialog = new SceneObject("Dialog");
        var network = app.add(new NetworkConnections { dialogRoot = dialog });
        network.openConnection(true);
        network.callAfter((float)operationSeconds, () => network.closeConnection(true));

        var shown = 0.0;
        while (Clock.time < 21)
        {
            app.run();
            shown += dialog.activeSelf ? app.frameSeconds : 0;
        }

        Assert.Equal(shownSeconds, shown, 0.05);
        // In the longest case the connection is closed after the dialog gave up, and that late
        // close must not push the count below zero.
        Assert.Equal(0, network.blockingConnectionAmount);
    }

    [Fact]
    public void newCrashesRaiseSafeModeOnceAndIgnoredOnesGoAtTheEighthStart()
    {
        app.expectError("Debug exception");
        var reporter = app.add(new CrashReporter());
        // Thrown from a delayed call, so the exception is raised inside the app's frame, where it
        // can be logged, and not in the test.
        reporter.callAfter(0, reporter.generateException);
        app.run();

        var safeModes = 0;
        for (var start = 1; start <= 8; start++)
        {
            app.restart();
            // The callback is set before the component is added, since the check for old crashes
            // may come with its creation. Only the first of the eight starts raises safe mode.
            reporter = app.add(new CrashReporter { forwardToSetSafeMode = () => safeModes++ });
            Assert.Equal(start < 8, reporter.hasCrashes());
        }

        Assert.Equal(1, safeModes);
    }

    /// <summary>
    /// A digit in place of a letter does not hide a word, but a longer word that merely contains a
    /// listed one stays whole. The return value tells whether anything was masked, and filtered
    /// holds the text either way.
    /// </summary>
    [Theory]
    [InlineData("Sh1t happens", "**** happens")]
    [InlineData("Scunthorpe classic assassin 455", "Scunthorpe classic assassin 455")]
    public void theWordFilterMasksWholeWordsOnly(string typed, string expected)
    {
        LocalProviders.install(app.app);

        Assert.Equal(typed != expected, app.add(new WordFilter()).filterString(typed, out var filtered));
        Assert.Equal(expected, filtered);
    }

    [Fact]
    public void theLastManagerWinsAndAMaskFollowsItsMode()
    {
        var notInProduction = new VersionMask { production = false };
        var first = app.add(new Version { mode = Version.Mode.BETA });
        var second = app.add(new Version { mode = Version.Mode.PRODUCTION });

        // Destroying the manager that was replaced must not clear the newer one, so production
        // still applies. Without a manager the mask counts as outside production.
        first.destroy();
        app.run();
        Assert.False(notInProduction.isActive());

        second.destroy();
        app.run();
        Assert.False(Version.hasInstance);
        Assert.True(notInProduction.isActive());
    }

    /// <summary>
    /// Both limits include their own level, and -1 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, true)]
    [InlineData(28, 28, true)]
    [InlineData(29, -1, false)]
    [InlineData(-1, 27, false)]
    public void anObjectStaysOnlyWithinItsRangeOfSdkLevels(int lowest, int highest, bool stays)
    {
        // The number 105 in the system's name is bait: taken for the level, it would keep the
        // object when the lowest is 29.
        app.adjustSetup = setup => setup with { device = new() { sdkLevel = 28, operatingSystem = "Linux 5.4-105" } };
        app.restart();

        var activator = app.add(new ActivateBasedOnAndroidVersion
        {
            activateOverOrSameLimit = lowest,
            activateUnderOrSameLimit = highest,
        });

        Assert.Equal(stays, activator.sceneObject.activeSelf);
    }
}
