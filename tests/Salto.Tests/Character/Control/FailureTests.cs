/*
 * Checks how a run, jump or roll goes wrong and what the character does next. The tests drive a
 * PracticeFloor through key presses, takeoffs and timed holds, then read the character's move and
 * state flags. One test hands the character a collision built by hand, while the others let the
 * floor, a wall or a missing tuck cause the outcome. Waits are written with runUntil, whose result
 * tells whether the condition came true in time.
 */
using Salto.Character;
using Salto.Content.Characters.Moves;
using Salto.Lab.Journeys;
using Salto.Lab.Practice;
using Salto.Platform.Physics2D;
using Salto.Tests.Support;

namespace Salto.Tests.Character.Control;

public class FailureTests
{
    public enum Moment
    {
        Standing,
        Running,
        JustLaunched,
        Flying,
    }

    /// <summary>
    /// An untagged obstacle is a hit only in flight, and a fatal one is forgiven just after launch.
    /// While running, the height of the contact above the feet decides: 0.5 is run over, 1 trips.
    /// </summary>
    [Theory]
    [InlineData(Moment.Flying, "", 1, MoveNames.Hit)]
    [InlineData(Moment.Flying, ColliderTags.SafeToHitObstacle, 1, MoveNames.Fly)]
    [InlineData(Moment.Flying, ColliderTags.Slide, 1, MoveNames.Slide)]
    [InlineData(Moment.JustLaunched, ColliderTags.FatalCollider, 1, MoveNames.Fly)]
    [InlineData(Moment.Standing, "", 1, MoveNames.Stand)]
    [InlineData(Moment.Standing, ColliderTags.FatalCollider, 1, MoveNames.Hit)]
    [InlineData(Moment.Running, "", 1, MoveNames.Run)]
    [InlineData(Moment.Running, ColliderTags.FatalCollider, 0.5f, MoveNames.Run)]
    [InlineData(Moment.Running, ColliderTags.FatalCollider, 1, MoveNames.Trip)]
    public void whatAHardCollisionDoesDependsOnTheMomentAndTheTag(Moment moment, string tag, float height, string move)
    {
        using var practice = new PracticeFloor(
            new Exercise(moment == Moment.Running ? Repertoire.RunningFlip : Repertoire.FrontFlip));
        practice.runFor(1);
        if (moment == Moment.Running)
            practice.input.press(Key.Space);
        else if (moment != Moment.Standing)
            practice.takeOff(holdSeconds: 0.1);
        practice.runFor(moment == Moment.JustLaunched ? 0.9 : 1.13);
        // The block stands far off at x = 50, so the physics never brings it into contact. It only
        // lends its tag and collider to the collision built below.
        var other = PracticeFloor.addBlock(new Rect(50, 0, 1, 1), tag).get<Collider2D>()!;
        var feet = practice.character.currentBalanceCenter.xy();
        var contact = new Contact2D(feet + new Vector2(0, height), Vector2.UnitX);

        practice.character.gotHardCollision(
            new Collision2D(practice.body.get<Collider2D>()!, other) { contactCount = 1, firstContact = contact }, 5);
        practice.run(3);

        Assert.Equal(move, practice.move);
    }

    [Fact]
    public void aJumpWithoutATuckEndsInAHit()
    {
        using var practice = new PracticeFloor();

        practice.takeOff();

        Assert.False(practice.finish());
        Assert.True(practice.character.hit);
    }

    [Fact]
    public void aRunSlowsBeforeAnEdgeTripsOverItAndNeverLandsAgain()
    {
        using var practice = new PracticeFloor(new Exercise(Repertoire.RunningFlip, drop: 1.5f));
        // In flight this tag turns a hard collision into no hit, so knocking against the floor
        // cannot end the run early.
        practice.floor.tag = ColliderTags.SafeToHitObstacle;
        practice.input.press(Key.Space);
        // Full speed has to be reached first, because the speed is also below 0.6 while the run is
        // still gathering pace.
        Assert.True(practice.runUntil(() => practice.character.walkSpeed == 1));
        Assert.True(practice.runUntil(() => practice.character is { walking: true, walkSpeed: < 0.6f }));

        Assert.True(practice.runUntil(() => practice.character.tripped));

        // Nothing here can kill it, so only lying still ends the run.
        Assert.False(practice.runUntil(() => practice.character.attached || practice.character.hit, 1.6));
        Assert.True(practice.runUntil(() => practice.character.hit, 4));
    }

    [Fact]
    public void aRunStopsAtAWall()
    {
        using var practice = new PracticeFloor(new Exercise(Repertoire.RunningFlip));
        PracticeFloor.addBlock(new Rect(5, 0, 1, 3));

        practice.input.press(Key.Space);
        practice.runFor(5);

        // The character stays in its walking state at zero speed, held just short of the wall's
        // face at x = 5.
        Assert.Equal((true, 0), (practice.character.walking, practice.character.walkSpeed));
        Assert.InRange(practice.body.rigidbody2D.position.X, 4, 4.8);
    }

    [Fact]
    public void aRollThatLosesTheGroundIsATrip()
    {
        using var practice = new PracticeFloor();
        practice.takeOff();
        practice.runFor(PracticeFloor.QuickTuck);
        practice.hold(PracticeFloor.GoodTuck);
        practice.runUntil(() => practice.character.rolling);

        // Taking the floor away in mid-roll removes the support, and the roll must end as a trip
        // within three frames.
        practice.floor.setActive(false);
        practice.run(3);

        Assert.Equal((true, false), (practice.character.tripped, practice.character.rolling));
    }

    [Fact]
    public void aLandingAfterLeavingTheLevelCountsForNothing()
    {
        using var practice = new PracticeFloor();
        practice.takeOff();
        practice.runFor(PracticeFloor.QuickTuck);
        practice.hold(PracticeFloor.GoodTuck);
        // Stopping this low, just before touchdown, makes the landing imminent. A jump tucked like
        // this would otherwise attach, so the failure flag alone has to prevent it.
        practice.runUntil(() => practice.body.calculateBalanceSupportCenter().Y < 0.6f);

        practice.character.setFailedToOutOfBounds();

        Assert.False(practice.runUntil(() => practice.character.attached, 3));
    }
}
