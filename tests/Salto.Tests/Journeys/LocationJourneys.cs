using Salto.Character.Trampolines;
using Salto.Character.Water;
using Salto.Content.Locations.Building;
using Salto.Economy.Boosts;
using Salto.Game.Gameplay;
using Salto.Game.Modes;
using Salto.Game.Runs;
using Salto.Game.Score;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

public class LocationJourneys
{
    public static TheoryData<string> locations => [.. Visits.locationIds];

    static GameModeManagerSinglePlayer rules => GameManager.i.modeManagerSinglePlayer;

    [Theory]
    [MemberData(nameof(locations))]
    public void theStoredScriptWinsWithFigureAndTargetAlwaysInView(string id)
    {
        using var game = new GameSession();
        var pilot = game.startRun(id);
        game.run(2);
        pilot.afterFrame = () =>
        {
            assertInView("figure", Autopilot.character.muscleRoot.transform.position);
            if (Autopilot.character is { launching: true, attached: true, reJumped: false })
                assertInView("target", LevelDetails.i.runManager.currentCheckPoint!.transform.position);
        };

        Assert.True(pilot.play(WinningScripts.of(id)), $"Jump {rules.currentJump + 1} failed.");
        Assert.True(LevelDetails.i.runManager.areAllCheckpointsComplete());
        Assert.InRange(Autopilot.checkpointCount, 4, 8);
    }

    [Fact]
    public void aFallIntoThePoolSplashesSinksAndFloatsUpAgain()
    {
        using var game = new GameSession();
        var pilot = game.startRun("location_gym_4");
        pilot.play(WinningScripts.of("location_gym_4").Take(1));
        game.runFor(0.5);
        game.hold(0.5);

        game.waitUntil(() => WaterEffects.i.splashEffects.Exists(splash => splash.particleCount > 0));
        game.waitUntil(() => game.reads("OUT OF BOUNDS"));
        game.waitUntil(() => Autopilot.character.muscleRoot.getAverageVelocity().Y > 0.2f, withinSeconds: 2);
    }

    [Fact]
    public void aRetryPutsBackTheKnockedPropsAndRearmsTheHoops()
    {
        using var rehearsal = new Rehearsal("location_harbour_3");
        rehearsal.restart();
        var props = SceneObject.findAll<HitToGetPoints>().Count;
        rehearsal.pilot.play(WinningScripts.of("location_harbour_3").Take(3));
        Assert.True(SceneObject.findAll<HitToGetPoints>().Count < props);
        Assert.True(Assert.Single(SceneObject.findAll<ArcadeScoreTrigger>()).triggered);

        rehearsal.restart();
        Assert.Equal(props, SceneObject.findAll<HitToGetPoints>().Count(prop => !prop.hit));
        Assert.False(Assert.Single(SceneObject.findAll<ArcadeScoreTrigger>()).triggered);
    }

    [Fact]
    public void theGeneratedTrackIsAnotherOneAfterEveryRun()
    {
        using var rehearsal = new Rehearsal("location_rooftops_4");
        var tracks = new HashSet<string>();
        for (var run = 0; run < 3; run++)
        {
            rehearsal.restart();
            tracks.Add(string.Concat(SceneObject.findAll<TrackBlock>().Select(block => block.name)));
            Assert.True(rehearsal.pilot.play(WinningScripts.of("location_rooftops_4").Take(1)));
        }

        Assert.Equal(3, tracks.Count);
        Assert.Equal(8, SceneObject.findAll<CheckPoint>().Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void safetyNetsGoUpWithTheirPowerup(bool bought)
    {
        using var game = new GameSession();
        game.visit("location_gym_4");
        if (bought)
            Powerups.i.defaultActivationSettings.activatePowerup(Powerups.i.powerupCatalog["powerup_safetynet"]!);
        game.startRun("location_gym_4");

        Assert.Equal(bought, Assert.Single(SceneObject.findAll<Trampoline>()).safetyNetsRoot!.activeSelf);
    }

    static void assertInView(string what, Vector3 point)
    {
        var seen = LevelDetails.i.cameraManager.cameraController.targetCamera.worldToViewport(point);
        Assert.True(
            seen is { X: > 0.02f and < 0.98f, Y: > 0.02f and < 0.85f },
            $"In jump {rules.currentJump + 1} the {what} is at {seen.xy()} of the screen.");
    }
}
