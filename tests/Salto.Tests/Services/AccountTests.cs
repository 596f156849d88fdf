/*
 * Checks the sign-in state kept by AchievementManager, the waits and messages of
 * CloudStorageManager, and a component that follows the sign-in. A scripted games service answers
 * at once with a chosen status, or throws. Cloud tests call the manager's completion methods
 * themselves, in the order sign-in then transfer, and watch the count of blocking connections.
 */
using Salto.Foundation.Connectivity;
using Salto.Foundation.Documents;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Providers;
using Salto.Services.Accounts;

namespace Salto.Tests.Services;

public class AccountTests
{
    /// <summary>
    /// Stored is the saved wish to connect, where null means a first run. The automatic first
    /// sign-in connects but saves no wish, a request by the player saves 1, and a failed or
    /// throwing sign-in resets a saved 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(null, false, SignInStatus.Success, true, 0)]
    [InlineData(1, false, SignInStatus.Success, true, 1)]
    [InlineData(1, false, SignInStatus.NetworkError, false, 0)]
    [InlineData(0, true, SignInStatus.Success, true, 1)]
    [InlineData(1, false, null, false, 0)]
    public void onlyAWishThatWasGrantedIsKept(int? stored, bool asked, SignInStatus? outcome, bool connected, int kept)
    {
        using var app = new TestApp();
        var service = new ScriptedService(outcome);
        app.app.provide<IGamesServices>(service);
        // The preference must be in place before the manager is added and run, since the automatic
        // sign-in depends on it.
        if (stored != null)
            Prefs.setInt(AchievementManager.ConnectKey, stored.Value);
        var manager = app.add(new AchievementManager { autologinAtFirstRun = true });
        app.run();
        if (asked)
            manager.showAchievementsNativeUI();

        Assert.Equal((connected, kept), (manager.isConnected, Prefs.getInt(AchievementManager.ConnectKey)));
        Assert.Equal(asked ? 1 : 0, service.screensShown);

        // Whatever became of it, no sign-in is left hanging: the player can try again.
        service.outcome = SignInStatus.Success;
        // This would stay disconnected if the earlier failure or exception had left the manager
        // believing that a sign-in was still under way.
        manager.showAchievementsNativeUI();
        Assert.True(manager.isConnected);
    }

    [Theory]
    [InlineData(false, true, "failed")]
    [InlineData(true, false, "failed")]
    [InlineData(true, true, "restored")]
    public void eachWayThroughACloudDownloadEndsItsWaitAndSaysHowItWent(bool signsIn, bool transfers, string expected)
    {
        using var game = new GameSession();
        game.waitFor("Play");
        var cloud = new SceneObject().add(new CloudStorageManager
        {
            cloudOperationFailedMessage = { title = "failed" },
            downloadCompleteMessage = { title = "restored" },
        });
        cloud.signInForDownload();
        // A refused sign-in ends the operation here, so transfers has no effect in that case. A
        // granted one holds one blocking connection until the download reports back.
        cloud.signInCompleteForDownload(signsIn);
        Assert.Equal(signsIn ? 1 : 0, NetworkConnections.i.blockingConnectionAmount);
        if (signsIn)
            cloud.cloudDownloadComplete(transfers);

        Assert.Equal((0, expected), (NetworkConnections.i.blockingConnectionAmount, MessageBox.i.shownView?.title));
        cloud.restartAfterDownload();
        game.run(2);
        // The restart replaces the scene, which destroys the manager's object too, and the game
        // must reach its Play button again.
        Assert.False(cloud.isAlive());
        game.waitFor("Play");
    }

    [Fact]
    public void anUploadWritesOnlyTheCloudsDocumentsAndWaitsForItsCompletion()
    {
        using var app = new TestApp();
        var network = app.add(new NetworkConnections());
        var cloud = app.add(new CloudStorageManager());
        // One verbose document for each storage type, all under the same name, so a single log
        // line proves that only the cloud one was written.
        foreach (var source in Enum.GetValues<JSONComponent.ExternalStorageType>())
            app.add(new JSONComponent { storageName = "Save", externalStorageType = source, verbose = true });

        cloud.signInForUpload();
        cloud.signInCompleteForUpload(true);
        Assert.Contains("CLOUD Save_CLOUD", Assert.Single(app.log));
        Assert.Equal(1, network.blockingConnectionAmount);

        cloud.cloudUploadComplete(true);
        Assert.Equal(0, network.blockingConnectionAmount);
    }

    [Fact]
    public void theLoginActivatorFollowsASignOut()
    {
        using var app = new TestApp();
        app.app.provide<IGamesServices>(new ScriptedService(SignInStatus.Success));
        var manager = app.add(new AchievementManager { autologinAtFirstRun = true });
        app.run();
        Assert.False(offersSignIn());

        manager.disconnect();
        Assert.True(offersSignIn());

        // Each call adds a new activator, which sets its target from the current state. With not
        // set, the target is active only while signed out.
        bool offersSignIn() =>
            app.add(new ActiveBasedOnAchivementLogin { target = new SceneObject(), not = true }).target.activeSelf;
    }

    /// <summary>Throws when it has no outcome.</summary>
    sealed class ScriptedService(SignInStatus? outcome) : IGamesServices
    {
        public SignInStatus? outcome { get; set; } = outcome;
        public int screensShown { get; private set; }

        public void activate() { }
        /// <summary>
        /// Reports before returning, so the manager's callback runs inside its own call. A null
        /// outcome throws here and the callback never runs.
        /// </summary>
        public void authenticate(bool mayPrompt, Action<SignInStatus> report) => report(outcome!.Value);
        /// <summary>
        /// Does nothing, so after a disconnect the manager has to change its own state.
        /// </summary>
        public void signOut() { }
        public void reportProgress(string achievementId, double percent, Action<bool>? completion = null) { }
        public void showAchievements() => screensShown++;
    }
}
