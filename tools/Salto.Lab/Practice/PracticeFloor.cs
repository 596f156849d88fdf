using Salto.Character.Control;
using Salto.Character.Muscles;
using Salto.Content;
using Salto.Game.Modes;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Physics2D;

namespace Salto.Lab.Practice;

/// <summary>A character alone on a wide floor at height 0, with no game around it, played with the space key.</summary>
public sealed class PracticeFloor : BareSession
{
    /// <summary>Real seconds from leaving the ground to the tuck, for a player who is quick.</summary>
    public const double QuickTuck = 0.1;

    /// <summary>Real seconds of tuck that land a standing front or back flip.</summary>
    public const double GoodTuck = 1.05;

    private readonly Exercise exercise;

    public PracticeFloor(Exercise? exercise = null, long seed = 1) : base(GameContent.library, seed)
    {
        this.exercise = exercise ??= new Exercise();
        Clock.timeScale = GameModeManagerSinglePlayer.normalGameSpeed;
        floor = addBlock(new Rect(-100, -2, 200, 2));
        if (exercise.drop > 0)
            addBlock(new Rect(-exercise.edge, 0, exercise.edge * 2, exercise.drop));

        var item = Repertoire.character(exercise.character, exercise.fullyUpgraded);
        var root = Resources.load<Template>(item._data.getString("Prototype")!)!.instantiate();
        character = root.get<CharacterController>()!;
        character.adjustVariablesFromItem(item);
        body.init();
        root.transform.position = new Vector3(0, exercise.drop, 0);

        run();
        character.prepareTrick(Repertoire.trick(exercise.trick));
        runFor(0.3);
    }

    public CharacterController character { get; }

    public MuscleRoot2D body => character.muscleRoot;

    public SceneObject floor { get; }

    public string move => body.animator.stateName;

    public bool isStanding => character is { attached: true, landing: false, rolling: false, launching: false };

    /// <summary>Adds a piece of ground.</summary>
    public static SceneObject addBlock(Rect outline, string tag = "")
    {
        var block = new SceneObject("Block") { tag = tag };
        block.transform.position = outline.center.withZ(0);
        block.add(new BoxCollider2D { size = outline.size });
        return block;
    }

    public void hold(double seconds)
    {
        input.press(Key.Space);
        runFor(seconds);
        input.release(Key.Space);
    }

    /// <summary>Aims or runs up, and returns at the launch.</summary>
    public void takeOff(double? holdSeconds = null)
    {
        hold(holdSeconds ?? exercise.usualHold);
        runUntil(() => !character.attached, 1);
    }

    /// <summary>Plays a whole jump, and answers whether it ended standing.</summary>
    public bool jump(double tuckSeconds, double? holdSeconds = null, double tuckAfter = QuickTuck)
    {
        takeOff(holdSeconds);
        runFor(tuckAfter);
        hold(tuckSeconds);
        return finish();
    }

    /// <summary>Runs until the character stands or is hit, and answers whether it stands.</summary>
    public bool finish() => runUntil(() => isStanding || character.hit, 20) && isStanding;
}
