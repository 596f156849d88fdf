using Salto.Character;
using Salto.Content.Characters.Moves;
using Salto.Lab.Journeys;
using Salto.Platform.Physics2D;

namespace Salto.Lab.Practice;

/// <summary>Something to do on the practice floor. Together the routines bring the figure into every one of its moves.</summary>
public sealed record FloorRoutine(Exercise exercise, Action<PracticeFloor> perform)
{
    public static IEnumerable<FloorRoutine> all()
    {
        foreach (string trick in Repertoire.trickIds)
            yield return flip(new Exercise(trick), afterward: _ => { });

        yield return flip(new Exercise(), celebrateAndJumpAgain, prepare: wallOffTheRoll);
        yield return flip(new Exercise(Repertoire.BackFlip), celebrateAndJumpAgain);
        yield return new(new Exercise(drop: 22), fallFar);
        yield return new(new Exercise(Repertoire.RunningFlip, drop: 2), runOffTheEdge);
        yield return new(new Exercise(drop: 1), slide);
    }

    private static FloorRoutine flip(Exercise exercise, Action<PracticeFloor> afterward, Action? prepare = null)
    {
        double tuck = ReleaseWindow.search(exercise)[0].middle;
        return new FloorRoutine(exercise, practice =>
        {
            prepare?.Invoke();
            practice.runFor(0.5);
            practice.jump(tuck);
            afterward(practice);
        });
    }

    private static void wallOffTheRoll() => PracticeFloor.addBlock(new Rect(5.2f, 0, 1, 1));

    private static void celebrateAndJumpAgain(PracticeFloor practice)
    {
        practice.character.runWinAnimation(force: true);
        practice.runFor(2);
        practice.character.reJump();
        practice.runFor(1.5);
    }

    private static void fallFar(PracticeFloor practice)
    {
        practice.takeOff();
        practice.runUntil(() => practice.move == MoveNames.Fall);
        practice.runFor(0.2);
        practice.character.setAsHit(practice.body.transform.position, speed: 0);
        practice.runFor(2);
    }

    private static void runOffTheEdge(PracticeFloor practice)
    {
        practice.input.press(Key.Space);
        practice.runUntil(() => practice.character.hit);
    }

    private static void slide(PracticeFloor practice)
    {
        practice.floor.tag = ColliderTags.Slide;
        practice.floor.get<Collider2D>()!.friction = 0.02f;
        practice.jump(tuckSeconds: 1.2);
    }
}
