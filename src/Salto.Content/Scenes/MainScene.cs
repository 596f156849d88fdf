namespace Salto.Content.Scenes;

/// <summary>The scene that is always loaded: the managers and every screen. Each feature has a file of its own.</summary>
public sealed partial class MainScene
{
    public const string Name = "Main";

    readonly SceneObject managers = new("Managers");

    /// <summary>Components are created in the order in which they are added, so stores come before their readers.</summary>
    public void build()
    {
        // Foundation
        addFoundation();

        // Sound
        addSound();

        // Interface
        addCanvas();
        addNotices();

        // Economy
        addEconomy();
        addSpending();
        addAds();

        // Game
        addEffects();
        addGame();

        // Services
        addPrivacy();

        // Screens
        addCollection();
        addPlayScreens();
        connectGameToScreens();
        addLevelScreens();
        addComingBack();
        addAfterRunOffers();
        addBreakBeforeResult();
        addPrivacySettings();
        addCrashReporter();
        addClub();
        addOnlineServices();

        // Dialogs
    }

    /// <summary>Adds a manager on an object of its own, named like its class unless a name is given.</summary>
    T addManager<T>(T manager, string? name = null) where T : Component =>
        managers.addChild(name ?? typeof(T).Name).add(manager);
}
