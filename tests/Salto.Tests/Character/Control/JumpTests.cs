/*
 * Checks the path of a jump from trick data and key presses to launch speed, tuck, spin, landing
 * and roll. The first tests call LaunchSpeeds directly with plain values; most of the others play
 * on a PracticeFloor, where holding and releasing the key starts a jump and a later hold tucks it.
 * The last one tests the direction corrector alone on a Puppet. Timing matters throughout: some
 * tests match the frame length to the physics step so that frames count steps.
 */
using Salto.Character.Control;
using Salto.Content.Characters.Moves;
using Salto.Economy.Items;
using Salto.Foundation.Helpers;
using Salto.Game.Runs;
using Salto.Lab.Journeys;
using Salto.Lab.Practice;
using Salto.Tests.Character.Muscles;
using Salto.Tests.Support;
using static Salto.Character.Control.CharacterController;

namespace Salto.Tests.Character.Control;

public class JumpTests
{
    private const double GoodTuck = PracticeFloor.GoodTuck;

    /// <summary>
    /// The sign does not simply follow the flip direction: a back spin is 2500 from a standing
    /// takeoff but -250 from a standing backflip. The takeoff, direction and tuck must therefore be
    /// looked up together.
    /// </summary>
    [Theory]
    [InlineData(TakeoffType.Standing, FlipDirection.Front, Tuck.Pike, -1760)]
    [InlineData(TakeoffType.Standing, FlipDirection.Back, Tuck.Spin, 2500)]
    [InlineData(TakeoffType.Running, FlipDirection.Front, Tuck.Grab, -3400)]
    [InlineData(TakeoffType.Running, FlipDirection.Front, Tuck.Pike, -1700)]
    [InlineData(TakeoffType.StandingBackflip, FlipDirection.Back, Tuck.Spin, -250)]
    [InlineData(TakeoffType.StandingBackflip, FlipDirection.Front, Tuck.Spin, -3500)]
    [InlineData(TakeoffType.StandingBackflip, FlipDirection.Front, Tuck.Layout, 300)]
    public void theTrickSetsTheTurn(TakeoffType takeoff, FlipDirection direction, Tuck tuck, float expected) =>
        Assert.Equal(expected, LaunchSpeeds.angularVelocity(takeoff, direction, tuck), 0.01);

    /// <summary>
    /// Upward speed is the power times the direction, 7 × 0.8 = 5.6, and 0.35 more for running and
    /// backflip takeoffs. The standing figure of 3.5 forward includes the 0.5 that a re-jump adds.
    /// </summary>
    [Theory]
    [InlineData(TakeoffType.Running, 0.2f, false, 1.4f, 5.95f)]
    [InlineData(TakeoffType.Running, 3, true, 3.5f, 5.95f)]
    [InlineData(TakeoffType.Standing, 0, true, 3.5f, 5.6f)]
    [InlineData(TakeoffType.StandingBackflip, 0, true, -1.15f, 5.95f)]
    public void theTakeoffSetsTheVelocity(TakeoffType takeoff, float runSeconds, bool reJumped, float x, float y) =>
        Assert.Equal(
            new Vector2(x, y),
            LaunchSpeeds.velocity(takeoff, power: 7, new Vector2(0.6f, 0.8f), runSeconds, reJumped),
            (a, b) => Vector2.Distance(a, b) < 0.001f);

    [Fact]
    public void trickDataThatIsMissingOrMisspeltGivesTheDefaults()
    {
        // Starting from another trick ensures that the defaults are really written and not left
        // over. The lower-case tuck and the numeric direction are not recognised, and the takeoff
        // is absent.
        using var practice = new PracticeFloor(new Exercise("trick_standing_backflip_pike"));
        var character = practice.character;

        character.prepareTrick(Item.createPrototype(new() { ["tuck"] = "pike", ["flipDirection"] = "1" }));

        Assert.Equal(
            (TakeoffType.Standing, Tuck.Tight, FlipDirection.Front),
            (character.takeoffType, character.tuck, character.flipDirection));
    }

    [Fact]
    public void upgradesReachTheMusclesOnceAndLiftTheJump()
    {
        using var practice = new PracticeFloor(new Exercise { fullyUpgraded = true });
        var item = Repertoire.character(Repertoire.characterIds[0], fullyUpgraded: true);
        // Only part of an upgrade's gain reaches the body: 70 percent for the tuck and 50 percent
        // for the jump. A value of 1.4 gives 1.28 and 1.2.
        float tuckPower = (item.getLeveledValue("tuck_power")!._value - 1) * 0.7f + 1;
        float jumpPower = (item.getLeveledValue("jump_power")!._value - 1) * 0.5f + 1;

        practice.takeOff();

        // Checked after the launch, because applying the upgrade again at takeoff would multiply
        // the frequency by tuckPower a second time.
        Assert.Equal(26 * 0.75 * tuckPower, practice.body.getMuscle("Calf")!.frequency, 0.001);
        var launch = practice.character.jumpVelocitySync.targetVelocity;
        Assert.Equal(7 * jumpPower * practice.character.jumpDirection.Y, launch.Y, 0.001);
    }

