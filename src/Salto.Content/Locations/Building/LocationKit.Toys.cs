using Salto.Character;
using Salto.Character.Collisions;
using Salto.Character.Forces;
using Salto.Character.Trampolines;
using Salto.Content.Art.Gameplay;
using Salto.Content.Theme;
using Salto.Game.Score;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Physics2D;
using Salto.Platform.Tweens;

namespace Salto.Content.Locations.Building;

// What a jump can meet on its way: trampolines, hoops and things to knock over.
public sealed partial class LocationKit
{
    const float HoopRadius = 1.1f;
    const float NetWidth = 1.2f;

    /// <summary>The push must hold the whole figure, from the bed's lowest sag to its raised hands.</summary>
    const float PushHeight = 4.2f;

    const float PushDepth = 1.3f;

    Flight lastFlight;

    /// <summary>The trampoline on the way to the next target.</summary>
    (Vector2 bed, float rise)? bounce;

    /// <summary>Puts a trampoline on the way to the next target.</summary>
    /// <param name="rise">How high it throws.</param>
    /// <param name="standsOn">The height of what is under its legs, at least a metre below the bed.</param>
    /// <param name="nets">Shows the nets that widen it on both sides to everyone, not only to their buyers.</param>
    public LocationKit trampoline((float x, float y) at, float width, float rise, float standsOn = 0, bool nets = false)
    {
        var root = addAt(toys, "Trampoline", point(at));
        var push = addBox(root, "Push", new Rect(-width / 2 - 3, -PushDepth, width + 6, PushHeight), isTrigger: true);
        var safetyNets = toys.addChild("Safety nets");
        var trampoline = root.add(new Trampoline
        {
            edges = [addAt(root, "Left", new(-width / 2, 0)).transform, addAt(root, "Right", new(width / 2, 0)).transform],
            surfaceMarker = root.transform,
            jumpTriggers = [push.sceneObject.add(new TriggerForce2D
            {
                applyOnStay = true,
                amount = 1,
                layerMask = Layers.CharacterMask,
            })],
            safetyNetsRoot = safetyNets,
            debug = nets,
        });
        var bouncer = root.add(new Bouncer
        {
            trampoline = trampoline,
            launchSpeed = MathF.Sqrt(-2 * World2D.gravity.Y * rise),
            bounced = Apparatus.trampoline(toys, place, point(at), width, standsOn).bounce,
        });
        addSpringingSurface(toys, bouncer, point(at), width);
        foreach (var side in (int[])[-1, 1])
        {
            var net = point(at) + new Vector2(side * (width + NetWidth) / 2, 0);
            Apparatus.safetyNet(safetyNets, place, net, NetWidth, standsOn);
            addSpringingSurface(safetyNets, bouncer, net, NetWidth);
        }

        details.cleared += trampoline.disableSafetyNetsIfNeeded;
        details.cleared += trampoline.prepare;
        bounce = (point(at), rise);
        return this;
    }

    /// <summary>Hangs a hoop at the top of the jump to the last target; flying through its middle scores.</summary>
    public LocationKit hoop()
    {
        addHoop(toys, lastFlight.at(lastFlight.peak));
        return this;
    }

    /// <summary>Stands props at these x positions, level with the last target. Knocking one over scores.</summary>
    public LocationKit props(Knockable kind, params ReadOnlySpan<float> positions)
    {
        var prop = new Template("Prop", root => buildProp(root, kind));
        foreach (var x in positions)
        {
            var stock = addAt(toys, "Prop spot", new Vector2(x, spot.Y + kind.size.Y / 2 + 0.02f));
            details.cleared += stock.add(new PropSpot { prop = prop }).restock;
        }

        return this;
    }

    static void addSpringingSurface(SceneObject parent, Bouncer bouncer, Vector2 middle, float width)
    {
        var surface = addBox(parent, "Surface", new Rect(middle.X - width / 2, middle.Y - 0.4f, width, 0.6f), true);
        surface.sceneObject.add(new Trigger2DEventForwarder { onTriggerEnterEvent = (_, other, _) => bouncer.touch(other) });
    }

    static SceneObject addHoop(SceneObject parent, Vector2 at)
    {
        var hoop = addAt(parent, "Hoop", at);
        Apparatus.hoop(hoop, HoopRadius);
        hoop.add(new CircleCollider2D { radius = 0.15f, isTrigger = true });
        hoop.add(new ArcadeScoreTrigger { hitLayers = Layers.CharacterMask, scoreEventId = "score_gate" });
        return hoop;
    }

    static void buildProp(SceneObject root, Knockable kind)
    {
        (root.layer, root.tag) = (Layers.Props, ColliderTags.SafeToHitObstacle);
        kind.show(root);
        root.add<Collider2D>(kind.isRound
            ? new CircleCollider2D { radius = kind.size.X / 2, bounciness = 0.5f }
            : new BoxCollider2D { size = kind.size, bounciness = 0.3f });

        // So light that it flies off without turning a roll into a fall.
        root.add(new Body2D { mass = 0.05f });
        root.add(new HitToGetPoints
        {
            hitLayers = Layers.CharacterMask,
            scoreEventId = "prop_hit",
            hitSoundFxId = "PropHit",
        });
    }
}
