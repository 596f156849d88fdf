namespace Salto.Platform.Animation;

/// <summary>Where an animator stands in its graph, and the cross-fade that leads there.</summary>
internal sealed class Playhead
{
    // Times are sums of steps: a key that falls on a step must not slip to the next one by rounding.
    private const float Slack = 1e-4f;

    private readonly BoundTree tree;
    private readonly float[] pose;
    private readonly float[] earlierPose;

    /// <summary>The state that is fading out; none when the fade starts from a frozen pose.</summary>
    private AnimatorState? earlier;
    private float earlierTime;
    private float fadeSeconds;
    private float fadeTime;
    private int nextEvent;

    public Playhead(BoundTree tree, AnimatorState first)
    {
        this.tree = tree;
        state = first;
        pose = tree.newPose();
        earlierPose = tree.newPose();
        tree.sample(first, 0, pose);
    }

    public AnimatorState state { get; private set; }

    /// <summary>Seconds played in this state; it runs on past the clip's end.</summary>
    public float time { get; private set; }

    public bool clipEnded => time + Slack >= state.clip.length;

    public bool isFading => fadeTime < fadeSeconds;

    public Transform? plantedLimb => tree.plantedLimb(state);

    private float weight => isFading ? KeyCurve.ease(KeyCurve.Shape.Smooth, fadeTime / fadeSeconds) : 1;

    public void enter(AnimatorState next, float fade, float startTime = 0)
    {
        earlier = isFading ? null : state;
        earlierTime = time;
        pose.CopyTo(earlierPose, 0);
        (state, time, fadeSeconds, fadeTime, nextEvent) = (next, startTime, fade, 0, 0);

        while (eventTime(nextEvent) < startTime - Slack)
            nextEvent++;
    }

    /// <summary>Moves on in time and gives the root motion of that stretch.</summary>
    public Vector4 advance(float seconds, AnimatorParameters parameters)
    {
        fadeTime += seconds;
        float before = time;
        time += seconds * speedOf(state, parameters);
        var travel = tree.travel(state, before, time);
        if (!isFading || earlier == null)
            return travel;

        before = earlierTime;
        earlierTime += seconds * speedOf(earlier, parameters);
        return Vector4.Lerp(tree.travel(earlier, before, earlierTime), travel, weight);
    }

    public void showPose()
    {
        tree.sample(state, time, pose);
        if (isFading)
        {
            if (earlier != null)
                tree.sample(earlier, earlierTime, earlierPose);

            tree.blend(earlierPose, pose, weight);
        }

        tree.write(pose);
    }

    /// <summary>The next event that the playing time has passed. A state that is fading out raises none.</summary>
    public AnimationEvent? takeDueEvent()
    {
        if (eventTime(nextEvent) > time + Slack)
            return null;

        var events = state.clip.events;
        return events[nextEvent++ % events.Count];
    }

    /// <summary>The playing time of the state's n-th event, counting on through the laps of a looping clip.</summary>
    private float eventTime(int number)
    {
        var clip = state.clip;
        int count = clip.events.Count;
        if (count == 0 || (number >= count && !(clip.loops && clip.length > 0)))
            return float.PositiveInfinity;

        return number / count * clip.length + clip.events[number % count].time;
    }

    private static float speedOf(AnimatorState state, AnimatorParameters parameters) =>
        state.speedParameter == null ? 1 : MathF.Max(0, parameters[state.speedParameter]);
}
