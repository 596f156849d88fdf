/*
 * Puts the machine together from painted layers and 3D models, keeps loose balls in a physics
 * space, and plays a spin as one animator clip. The constructor builds everything but the balls,
 * which addBalls and addDailyBalls append as types to the animation component. A "run" trigger
 * starts the clip, whose events return to onAnimationEvent to play a sound, drop the capsule and
 * open it. The clip finds its targets by object name and shares its time constants with the
 * animation, so names and times must change on both sides together.
 */
using Salto.Character.Wind;
using Salto.Content.Art.Machine;
using Salto.Content.Theme;
using Salto.Economy.Items;
using Salto.Economy.Machines;
using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;
using Salto.Platform.Animation;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Physics3D;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Capsules;

/// <summary>Builds the capsule machine: a globe of loose balls over a fan, a crank, and the falling capsule.</summary>
sealed class CapsuleMachine
{
    /// <summary>From the start of a spin to the moment at which the prize is shown.</summary>
    public const float SecondsToPrize = 3.5f;

    /// <summary>
    /// Both the scale of the model roots and the radius of the painted glass, so the globe is
    /// exactly one model unit in radius. The physics walls begin at 0.93 units, which is 139.5
    /// pixels and just inside the drawn rim.
    /// </summary>
    const float PixelsPerUnit = 150;
    /// <summary>
    /// How long the crank turns. The animation component gets the same value as its spin time, and
    /// the capsule appears in the chute at this moment.
    /// </summary>
    const float SpinSeconds = 1.6f;
    /// <summary>
    /// Leaves 0.55 seconds before the prize is shown; the halves need 0.4 of them to come apart in
    /// openCapsule.
    /// </summary>
    const float OpensAt = 2.95f;
    const int SlotsPerType = 9;
    const int Shell = 0xFFF7E6;

    static readonly int[] DailyColors = [0xFF6FA5, 0x4FC0FF, 0x7BE04A, 0xA57CFF, 0xFF8A5C];

    readonly SceneObject space;
    readonly SceneObject drop;
    readonly GachaMachineSounds sounds;

    public CapsuleMachine(Widget place)
    {
        // Layers are stacked in the order in which they are added: shadow and glass lie behind the
        // model with its balls, and the shine lies over them.
        var whole = place.box("Machine");
        whole.drawn("Shadow", paintShadow);
        whole.drawn("Glass", paintGlass);
        var model = modelRoot(whole, "Model");
        model.show(CapsuleArt.body(), Material.Figure);
        var crank = model.addChild("Crank").show(CapsuleArt.crank(), Material.Figure);
        crank.transform.localPosition = CapsuleArt.CrankPosition;
        whole.drawn("Shine", paintShine);

        place.box("Flash").sunburst(330, 0.9f)
            .drawn("Glow", (painter, _) => painter.glow(default, 230, Color.hex(0xFFF3B0)));
        // The capsule hangs beside the machine and not inside it, so the rocking of "Machine" does
        // not shake it. It gets a model root of its own for the same scale and tilt.
        drop = modelRoot(place, "Front").addChild("Drop");

        space = model.addChild("Globe");
        space.add(new Space3D { gravity = new Vector3(0, -14, 0) });
        addWalls();

        sounds = place.sceneObject.add<GachaMachineSounds>();
        // The animator sits on the place itself, so the clip's paths begin at its children:
        // "Machine", "Flash" and "Front".
        animator = place.sceneObject.add(new Animator { graph = motion(), eventRaised = onAnimationEvent });
        animation = place.sceneObject.add(new BubblegumGachaMachineAnimation
        {
            windArea = addFan(),
            dropBallRoot = drop.transform,
            startRotation = new VariedQuaternion { eulerX = tilt(), eulerZ = tilt() },
            initBallsSpeed = 0.03f,
            spinTime = SpinSeconds,
            doIdleSpins = true,
            idleSpinTime = new VariedValue(0.25f, 0.2f),
            idleWaitTime = new VariedValue(6, 4),
        });

        static VariedValue tilt() => new(0, 50, VariedValue.VariationMode.Center);
    }

    public Animator animator { get; }

    public BubblegumGachaMachineAnimation animation { get; }

    /// <summary>Adds balls for the items of an inventory's catalog, or without one for every other prize.</summary>
    public void addBalls(int color, Inventory? inventory = null)
    {
        var slots = space.addChild("Slots");
        for (var slot = 0; slot < SlotsPerType; slot++)
        {
            // A spiral under the lid, wide enough apart that a new ball never starts inside the last few.
            var around = MathfExt.getNormalOfAngle(137.5f * slot) * 0.52f;
            // Even slots lie at height 0.5 and odd ones at 0.3, all 0.52 from the axis. Slot 1 is
            // at 137.5 degrees and 0.3, slot 2 at 275 degrees and 0.5.
            slots.addChild("Slot").transform.localPosition = new Vector3(around.X, 0.5f - 0.2f * (slot % 2), around.Y);
        }

        addType(root => buildBall(root, color, Shell), slots.transform, inventory);
    }

