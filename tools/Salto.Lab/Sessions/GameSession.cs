using Salto.Content;
using Salto.Providers;

namespace Salto.Lab.Sessions;

/// <summary>The shipped game with its local providers, booted as a player gets it but without a window.</summary>
public sealed class GameSession : HeadlessSession
{
    readonly bool skipSplash;
    readonly Action<GameSession>? prepare;

    /// <param name="settings">The text of settings.json.</param>
    /// <param name="prepare">Runs at each launch, after the providers are installed and before the first scene.</param>
    /// <param name="adjustSetup">Applies to the first launch too.</param>
    public GameSession(
        long seed = 1,
        bool skipSplash = true,
        string? settings = null,
        Action<GameSession>? prepare = null,
        Func<AppSetup, AppSetup>? adjustSetup = null)
        : base(GameContent.library, seed)
    {
        this.skipSplash = skipSplash;
        this.prepare = prepare;
        this.adjustSetup = adjustSetup;
        if (settings != null)
            File.WriteAllText(Path.Combine(dataFolder, LocalSettings.FileName), settings);
        launch();
    }

    protected override void boot()
    {
        LocalProviders.install(app);
        prepare?.Invoke(this);
        GameContent.boot(skipSplash);
    }
}
