/*
 * Assembles the playable character on a given root. The controller comes first, then the ragdoll,
 * whose bodies and muscles the launch gear, nerves and trail refer to. Then come a follower that
 * carries arrows and shadow, and the visible figure, which finds its bones through the ragdoll.
 * The controller is the hub: most steps store what they make in its fields or hand it to a new
 * component.
 */
using Salto.Audio.Players;
using Salto.Character.Boosters;
using Salto.Character.Control;
using Salto.Character.Followers;
using Salto.Character.Muscles;
using Salto.Character.Sensors;
using Salto.Content.Art.Gameplay;
using Salto.Content.Characters.Looks;
using Salto.Content.Characters.Rig;
using Salto.Content.Sounds;
using Salto.Platform.Audio;
using Salto.Platform.Physics2D;

namespace Salto.Content.Characters;

/// <summary>
/// The playable character: a ragdoll, its controller and the figure that is seen. Its feet are at the origin.
/// </summary>
public static class CharacterTemplate
{
    public static void build(SceneObject root, Costume costume)
    {
        // First, so that in each step the ground return comes before the muscles take aim.
        var controller = root.add(new CharacterController { detectObstaclesLayers = Layers.GroundMask });
        var ragdoll = new Ragdoll(root);
        connect(controller, ragdoll.root);
        addLaunchGear(controller, ragdoll);

        // All four arm bones must carry a muscle; for one without, a null would slip into the
        // array.
        var arms = new[] { Skeleton.Arm, Skeleton.Wrist, Skeleton.FarArm, Skeleton.FarWrist };
        root.add(new AirborneNerves
        {
            controller = controller,
            shaking = Array.ConvertAll(arms, bone => ragdoll[bone].get<Muscle2D>()!),
        });

        // Copies the position of the ragdoll's root but not its rotation, so the arrows and the
        // shadow below it don't turn with a flip.
        var follower = root.addChild("Follower");
        follower.add(
            new CopyTransform { source = ragdoll.root.transform, relativeToStart = false, copyRotation = false });
        controller.arrowObjectFrontflip = addArrow(follower, controller, pointsBack: false);
        controller.arrowObjectBackflip = addArrow(follower, controller, pointsBack: true);
        addTrail(controller, ragdoll);

        var figure = Figure.build(root, costume, bone => ragdoll[bone]);
        FigureArt.blobShadow(follower, Layers.GroundMask);
        FigureArt.spinStreaks(figure.sceneObject);
        // Relies on Figure.build having put a CopyTransform on the figure.
        controller.spinRoot = figure.get<CopyTransform>()!;
        root.add(new FigureActing { controller = controller, figure = figure });
    }

    /// <summary>
    /// Ties body and controller together in both directions: the controller gets the body and its
    /// meters, and the body's events call the controller. The handlers are assigned, not added, so
    /// a later assignment would replace them.
    /// </summary>
    private static void connect(CharacterController controller, MuscleRoot2D body)
    {
        controller.muscleRoot = body;
        body.hardCollisionEvent = controller.gotHardCollision;
        body.balanceLostEvent = controller.balanceLost;
        body.brakeEvent = controller.jointBrakes;
        body.sceneObject.add(new AnimationEventForwarder { animationEventForward = controller.animationEvent });
        controller.flipCounter = body.sceneObject.add<FlipCounter2D>();
        controller.stationaryMeter = body.sceneObject.add<StationaryMeter>();
    }

    private static void addLaunchGear(CharacterController controller, Ragdoll ragdoll)
    {
        var root = controller.sceneObject;
        controller.directionCorrector = root.add(new DirectionCorrector { target = ragdoll.root });
        // The ordinary jump launches all the bones, unlike the back flip below.
        controller.jumpVelocitySync = addSync(ragdoll.bodies(Skeleton.Bones));

        // A back flip gets its turn from the legs being driven up past the arched chest, which is not launched.
        controller.jumpVelocitySyncBackflip = addSync(ragdoll.bodies(
            Skeleton.Hips, Skeleton.Thigh, Skeleton.Calf, Skeleton.Foot,
            Skeleton.FarThigh, Skeleton.FarCalf, Skeleton.FarFoot));

        // The launch gives all the turn that a flip needs, so nothing switches the boosters on.
        controller.flipVelocityBooster = addBooster();
        // Each call makes a separate booster, so switching one on leaves the other as it is.
        controller.rollVelocityBooster = addBooster();

        // The components sit on the controller's own object, while their targets are bodies of the
        // ragdoll.
        VelocitySync2D addSync(Body2D[] targets) =>
            root.add(new VelocitySync2D { targets = targets, syncAngularVelocity = true });

        AngularVelocityBooster2D addBooster() => root.add(new AngularVelocityBooster2D
        {
            getVelocityFrom = ragdoll.root,
            applyTorgueTo = ragdoll.root,
            active = false,
        });
    }

    private static SceneObject addArrow(SceneObject follower, CharacterController controller, bool pointsBack)
    {
        var arrow = follower.addChild(pointsBack ? "BackArrow" : "FrontArrow");
        // Arrows start hidden; the controller keeps both objects, so that they can be shown later.
        arrow.setActive(false);
        arrow.add(new TakeoffArrow { controller = controller, pointsBack = pointsBack });
        FigureArt.arrow(arrow);
        return arrow;
    }

    /// <summary>
    /// The ribbon starts without emitting, and its wind loop starts at volume 0. SpeedToAudio gets
    /// that same source together with the body to measure, and FlightTrail gets the controller and
    /// all the bodies.
    /// </summary>
    private static void addTrail(CharacterController controller, Ragdoll ragdoll)
    {
        var ribbon = controller.sceneObject.addChild("Trail");
        controller.directionTrail = FigureArt.trail(ribbon);
        controller.directionTrail.emitting = false;
        // The two points lie 0.42 to either side of the ribbon's origin, which makes them 0.84
        // apart.
        controller.directionTrailWidthObjects = [edge("Left", 0.42f), edge("Right", -0.42f)];
        ribbon.add(new SpeedToAudio
        {
            rigidbody2d = ragdoll.bodies(Skeleton.Bones)[0],
            audioSource = ribbon.add(
                new SoundSource { clip = SoundBank.wind, loop = true, volume = 0, group = MixerGroups.GameEffects }),
            audioMinSpeed = 4.5f,
            audioMaxSpeed = 16,
            audioMinRotation = 200,
            audioMaxRotation = 900,
            audioMinPitch = 0.7f,
            audioMaxPitch = 1.6f,
            audioMaxVolume = 0.45f,
            smoothing = 0.8f,
        });
        ribbon.add(new FlightTrail { controller = controller, bodies = ragdoll.bodies(Skeleton.Bones) });

        // The side is an offset along the ribbon's own y axis, so the points move and turn with
        // it.
        Transform edge(string name, float side)
        {
            var point = ribbon.addChild(name).transform;
            point.localPosition = new Vector3(0, side, 0);
            return point;
        }
    }
}
