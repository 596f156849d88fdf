using Salto.Foundation.Singletons;
using Salto.Foundation.Statistics;
using Salto.Interface.Messages;
using Salto.Platform.Providers;

namespace Salto.Services.Accounts;

/// <summary>Signs the player in to the games service and reports the achievements that they have earned.</summary>
public sealed partial class AchievementManager : SingletonComponent<AchievementManager>
{
    /// <summary>1 to sign in at start, 0 not to; absent until there was a choice.</summary>
    public const string ConnectKey = "GOOGLE_PLAY_CONNECT";

    const string AskedKey = "ASK_TO_CONNECT";

    public List<Achievement> achievements = [];
    public MessageBoxView askToConnectInfo = new();
    public MessageBoxView notConnectedInfo = new();
    public MessageBoxView disconnectedInfo = new();
    public GameplayStatLimitter askToConnectLimit = new();
    public bool autologinAtFirstRun;
    public bool debug;

    bool started;
    bool initializing;
    bool loaded;
    bool userStartedInit;

    // Tells the outcome of the sign-in under way from that of one given up by signing out.
    int attempt;

    public bool isConnected => started && loaded;

    static IGamesServices? service => App.provider<IGamesServices>();

    bool isUnsettled => initializing || !started;

    public bool shouldConnectGamesService() => Prefs.getInt(ConnectKey, autologinAtFirstRun ? 1 : 0) == 1;

    /// <param name="userStarted">The player asked, so the service may prompt and its screen follows.</param>
    public void init(bool userStarted)
    {
        (userStartedInit, initializing, loaded) = (userStarted, true, false);
        connectToGamesService();
    }

    public void connectToGamesService()
    {
        // Cleared until the sign-in succeeds, so that one that brings the game down is not tried at every start.
        var wishedToStay = Prefs.getInt(ConnectKey) == 1;
        Prefs.setInt(ConnectKey, 0);
        var thisAttempt = ++attempt;
        trace("Connecting to the games service...");
        try
        {
            service?.activate();
            service?.authenticate(userStartedInit, finish);
            if (service == null)
                finish(SignInStatus.DeveloperError);
        }
        catch (Exception error) when (initializing)
        {
            trace("Exception while connecting: " + error.Message);
            finish(SignInStatus.InternalError);
        }

        void finish(SignInStatus status)
        {
            if (thisAttempt == attempt)
                finishSignIn(status, wishedToStay);
        }
    }

    /// <summary>Offers to connect, at most once for an installation and never after a sign-in was tried.</summary>
    public void askToConnect()
    {
        if (!isActiveAndEnabled || askToConnectLimit.isLimited(true) || Prefs.getInt(AskedKey) != 0)
            return;

        if (Prefs.has(ConnectKey))
            trace("Already connected, does not need to ask");
        else
            askToConnectInfo.open();
        Prefs.setInt(AskedKey, 1);
        trace("Ask to connect complete");
    }

    public void disconnect()
    {
        Prefs.setInt(ConnectKey, 0);
        if (isUnsettled)
        {
            notConnectedInfo.open();
            return;
        }

        disconnectFromGamesService();
        disconnectedInfo.open();
    }

    public void disconnectFromGamesService()
    {
        Prefs.setInt(ConnectKey, 0);
        initializing = loaded = userStartedInit = false;
        attempt++;
        service?.signOut();
        trace("Disconnected from the games service");
    }

    public void showAchievementsNativeUI()
    {
        if (isUnsettled)
            notConnectedInfo.open();
        else if (loaded)
            service?.showAchievements();
        else
            init(userStarted: true);
    }

    public void checkForCompletion()
    {
        if (initializing || !loaded)
            return;

        foreach (var achievement in achievements)
        {
            if (achievement.checkCompletion() && debug)
                Log.info("AchivementManager: Achievement completed: " + achievement.gamesServiceId);
        }
    }

    protected override void onStart()
    {
        started = true;
        trace("Started...");
        if (shouldConnectGamesService())
            init(userStarted: false);
        else
            trace("User has selected to stay logged out or no need to connect");
    }

    void finishSignIn(SignInStatus status, bool wishedToStay)
    {
        var wasAskedFor = userStartedInit;
        initializing = userStartedInit = false;
        loaded = status == SignInStatus.Success;
        trace(loaded ? "Connected" : $"Could not connect: {status}");
        Prefs.setInt(ConnectKey, loaded && (wasAskedFor || wishedToStay) ? 1 : 0);
        checkForCompletion();
        if (loaded && wasAskedFor)
            showAchievementsNativeUI();
    }

    void trace(string line)
    {
        if (debug)
            Log.info("AchievementManager: " + line);
    }
}
