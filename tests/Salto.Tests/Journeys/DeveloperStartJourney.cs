/*
 * Loads a level scene directly, without going through the menu, and checks that the game comes up
 * around it, starts a run at that scene's location and lets the first scripted jump land.
 */
using Salto.Content;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Providers;

namespace Salto.Tests.Journeys;

public sealed class DeveloperStartJourney
{
    [Fact]
    public void aLevelSceneOpenedByItselfBringsInTheGameAndStartsARun()
    {
        using var app = new TestApp(GameContent.library);
        LocalProviders.install(app.app);
        SceneLoader.loadNow("LongPier");

        // The manager may not exist yet in the first frames, so hasInstance is asked before i is
        // touched.
        app.waitUntil(() => GameManager.hasInstance && GameManager.i.inGame);
        Assert.Equal("location_harbour_3", LevelManager.i.ActiveLevel!.Id);
        Assert.True(new Autopilot(app).jump(WinningScripts.of("location_harbour_3")[0]).passed);
    }
}