    [Theory]
    [InlineData(Repertoire.FrontFlip, GoodTuck, 1)]
    [InlineData(Repertoire.BackFlip, GoodTuck, -1)]
    [InlineData(Repertoire.RunningFlip, 0.58, 1)]
    public void jumpFollowsJumpEachEndingInARoll(string trick, double tuck, int direction)
    {
        using var practice = new PracticeFloor(new Exercise(trick));
        // The jumps share one floor and character, so flips or tucks that were not reset between
        // jumps would add up and fail the check for exactly one of each.
        for (int jump = 0; jump < 5; jump++)
        {
            float from = practice.body.rigidbody2D.position.X;

            Assert.True(practice.jump(tuck), $"jump {jump}");

            Assert.Equal((1, 1), (practice.character.lastJumpFlips, practice.character.jumpTuckAmount));
            Assert.Equal(direction > 0 ? MoveNames.RollForward : MoveNames.RollBackward, practice.move);
            Assert.True((practice.body.rigidbody2D.position.X - from) * direction > 4);
        }
    }

    [Fact]
    public void withoutRoomToRollItLandsPlainlyAndAScheduledJumpFollowsByItself()
    {
        using var practice = new PracticeFloor();
        // The wall stands where the roll would go, which makes the character choose the plain
        // landing.
        var wall = PracticeFloor.addBlock(new Rect(5.2f, 0, 1, 1));
        practice.takeOff();
        practice.character.setInsideCheckpoint(new CheckPoint { reJump = true });
        practice.runFor(PracticeFloor.QuickTuck);
        practice.hold(GoodTuck);
        Assert.True(practice.runUntil(() => practice.move == MoveNames.Land));
        // Read now, since the second launch overwrites the same target velocity. The wall is then
        // removed so that the next jump has room to finish.
        float firstSpeed = practice.character.jumpVelocitySync.targetVelocity.X;
        wall.destroy();

        Assert.True(practice.runUntil(() => !practice.character.attached, 2));
        practice.runFor(PracticeFloor.QuickTuck);
        practice.hold(GoodTuck);

        Assert.Equal(firstSpeed + 0.5, practice.character.jumpVelocitySync.targetVelocity.X, 0.001);
        Assert.True(practice.finish());
    }

    /// <summary>A release on the arrow's way out and on its way back, at 60, 30 and 12 frames a second.</summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(60, false)]
    [InlineData(30, true)]
    [InlineData(30, false)]
    [InlineData(12, true)]
    [InlineData(12, false)]
    public void theJumpTakesTheAngleThatTheArrowShowedAsTheKeyWasLetGo(int framesPerSecond, bool outward)
    {
        using var practice = new PracticeFloor { frameSeconds = 1.0 / framesPerSecond };
        var arrow = practice.character.arrowObjectFrontflip;
        (float shown, float last, bool turned) = (float.NaN, float.NaN, false);
        practice.input.press(Key.Space);

        // The condition is polled frame by frame, so shown ends as the angle on display just
        // before the release. A jump that used the arrow's next position would miss by one frame's
        // sweep, which is largest at 12 frames a second.
        Assert.True(practice.runUntil(() =>
        {
            (last, shown) = (shown, AimSweep.shown(arrow.transform.up.xy(), back: false));
            // On the first poll last is NaN, and comparing with NaN is false, so the way back is
            // recognised only after a real drop in the angle.
            turned |= shown < last;
            return outward ? shown >= 25 : turned && shown <= 25;
        }, 3));
        practice.input.release(Key.Space);
        Assert.True(practice.runUntil(() => !practice.character.attached, 1));

        Assert.Equal(shown, AimSweep.shown(practice.character.jumpDirection, back: false), 0.05);
    }

    [Fact]
    public void aKeyHeldThroughTheLaunchIsTheFirstTuckAndKeepsTheCorrectionOff()
    {
        using var practice = new PracticeFloor();
        // This hold and release orders the jump. The key is pressed again before the flight
        // begins, and the press is not counted as a tuck until the character is in the air.
        practice.hold(0.5);
        practice.run(2);
        practice.input.press(Key.Space);
        practice.run(2);
        Assert.Equal(0, practice.character.jumpTuckAmount);

        practice.runFor(1.3);
        Assert.Equal((1, MoveNames.Tight), (practice.character.jumpTuckAmount, practice.move));
        Assert.Equal(DirectionCorrector.NoCorrection, practice.character.currentRotationCorrectDir);

        practice.input.release(Key.Space);
        // Letting go ends the tuck, and the correction must come back within 0.4 seconds.
        Assert.True(practice.runUntil(() => practice.character.currentRotationCorrectDir > 0, 0.4));
    }

