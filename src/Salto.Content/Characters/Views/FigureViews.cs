using Salto.Content.Characters.Looks;
using Salto.Content.Characters.Moves;
using Salto.Content.Characters.Rig;
using Salto.Content.Theme;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Platform.Animation;
using Salto.Platform.Drawing.Meshes;
using static Salto.Character.Control.CharacterController;

namespace Salto.Content.Characters.Views;

/// <summary>Figures without physics, for the menu and for rows under a canvas. Their feet are at the origin.</summary>
public static class FigureViews
{
    private static readonly Pose AtEase = new Pose(2, 3, 0, 0, 4, -6, 2).withArms((-10, 40), (12, 24));

    private static readonly Pose Sitting = new(-10, 2, new(-34, 8, 84, -20, 0), new(-34, 8, 100, -52, -8), lean: 14);

    private static readonly AnimatorGraph Breathing = swaying(AtEase, AtEase with { waist = -1, neck = 8 }, 2.6f);
    private static readonly AnimatorGraph Reeling = swaying(Sitting, Sitting with { waist = -15, neck = -12 }, 1.4f);

    /// <summary>An owned character, in the outfit that it wears now, waving.</summary>
    public static SceneObject waving(SceneObject parent, Item? character) => waving(parent, Cast.costumeOf(character));

    public static SceneObject waving(SceneObject parent, Costume costume)
    {
        var figure = posed(parent.addChild("Waving figure"), costume, AtEase, Breathing);
        (figure.flair, figure.face) = (Waving.Raised, Face.Joy);
        figure.sceneObject.add(new Waving { figure = figure });
        return figure.transform.parent!.sceneObject;
    }

    /// <summary>A waving figure for the world, where each part is drawn twice: what moves as one is merged.</summary>
    public static SceneObject greeting(SceneObject parent, Item? character)
    {
        var root = waving(parent, character);
        var parts = root.getInChildren<Figure>()!.parts;
        var partOf = Skeleton.Bones.Zip(parts).ToDictionary(pair => pair.First, pair => pair.Second.sceneObject);
        foreach (var (bone, part) in partOf)
            part.get<MeshView>()!.isStatic = bone != Skeleton.Head;

        // From the outside in, since each takes all that is left below it.
        foreach (var joint in new[] { Skeleton.FarArm, Skeleton.Chest, Skeleton.Hips })
            partOf[joint].add(new StaticGeometry { cellSize = float.PositiveInfinity });
        return root;
    }

    /// <summary>An owned character sitting on the ground after a fall, its head going round.</summary>
    public static SceneObject dazed(SceneObject parent, Item? character)
    {
        var root = parent.addChild("Dazed figure");
        var figure = posed(root, Cast.costumeOf(character), Sitting, Reeling);
        figure.transform.localPosition = figure.skeleton[0].localPosition = new Vector3(-0.25f, 0.13f, 0);
        (figure.flair, figure.face) = (new Flair(24, 24, legSpread: 17, headTurn: 16, bodyTurn: 40), Face.Ouch);
        return root;
    }

    /// <summary>A character with all its outfits, of which a row shows the one that its item's state names.</summary>
    internal static void wardrobe(SceneObject root, CastMember member)
    {
        List<ItemStateObjectModifier.Modify> choices =
            [new() { targetObject = waving(root, member.plain), activeAsDefault = true }];
        foreach (var (outfit, costume) in member.outfits)
        {
            var figure = waving(root, costume);
            figure.setActive(false);
            choices.Add(new() { targetObject = figure, key = CastMember.OutfitKey, value = outfit });
        }

        root.add(new ItemStateObjectModifier { modifies = [.. choices] });
    }

    /// <summary>The first character turning over and over in a trick's pose.</summary>
    internal static void trick(SceneObject root, Tuck tuck, FlipDirection direction)
    {
        const float TurnSeconds = 2.4f;
        var (move, pose) = Poses.of(tuck);
        var turned = pose with { lean = direction == FlipDirection.Front ? -360 : 360 };
        var turning = AnimatorGraph.of(PoseClips.looping(move, new(0, pose), new(TurnSeconds, turned)));
        var figure = posed(root, Cast.Pip.plain, pose, turning);
        (figure.flair, figure.face) = Flair.of(move);
        if (tuck == Tuck.Spin)
            figure.sceneObject.add(new Twisting { figure = figure, degreesPerSecond = 720 / TurnSeconds });
    }

    private static AnimatorGraph swaying(Pose from, Pose to, float seconds) => AnimatorGraph.of(PoseClips.keyed(
        new AnimationClip("sway") { loops = true },
        [new(0, from), new(seconds / 2, to), new(seconds, from)],
        KeyCurve.Shape.Smooth));

    private static Figure posed(SceneObject root, Costume costume, Pose pose, AnimatorGraph graph)
    {
        var skeleton = Skeleton.build(root, pose);
        skeleton[Skeleton.Hips].add(new Animator { graph = graph, pace = Animator.Pace.RealTime });
        return Figure.build(root, costume, bone => skeleton[bone]);
    }
}