    /// <summary>Adds the golden balls that fill every slot while the free spin is waiting.</summary>
    public void addDailyBalls()
    {
        // Read before addType appends, so it is the index of the type about to be added: with two
        // types present it becomes 2.
        animation.dailySpinBallIndex = animation.ballTypes.Length;
        // The colour is picked inside the builder, so it is drawn anew whenever the builder runs;
        // the lower half keeps one colour.
        addType(root => buildBall(root, DailyColors[RandomExt.randomIndexForArray(DailyColors.Length)], 0xFFD83A));
    }

    void addType(Action<SceneObject> build, Transform? slots = null, Inventory? inventory = null)
    {
        var type = new GachaMachineAnimation.BallType
        {
            proto = new Template("Ball", build),
            root = space.addChild("Balls").transform,
            startLocations = slots,
            catalog = inventory?.referenceCatalog,
            inventory = inventory,
        };
        // New types go at the end, so the indices of earlier ones, dailySpinBallIndex among them,
        // stay valid.
        animation.ballTypes = [.. animation.ballTypes, type];
    }

    /// <summary>
    /// Both halves use the same shell, the lower one turned by 180 degrees. openCapsule tells them
    /// apart by the name "Top" and counts on that turn.
    /// </summary>
    static void buildBall(SceneObject root, int topColor, int bottomColor)
    {
        root.addChild("Top").show(CapsuleArt.shell(topColor), Material.Figure);
        var bottom = root.addChild("Bottom").show(CapsuleArt.shell(bottomColor), Material.Figure);
        bottom.transform.localRotation = Rotations.aboutZ(180);
        root.add(new SphereCollider3D { radius = CapsuleArt.BallRadius });
        root.add(new Body3D { bounciness = 0.35f, friction = 0.3f });
    }

    // Seen a little from above, like everything else in the game.
    static SceneObject modelRoot(Component parent, string name)
    {
        var root = parent.sceneObject.addChild(name);
        root.transform.localScale = new Vector3(PixelsPerUnit);
        root.transform.localRotation = Rotations.euler(-9, 0, 0);
        return root;
    }

    // The solver has no hollow sphere, so the glass is a shell of thick tiles spread evenly around the centre.
    void addWalls()
    {
        const int Tiles = 48;
        const float InnerRadius = 0.93f;

        for (var tile = 0; tile < Tiles; tile++)
        {
            // Equal steps in height cut a sphere into bands of equal area, which is what spreads
            // the tiles evenly. Tile 0 lies at 0.979 and tile 47 at -0.979; the square root is the
            // radius of the circle at that height, about 0.2 for tile 0.
            var height = 1 - (2 * tile + 1f) / Tiles;
            var around = MathfExt.getNormalOfAngle(137.508f * tile) * MathF.Sqrt(1 - height * height);
            addWall(new Vector3(around.X, height, around.Y), InnerRadius);
        }

        // The floor is one more wall, facing down. The 0.001 keeps its direction off the exact
        // vertical, where a look rotation has no defined turn, and normalizing keeps the distance
        // true.
        addWall(Vector3.Normalize(new Vector3(0, -1, 0.001f)), -CapsuleArt.FloorY);
    }

    /// <summary>
    /// Outward must have length 1, and distance reaches to the inner face. The box is 1 thick along
    /// outward, so its centre lies half a unit further: 0.93 puts it at 1.43. At 1.5 wide the tiles
    /// overlap their neighbours and leave no gap for a ball.
    /// </summary>
    void addWall(Vector3 outward, float distance)
    {
        var wall = space.addChild("Wall");
        wall.transform.localPosition = outward * (distance + 0.5f);
        wall.transform.localRotation = Rotations.lookAlong(outward);
        wall.add(new BoxCollider3D { size = new Vector3(1.5f, 1.5f, 1) });
    }

    // Off centre, so that the balls rise on one side and tumble down the other.
    WindArea addFan()
    {
        var fan = space.addChild("Fan");
        fan.transform.localPosition = new Vector3(0.42f, -0.42f, 0);
        // A trigger only marks the reach of the wind; a solid collider here would block the balls.
        var reach = fan.add(new CapsuleCollider3D { radius = 0.3f, height = 1.4f, axis = Axis3D.Z, isTrigger = true });
        // Off until something enables it; the constructor hands it to the animation as its wind
        // area.
        return fan.add(new WindArea { collider = reach, force = new Vector3(-14, 95, 0), enabled = false });
    }

