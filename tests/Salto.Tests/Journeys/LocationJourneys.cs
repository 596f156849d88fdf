/*
 * Checks the locations themselves: that their stored scripts win with everything in view, that
 * props, pool, hoops and nets behave, and that a restart resets or regenerates what it should. The
 * tests play jumps from WinningScripts, in a GameSession or, where a location is restarted, in a
 * Rehearsal. Managers such as LevelDetails.i and the rules belong to the running game, so they are
 * read only after a run has been started.
 */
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
using Salto.Platform.Physics2D;

namespace Salto.Tests.Journeys;

public class LocationJourneys
{
    public static TheoryData<string> locations => [.. Visits.locationIds];

    /// <summary>Metres that a prop keeps from a target: the figure comes down leaning over its feet.</summary>
    const float PropClearance = 1;

    /// <summary>
    /// Looked up on each use, because each test starts a game of its own.
    /// </summary>
    static GameModeManagerSinglePlayer rules => GameManager.i.modeManagerSinglePlayer;

    [Theory]
    [MemberData(nameof(locations))]
    public void theStoredScriptWinsWithFigureAndTargetAlwaysInView(string id)
    {
        using var game = new GameSession();
        var pilot = game.startRun(id);
        game.run(2);
        // Set before the script plays, so the check runs after each frame of it. The figure must
        // be in view throughout, the target only while the character is launching with its feet
        // still attached and has not re-jumped.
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
    public void aNewPlayerWhoKeepsOneHoldForEveryJumpOfTheFirstLocationLandsTheLastWhereverTheOthersLanded()
    {
        // Each jump starts where the last came down, so a hold a little long lands each a little further on. The last
        // mat asks for more than half a second of aim, and more from the back of the boat, where a hold shorter than
        // 29 steps leaves the figure: such a hold is not asked to reach it.
        var first = Visits.locationIds[0];
        using var rehearsal = new Rehearsal(first);
        var script = WinningScripts.of(first);
        // Holds of 29, 31, 33, 35 and 37 steps, three tries each, make 15 runs.
        foreach (var hold in Enumerable.Sequence(29, 37, 2).SelectMany(hold => Enumerable.Repeat(hold, 3)))
        {
            rehearsal.restart();
            // TakeWhile plays a jump only when Count asks for it and stops at the first that
            // fails, so the number is that of landings in a row. Only the hold is replaced; the
            // rest of each timing stays as scripted.
            var landed = script.TakeWhile(timing => rehearsal.pilot.jump(timing with { hold = hold }).passed).Count();
            // With a script of six jumps, five landings fail the test, while six, or four and
            // fewer, pass.
            Assert.True(landed != script.Count - 1, $"A hold of {hold} steps landed every jump but the last.");
        }
    }

    [Fact]
    public void everyPropStandsClearOfTheTargetsSoThatALandingAtTheirEndMeetsNone()
    {
        using var game = new GameSession();
        var crowded = new List<string>();
        foreach (var id in Visits.locationIds)
        {
            game.startRun(id);
            // The spots are found once for each location, but the query is lazy, so their bounds
            // are read anew for each target.
            var props = SceneObject.findAll<PropSpot>()
                .Select(spot => spot.sceneObject.getInChildren<Collider2D>()!.bounds);
            foreach (var target in LevelDetails.i.runManager.run.checkPoints)
            {
                var (middle, halfWidth) = (target.transform.position, target.landTrigger.size.X / 2);
                // Only props whose foot is within 0.5 of the target's height count. For a target
                // at X 10 with a half width of 2, anything reaching between 7 and 13 is too close,
                // and one that just touches either end is not.
                crowded.AddRange(props
                    .Where(prop => MathF.Abs(prop.min.Y - middle.Y) < 0.5f)
                    .Where(prop => prop.max.X > middle.X - halfWidth - PropClearance
                        && prop.min.X < middle.X + halfWidth + PropClearance)
                    .Select(prop => FormattableString.Invariant(
                        $"{id}: a prop at {prop.center.X:0.00} by {target.sceneObject.name}")));
            }

            // Ends this run before the next location is started.
            GameManager.i.cancelGameplay();
        }

        // Crowded props are gathered over all locations, so one failure names them all.
        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }

    [Fact]
    public void aFallIntoThePoolSplashesSinksAndFloatsUpAgain()
    {
        using var game = new GameSession();
        var pilot = game.startRun("location_gym_4");
        pilot.play(WinningScripts.of("location_gym_4").Take(1));
        game.runFor(0.5);
        // Too short a hold to cross the pool from the ledge that the first scripted jump reached.
        game.hold(0.5);

        // Each wait begins when the one before it is met, so the splash, the message and the rise
        // must come in this order or overlap.
        game.waitUntil(() => WaterEffects.i.splashEffects.Exists(splash => splash.particleCount > 0));
        game.waitUntil(() => game.reads("OUT OF BOUNDS"));
        game.waitUntil(() => Autopilot.character.muscleRoot.getAverageVelocity().Y > 0.2f, withinSeconds: 2);
    }

    [Fact]
    public void aRetryPutsBackTheKnockedPropsAndRearmsTheHoops()
    {
        using var rehearsal = new Rehearsal("location_harbour_3");
        rehearsal.restart();
        // Counted on a fresh start; props knocked over by the three jumps are no longer found,
        // which makes the later count smaller.
        var props = SceneObject.findAll<HitToGetPoints>().Count;
        rehearsal.pilot.play(WinningScripts.of("location_harbour_3").Take(3));
        Assert.True(SceneObject.findAll<HitToGetPoints>().Count < props);
        Assert.True(Assert.Single(SceneObject.findAll<ArcadeScoreTrigger>()).triggered);

        rehearsal.restart();
        // Both halves matter: the full number must be back, and none may still be marked as hit.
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
            // The names of the blocks, joined in the order found, stand for the track; three
            // different strings leave three entries in the set.
            tracks.Add(string.Concat(SceneObject.findAll<TrackBlock>().Select(block => block.name)));
            Assert.True(rehearsal.pilot.play(WinningScripts.of("location_rooftops_4").Take(1)));
        }

        Assert.Equal(3, tracks.Count);
        // Checkpoints left over from an earlier track would be counted here too.
        Assert.Equal(8, SceneObject.findAll<CheckPoint>().Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void safetyNetsGoUpWithTheirPowerup(bool bought)
    {
        using var game = new GameSession();
        game.visit("location_gym_4");
        // Activated after the visit and before the run starts, so the nets are already paid for
        // when the run is set up.
        if (bought)
            Powerups.i.defaultActivationSettings.activatePowerup(Powerups.i.powerupCatalog["powerup_safetynet"]!);
        game.startRun("location_gym_4");

        Assert.Equal(bought, Assert.Single(SceneObject.findAll<Trampoline>()).safetyNetsRoot!.activeSelf);
    }

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the screen. The margin is 0.02 on three sides,
    /// but Y must stay below 0.85, so a point at 0.9 fails although it is on the screen.
    /// </summary>
    static void assertInView(string what, Vector3 point)
    {
        var seen = LevelDetails.i.cameraManager.cameraController.targetCamera.worldToViewport(point);
        Assert.True(
            seen is { X: > 0.02f and < 0.98f, Y: > 0.02f and < 0.85f },
            $"In jump {rules.currentJump + 1} the {what} is at {seen.xy()} of the screen.");
    }
}
