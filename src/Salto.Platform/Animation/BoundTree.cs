/*
 * Resolves a graph's paths once, in the constructor, then turns a state and a time into transform
 * values. Slots, rest pose, wraps and pose arrays share one index, while the per-state lists go by
 * the state's own index, so a state added to the graph later has no entry until a new tree is
 * bound. A frame samples into a pose, may blend an earlier pose into it, and writes the result.
 */
namespace Salto.Platform.Animation;

/// <summary>
/// A graph's tracks tied to the transforms of one tree. A pose is an array with one value for each driven channel;
/// a clip that lacks a channel leaves it as it was when the tree was bound.
/// </summary>
internal sealed class BoundTree
{
    private readonly List<BoundNode> nodes = [];
    private readonly List<(BoundNode node, Channel channel)> slots = [];
    private readonly List<float> restPose = [];
    private readonly List<bool> wraps = [];
    private readonly List<(int slot, KeyCurve curve)[]> curvesOfState = [];
    private readonly List<Track[]> travelOfState = [];
    private readonly List<Transform?> plantedOfState = [];

    public BoundTree(AnimatorGraph graph, Transform root)
    {
        var nodeAt = new Dictionary<string, BoundNode?>();
        foreach (var state in graph.states)
        {
            var curves = new List<(int, KeyCurve)>();
            foreach (var track in state.clip.tracks.Where(track => !track.isRootMotion))
            {
                // A path that finds nothing is kept as null, so it is searched and warned about
                // once and its tracks are skipped.
                if (!nodeAt.TryGetValue(track.path, out var node))
                    nodeAt[track.path] = node = bind(root, track.path);

                if (node != null)
                    curves.Add((slotOf(node, track), track.curve));
            }

            curvesOfState.Add([.. curves]);
            travelOfState.Add([.. state.clip.tracks.Where(track => track.isRootMotion)]);
            plantedOfState.Add(state.clip.plantedPath is { } path ? root.find(path) : null);
        }
    }

    public float[] newPose() => [.. restPose];

    public Transform? plantedLimb(AnimatorState state) => plantedOfState[state.index];

    public void sample(AnimatorState state, float time, float[] pose)
    {
        // Clears what another state left in channels that this one does not drive.
        restPose.CopyTo(pose);
        float place = state.clip.wrap(time);
        foreach (var (slot, curve) in curvesOfState[state.index])
            pose[slot] = curve.valueAt(place);
    }

    /// <summary>Mixes the earlier pose into the later one, which keeps the given weight.</summary>
    public void blend(float[] from, float[] into, float weight)
    {
        for (int i = 0; i < into.Length; i++)
        {
            // On a limb, 350 blended into 10 at weight 0.25 gives 10 + 340 * 0.75 = 265; the
            // root's own angles take the short way instead.
            float gap = wraps[i] ? Scalar.deltaAngle(into[i], from[i]) : from[i] - into[i];
            into[i] += gap * (1 - weight);
        }
    }

    public void write(float[] pose)
    {
        // Each channel is set before any node writes, since a node writes three axes together.
        for (int i = 0; i < pose.Length; i++)
            slots[i].node.set(slots[i].channel, pose[i]);

        foreach (var node in nodes)
            node.write();
    }

    /// <summary>The root motion between two playing times: x, y, z and the turn.</summary>
    public Vector4 travel(AnimatorState state, float from, float to)
    {
        var total = Vector4.Zero;
        var clip = state.clip;
        // Wrapped places jump back at each new lap, so whole laps are added. In a looping clip of
        // 2 seconds with linear travel from 0 to 3, going from 1.5 to 2.5 gives 0.75 - 2.25 + 1 *
        // 3 = 1.5.
        float laps = clip.lapAt(to) - clip.lapAt(from);
        foreach (var (_, channel, curve) in travelOfState[state.index])
        {
            float perLap = curve.valueAt(clip.length) - curve.valueAt(0);
            float within = curve.valueAt(clip.wrap(to)) - curve.valueAt(clip.wrap(from));
            total[channel - Channel.TravelX] += within + laps * perLap;
        }

        return total;
    }

    private BoundNode? bind(Transform root, string path)
    {
        var found = path.Length == 0 ? root : root.find(path);
        if (found == null)
        {
            Log.warning($"The animator of {root.sceneObject.name} finds nothing at {path}");
            return null;
        }

        nodes.Add(new BoundNode(found));
        return nodes[^1];
    }

    private int slotOf(BoundNode node, Track track)
    {
        var channel = track.channel;
        int slot = slots.IndexOf((node, channel));
        if (slot >= 0)
            return slot;

        slots.Add((node, channel));
        // The rest value is whatever the transform holds at binding, even in the middle of a
        // motion.
        restPose.Add(node.drive(channel));
        wraps.Add(BoundNode.isAngle(channel) && track.path.Length == 0);
        return slots.Count - 1;
    }
}