    [Fact]
    public void aPressDuringTheRollStartsTheNextJumpAfterIt()
    {
        using var practice = new PracticeFloor();
        practice.takeOff();
        practice.runFor(PracticeFloor.QuickTuck);
        practice.hold(GoodTuck);
        practice.runUntil(() => practice.character.rolling);

        practice.input.press(Key.Space);
        practice.runFor(0.5);
        // Half a second into the press the roll still has priority. The key stays down, and the
        // crouch of the next jump follows once the roll is over.
        Assert.False(practice.character.standingJumpStarted);

        Assert.True(practice.runUntil(() => practice.move == MoveNames.Crouch, 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aPressWhileBlockedArrivesOnlyIfItIsStillHeld(bool held)
    {
        using var practice = new PracticeFloor();
        // While blocked, neither case may start a jump. Lifting the block hands over the key's
        // present state within one frame, so a press released in the meantime is lost.
        practice.character.controls.block = true;
        practice.input.press(Key.Space);
        practice.run(3);
        if (!held)
            practice.input.release(Key.Space);
        practice.run(3);
        Assert.False(practice.character.standingJumpStarted);

        practice.character.controls.block = false;
        practice.run();

        Assert.Equal(held, practice.character.standingJumpStarted);
    }

    [Fact]
    public void aSpinTakesFiftySixStepsAndRepeatsWhileHeld()
    {
        using var practice = new PracticeFloor(new Exercise("trick_standing_frontflip_spin", drop: 30));
        var character = practice.character;
        practice.takeOff();
        // One frame now advances exactly one physics step, which lets the frame counts below stand
        // for steps.
        practice.frameSeconds = Clock.physicsStep / Clock.timeScale;
        practice.input.press(Key.Space);
        // The first spin is over after 56 steps, so a key held for 60 begins a second one. Two
        // spins take 112 steps: after 1 + 60 + 50 = 111 frames the character still spins, and
        // three more take it past the end, with the offset back at identity.
        practice.run(1 + 60);
        practice.input.release(Key.Space);

        practice.run(50);
        Assert.True(character.spinning);
        practice.run(3);

        Assert.False(character.spinning);
        Assert.True(character.spinRoot.rotationOffset.IsIdentity);
    }

    [Fact]
    public void theFallClassMovesOneStepAtATime()
    {
        using var practice = new PracticeFloor(new Exercise(drop: 30));
        practice.takeOff();
        practice.runFor(1.2);
        practice.frameSeconds = Clock.physicsStep / Clock.timeScale;
        var classes = new List<FallSpeed>();

        foreach (float speed in (float[])[20, 20, 1, 1])
        {
            // The speed is set again before each step so that gravity does not shift it. A speed
            // of 20 is fatal, yet it passes through RollNeeded first, and slowing to 1 goes back
            // through the same class.
            practice.body.setVelocity(new Vector2(3, -speed));
            practice.run();
            classes.Add(practice.character.fallSpeed);
        }

        Assert.Equal([FallSpeed.RollNeeded, FallSpeed.Fatal, FallSpeed.RollNeeded, FallSpeed.Ok], classes);
    }

    /// <summary>
    /// Expected values are fractions of the full correction. A lean to one side is turned back
    /// towards the other, a body already turning back gets a quarter, and a lean of 120 degrees
    /// gets nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 0, -1)]
    [InlineData(20, -0.001f, -0.25f)]
    [InlineData(-20, 0, 1)]
    [InlineData(120, 0, 0)]
    public void theCorrectionTurnsAnUprightBodyBackAndEasesOffOnceItTurns(float lean, float turning, float expected)
    {
        using var puppet = new Puppet();
        var body = puppet.start().root.rigidbody2D;
        // Pins, the arm and angular drag would also change the turning, so they are removed and
        // the corrector's torque is left to act alone.
        puppet.root.dropAllPins();
        puppet.arm.sceneObject.setActive(false);
        (body.angularVelocity, body.angularDrag) = (turning, 0);
        var corrector = new DirectionCorrector
        {
            target = puppet.root,
            correctionArea = 2,
            correctionHeightGradient = -1,
            dirCorrectionDamp = 0,
        };

        corrector.applyCorrection(Vector2.UnitY.Rotate(lean).withZ(0), -Vector2.UnitY, 3, 0.001f, 1);
        puppet.app.run();

        // A torque of cos² × 10 × 0.001 for one step, on a disc of 1 kg and 5 cm.
        float full = MathF.Pow(MathF.Cos(20 * Scalar.DegToRad), 2) * 0.01f * 0.02f / 0.00125f * Scalar.RadToDeg;
        // The full turn is about 8.1 degrees a second, so the starting speed of 0.001 disappears
        // in the tolerance.
        Assert.Equal(expected, body.angularVelocity / full, 0.01);
    }
}
