using Salto.Economy.Currencies;
using Salto.Lab.Sessions;
using Salto.Platform.Providers;
using Salto.Services.Remote;

namespace Salto.Tests.Support;

/// <summary>
/// The shipped game, pointed at a loopback server of its own and given a browser that only takes notes.
/// </summary>
public sealed class OnlineGame : IDisposable
{
    /// <param name="remote">Makes the remote settings' text, serving whatever that refers to.</param>
    public OnlineGame(Func<LoopbackServer, string> remote, string? expectedError = null)
    {
        var settings = $$"""
            {
                "remoteSettingsUrl": "{{server.serve("/remote.json", remote(server))}}",
                "storeUrl": "https://store.example/",
                "homePageUrl": "https://home.example/"
            }
            """;
        game = new GameSession(settings: settings, prepare: session => session.app.provide<ILinkOpener>(links));
        if (expectedError != null)
            game.expectError(expectedError);
        awaitRemoteSettings();

        // Otherwise the game goes on with the shipped settings, and a test fails far from the cause.
        if (App.provider<IRemoteSettings>() is { wasLastUpdatedFromServer: false })
        {
            var complaint = game.log.LastOrDefault(line => line.Contains("remote settings", StringComparison.Ordinal));
            Dispose();
            throw new InvalidOperationException($"The loopback server's settings did not arrive. {complaint}");
        }
    }

    public LoopbackServer server { get; } = new();

    public OpenedLinks links { get; } = [];

    public GameSession game { get; }

    public static float coins => SceneObject.find("Coins")!.get<Commodity>()!._amount;

    public void restart(TimeSpan closedFor = default)
    {
        game.restart(closedFor);
        awaitRemoteSettings();
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    void awaitRemoteSettings() => game.waitForWeb(() => RemoteSettingsManager.i.updated);
}
