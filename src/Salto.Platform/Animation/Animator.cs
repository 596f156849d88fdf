namespace Salto.Platform.Animation;

/// <summary>
/// Plays a graph of clips on its own object's tree. Switching it off takes it back to its first state.
/// </summary>
public sealed class Animator : Component
{
    public enum Pace
    {
        GameTime,

        /// <summary>Each frame, whatever the time scale: for the interface.</summary>
        RealTime,

        /// <summary>
        /// Between the components' physics step and the solver, so that the frame rate plays no part.
        /// </summary>
        PhysicsStep,
    }

    public AnimatorGraph graph = null!;
    public Pace pace;
    public float speed = 1;

    /// <summary>Moves its object by the root motion, unless an <see cref="IRootMotionListener"/> there does.</summary>
    public bool applyRootMotion;

    /// <summary>Raised for each event of a clip, after the object's own listeners have heard it.</summary>
    public Action<AnimationEvent>? eventRaised;

    private readonly AnimatorParameters parameters = new();
    private Playhead? boundPlayhead;

    /// <summary>The root motion of the last advance, in world space.</summary>
    public Vector3 deltaPosition { get; private set; }

    public Quaternion deltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The state that is playing, or being faded into.</summary>
    public string stateName => playhead.state.name;

    /// <summary>The playing time in clip lengths: above 1 once the clip has played through.</summary>
    public float normalizedTime => playhead.state.clip.length > 0 ? playhead.time / playhead.state.clip.length : 1;

    private Playhead playhead => boundPlayhead ??= new Playhead(new BoundTree(graph, transform), graph.states[0]);

    public void setFloat(string parameter, float value) => parameters[parameter] = value;

    public float getFloat(string parameter) => parameters[parameter];

    public void setBool(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public bool getBool(string parameter) => parameters[parameter] != 0;

    public void setTrigger(string parameter) => setBool(parameter, true);

    public void resetTrigger(string parameter) => setBool(parameter, false);

    /// <summary>Cuts to a place in a state and shows it at once; the events before that place are skipped.</summary>
    public void play(string state, float normalizedTime = 0) => cutTo(graph.find(state), normalizedTime);

    /// <summary>Cuts to a place in the current state.</summary>
    public void jumpTo(float normalizedTime) => cutTo(playhead.state, normalizedTime);

    public void crossFade(string state, float fadeSeconds) => playhead.enter(graph.find(state), fadeSeconds);

    /// <summary>Finds the animated objects anew, after the tree or the graph changed, and starts over.</summary>
    public void rebind()
    {
        boundPlayhead = null;
        playhead.showPose();
    }

    protected override void onEnable() => App.slot<Animators>().add(this);

    protected override void onDisable()
    {
        App.slot<Animators>().remove(this);
        parameters.clear();
        boundPlayhead?.enter(graph.states[0], 0);
    }

    internal void advance(float seconds)
    {
        var head = playhead;
        if (graph.takeTransition(head.state, parameters, head.clipEnded) is { } transition)
            head.enter(transition.target, transition.fadeSeconds);

        var planted = head.plantedLimb;
        float plantedAt = planted?.position.X ?? 0;
        var travel = head.advance(seconds * speed, parameters);
        head.showPose();

        var shift = travel.AsVector3();
        if (shift != Vector3.Zero && transform.parent is { } parent)
            shift = parent.toWorldVector(shift);

        if (planted != null)
            shift.X = plantedAt - planted.position.X;

        deltaPosition = shift;
        deltaRotation = travel.W == 0 ? Quaternion.Identity : Rotations.euler(0, travel.W, 0);
        deliverRootMotion();

        while (isActiveAndEnabled && head.takeDueEvent() is { } due)
            raise(due);
    }

    private void cutTo(AnimatorState state, float normalizedTime)
    {
        playhead.enter(state, 0, normalizedTime * state.clip.length);
        playhead.showPose();
    }

    private void deliverRootMotion()
    {
        bool handled = false;
        var components = sceneObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IRootMotionListener listener && components[i].enabled)
            {
                listener.onRootMotion();
                handled = true;
            }
        }

        if (handled || !applyRootMotion)
            return;

        if (deltaPosition != Vector3.Zero)
            transform.position += deltaPosition;

        if (!deltaRotation.IsIdentity)
            transform.rotation = deltaRotation * transform.rotation;
    }

    private void raise(AnimationEvent due)
    {
        var components = sceneObject.components;
        for (int i = 0; i < components.Count; i++)
            (components[i] as IAnimationEventListener)?.onAnimationEvent(due);

        eventRaised?.Invoke(due);
    }
}
