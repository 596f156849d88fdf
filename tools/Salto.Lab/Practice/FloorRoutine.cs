/*
 * Pairs a set-up with an action: the exercise tells which trick and drop a practice floor is built
 * for, and the action then drives that floor through key presses and running time. An action may
 * add blocks or change the ground, so each routine needs a floor of its own. What a jump answers
 * is dropped, so no routine judges its landing.
 */
using Salto.Character;
using Salto.Lab.Journeys;
using Salto.Platform.Physics2D;

namespace Salto.Lab.Practice;

/// <summary>Something to do on the practice floor. Between them the routines play every one of the moves.</summary>
public sealed record FloorRoutine(Exercise exercise, Action<PracticeFloor> perform)
{
    public static IEnumerable<FloorRoutine> all()
    {
        yield return new(new Exercise(), practice => practice.runFor(1.5));
        foreach (string trick in Repertoire.trickIds)
            yield return new(new Exercise(trick), practice => practice.jump(PracticeFloor.GoodTuck));

        yield return new(new Exercise(), landBeforeAWall);
        yield return new(new Exercise(Repertoire.BackFlip), celebrateAndJumpAgain);
        yield return new(new Exercise(drop: 30), practice => practice.jump(PracticeFloor.GoodTuck));
        yield return new(new Exercise(Repertoire.RunningFlip, drop: 2), runOffTheEdge);
        yield return new(new Exercise(drop: 1), slide);
    }

    private static void landBeforeAWall(PracticeFloor practice)
    {
        // Stands from 5.2 to 6.2 m ahead, 1 m high, and must be there before the take-off.
        PracticeFloor.addBlock(new Rect(5.2f, 0, 1, 1));
        celebrateAndJumpAgain(practice);
    }

    private static void celebrateAndJumpAgain(PracticeFloor practice)
    {
        practice.jump(PracticeFloor.GoodTuck);
        practice.character.runWinAnimation(force: true);
        practice.runFor(2);
        practice.character.reJump();
        practice.runFor(1.5);
    }

    private static void runOffTheEdge(PracticeFloor practice)
    {
        // The key is never let go, so the run-up carries on past the block's end, 5 m from the
        // start.
        practice.input.press(Key.Space);
        practice.runUntil(() => practice.character.hit);
        practice.runFor(1.5);
    }

    private static void slide(PracticeFloor practice)
    {
        // Only the floor turns slippery; the 1 m high take-off block keeps its own tag and
        // friction.
        practice.floor.tag = ColliderTags.Slide;
        practice.floor.get<Collider2D>()!.friction = 0.02f;
        practice.jump(tuckSeconds: 1.35);
    }
}
