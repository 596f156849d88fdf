using Salto.Character.Forces;
using Salto.Economy.Boosts;
using Salto.Game.Modes;

namespace Salto.Character.Trampolines;

/// <summary>A bed whose jump triggers throw bodies up, weakly or boosted, with safety nets for beginners.</summary>
public sealed class Trampoline : Component
{
    const float BoostSeconds = 1;
    const float BetweenBeds = 1.1f;

    /// <summary>The bed's height when there are no surface markers.</summary>
    public Transform? surfaceMarker;

    /// <summary>In ascending x; each pair bounds one piece of bed.</summary>
    public List<Transform> surfaceMarkers = [];

    /// <summary>The left and the right end.</summary>
    public Transform[] edges = [];

    public List<TriggerForce2D> jumpTriggers = [];
    public SceneObject? safetyNetsRoot;
    public float jumpTriggerDeactivateAmount;
    public float boostMultiply = 1;
    public bool jumpBoostActive;

    /// <summary>Keeps the safety nets shown.</summary>
    public bool debug;

    List<float> originalForces = [];

    public Vector3 _center { get; private set; }

    /// <summary>Half the width.</summary>
    public float _size { get; private set; }

    bool needsSafetyNets =>
        debug
        || Powerups.i?.isPowerupActivated("powerup_safetynet") != null
        || GameModeManagerSinglePlayer.isBasicTutorialActive();

    public void prepare()
    {
        if (needsSafetyNets)
            safetyNetsRoot?.setActive(true);
    }

    public void disableSafetyNetsIfNeeded()
    {
        if (!needsSafetyNets)
            clear();
    }

    public void clear() => safetyNetsRoot?.setActive(false);

    public void activateJumpBoost()
    {
        if (!jumpBoostActive)
        {
            setPush(boostMultiply, boosted: true);
            callAfter(BoostSeconds, deactivateJumpBoost);
        }
    }

    public void deactivateJumpBoost()
    {
        if (jumpBoostActive)
            setPush(jumpTriggerDeactivateAmount, boosted: false);
    }

    public float distanceToSurface(Vector3 from) => from.Y - getSurfaceY(from);

    /// <summary>Between two pieces of bed, and beyond the last, it is the height of the marker to the left.</summary>
    public float getSurfaceY(Vector3 at)
    {
        if (surfaceMarkers.Count == 0)
            return (surfaceMarker ?? transform).position.Y;

        (Vector3 left, Vector3 right, bool inside) = spanAt(at.X);
        return inside ? Scalar.lerp(left.Y, right.Y, (at.X - left.X) / (right.X - left.X)) : left.Y;
    }

    /// <summary>From -1 at the left of the piece of bed under a point to 1 at its right.</summary>
    public float getNormalizedXposition(Vector3 from)
    {
        if (surfaceMarkers.Count > 0 && spanAt(from.X) is var (left, right, inside) && left != right)
            return inside ? (2 * from.X - left.X - right.X) / (right.X - left.X) : BetweenBeds;

        return (from.X - _center.X) / _size;
    }

    public Vector3 getRandomPositionAt(float height)
    {
        var point = Vector3.Lerp(edges[0].position, edges[1].position, Rng.value);
        return point with { Y = getSurfaceY(point) + height };
    }

    protected override void onCreate()
    {
        originalForces = jumpTriggers.ConvertAll(trigger => trigger.amount);
        if (!jumpBoostActive)
            setPush(jumpTriggerDeactivateAmount, boosted: false);

        _center = (edges[0].position + edges[1].position) / 2;
        _size = Vector3.Distance(_center, edges[0].position);
    }

    void setPush(float factor, bool boosted)
    {
        jumpBoostActive = boosted;
        for (var i = 0; i < jumpTriggers.Count; i++)
            jumpTriggers[i].amount = factor * originalForces[i];
    }

    (Vector3 left, Vector3 right, bool inside) spanAt(float x)
    {
        int passed = 0;
        while (passed < surfaceMarkers.Count && surfaceMarkers[passed].position.X < x)
            passed++;

        var left = Math.Max(passed - 1, 0);
        var right = Math.Min(passed, surfaceMarkers.Count - 1);
        return (surfaceMarkers[left].position, surfaceMarkers[right].position, left != right && passed % 2 == 1);
    }
}