    /// <summary>
    /// With the present constants the capsule appears at 1.6 seconds, lands at 2.05, has come to
    /// the front at 2.5, opens at 2.95, gives way to the prize at 3.5 and has shrunk to nothing at
    /// 3.7.
    /// </summary>
    static AnimatorGraph motion()
    {
        const string Drop = "Front/Drop";
        const float Lands = SpinSeconds + 0.45f;
        const float Arrives = Lands + 0.45f;
        const float End = SecondsToPrize + 0.2f;
        var chute = CapsuleArt.ChutePosition;

        var graph = new AnimatorGraph();
        var idle = graph.state(new AnimationClip("idle", 1) { loops = true }
            .scale(Drop, (0, 0)).scale("Flash", (0, 0)));
        // The crank makes one turn by 0.7, rests until 0.8 and ends its second at 1.6. The
        // capsule's scale is held at 0 until then, which hides it while its position is already
        // set to the chute.
        var run = graph.state(new AnimationClip("run", End)
            .smooth("Machine/Model/Crank", Channel.RotationZ, (0, 0), (0.7f, -360), (0.8f, -360), (SpinSeconds, -720))
            .smooth("Machine", Channel.RotationZ, rocking(0, SpinSeconds, swings: 16, degrees: 1.1f))
            .smooth(Drop, Channel.PositionY, (SpinSeconds, chute.Y + 0.1f), (SpinSeconds + 0.18f, chute.Y - 0.3f),
                (SpinSeconds + 0.32f, chute.Y - 0.15f), (Lands, chute.Y - 0.3f), (Arrives, -0.2f))
            .linear(Drop, Channel.PositionZ, (Lands, chute.Z), (Arrives, -2))
            .smooth(Drop, Channel.RotationZ, rocking(Arrives, OpensAt, swings: 6, degrees: 12))
            .scale(Drop, (0, 0), (SpinSeconds, 0), (SpinSeconds + 0.08f, 1), (Lands, 1.1f), (Arrives, 3.6f),
                (SecondsToPrize, 3.6f), (End, 0))
            .scale("Flash", (0, 0), (OpensAt, 0), (OpensAt + 0.2f, 1), (SecondsToPrize, 1.3f), (End, 0))
            .raises(0.02f, nameof(GachaMachineSounds.playRandomSound))
            .raises(SpinSeconds + 0.02f, nameof(GachaMachineAnimation.dropCapsule))
            .raises(OpensAt, nameof(openCapsule)));

        // The end of a run falls back to idle without a blend, which is seamless because the
        // capsule and the flash have both reached scale 0.
        run.then(idle, 0);
        return graph.fromAny(run, 0, When.triggered("run"));
    }

    /// <summary>
    /// Keys at equal intervals, alternating in sign, with 0 at both ends so that the motion starts
    /// and stops upright. From 2.5 to 2.95 with 6 swings of 12 degrees the keys are 0.075 apart: 0,
    /// 12, -12, 12, -12, 12, 0.
    /// </summary>
    static (float time, float angle)[] rocking(float from, float to, int swings, float degrees) =>
    [
        .. Enumerable.Range(0, swings + 1).Select(swing =>
            (float.Lerp(from, to, (float)swing / swings), swing % swings == 0 ? 0 : (swing % 2 * 2 - 1) * degrees)),
    ];

    /// <summary>
    /// Events carry method names, written with nameof on both sides so that a rename keeps them
    /// matched. A name without an arm of its own falls through to the random sound.
    /// </summary>
    void onAnimationEvent(AnimationEvent raised)
    {
        Action action = raised.stringParameter switch
        {
            nameof(GachaMachineAnimation.dropCapsule) => animation.dropCapsule,
            nameof(openCapsule) => openCapsule,
            _ => sounds.playRandomSound,
        };
        action();
    }

    void openCapsule()
    {
        const float Seconds = 0.4f;
        sounds.playCompleteSound();
        foreach (var half in drop.getAllInChildren<MeshView>())
        {
            // The halves move to opposite sides by mirroring one offset. The lower half already
            // rests at 180 degrees, so its open angle is 205 where the upper one's is 25.
            var side = half.name == "Top" ? 1 : -1;
            Tween.moveLocal(half.transform, new Vector3(-0.1f, 0.24f, 0) * side, Seconds).eased(Easing.OutBack);
            Tween.rotateLocal(half.transform, new Vector3(25, 0, side > 0 ? 25 : 205), Seconds).eased(Easing.OutCubic);
        }
    }

    static void paintShadow(Painter painter, Rect rect) =>
        painter.box(new Rect(-175, -385, 350, 70), 35, Palette.Night.withAlpha(0.45f), 30);

    static void paintGlass(Painter painter, Rect rect)
    {
        painter.disc(Vector2.Zero, PixelsPerUnit + 3.5f, Palette.Ink);
        painter.disc(Vector2.Zero, PixelsPerUnit, new Gradient(Color.hex(0xE4F8FF), Color.hex(0x9CDCFA)));
        painter.disc(new Vector2(0, 3), PixelsPerUnit - 11, new Gradient(Color.hex(0xB4E8FF), Color.hex(0x6CC0F4)), 8);
    }

    static void paintShine(Painter painter, Rect rect)
    {
        painter.arc(Vector2.Zero, PixelsPerUnit - 24, 180, 126, 17, Color.White.withAlpha(0.75f), swoosh: true);
        painter.arc(Vector2.Zero, PixelsPerUnit - 16, 25, -30, 7, Color.White.withAlpha(0.5f), swoosh: true);
    }
}
