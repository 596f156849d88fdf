/*
 * Keeps a list of particles in world space, so moving the emitter leaves those in flight alone.
 * Bursts and the steady flow both pass through the emit overload for a single particle, which
 * enforces the limits. Each late frame ages the list first and then adds what the flow owes, so
 * new particles are first drawn at age 0. Drawing only reads the list and turns each particle into
 * a sprite.
 */
using Salto.Platform.Drawing.Lists;

namespace Salto.Platform.Drawing.Particles;

/// <summary>Throws small pictures that fly on by themselves, wherever the emitter goes next.</summary>
public sealed class ParticleEmitter : WorldView
{
    public ParticleStyle style = new();
    public float startSize = 0.2f;
    public float startLifetime = 0.6f;
    public Color startColor = Color.White;
    public bool playOnEnable;

    readonly GrowingArray<Particle> particles = new();
    Scatter? scatter;
    float owed;

    /// <summary>Whether its steady flow is on.</summary>
    public bool isPlaying { get; private set; }

    public int particleCount => particles.count;

    /// <summary>
    /// Spans the emitter and the centres of its particles, without their sizes.
    /// </summary>
    public override Bounds bounds
    {
        get
        {
            var all = new Bounds(transform.position, Vector3.Zero);
            foreach (ref var particle in particles.items)
                all = all.including(particle.position);
            return all;
        }
    }

    /// <summary>
    /// World units for one of the object's own, taken from its height; a negative scale still gives
    /// positive sizes and speeds.
    /// </summary>
    float unit => MathF.Abs(transform.worldScale.Y);

    /// <summary>Throws its burst and starts its flow.</summary>
    public void play(bool withChildren = true)
    {
        isPlaying = style.rate > 0;
        emit(style.burst);
        // Each child plays its own children in turn, but a child without an emitter ends the
        // descent there.
        for (int i = 0; withChildren && i < transform.children.Count; i++)
            transform.children[i].sceneObject.get<ParticleEmitter>()?.play();
    }

    /// <summary>
    /// Particles in flight live on, since onLateFrame keeps ageing them until none is left.
    /// </summary>
    public void stop() => isPlaying = false;

    public void clear() => particles.clear();

    public void emit(int count)
    {
        scatter ??= new Scatter(Stage.current.nextEffectSeed());
        for (int i = 0; i < count; i++)
        {
            float degrees = style.direction + scatter.within(style.spread);
            // An angle of 0 flies straight up and 90 flies left, (-1, 0); mirroring negates the
            // angle for odd i, so 90 then flies right.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.mirrored && i % 2 == 1 ? -degrees : degrees));
            var offset = style.area * new Vector3(scatter.within(0.5f), scatter.within(0.5f), scatter.within(0.5f));
            var color = style.colors[scatter.index(style.colors.Count)].toColor();
            emit(
                transform.position + offset * unit,
                new Vector3(-sin, cos, 0) * varied(style.speed) * unit,
                varied(startSize),
                varied(startLifetime),
                color * startColor);
        }

        // With a variety of 0.5, a draw of 0.4 turns 0.6 into 0.48.
        float varied(float full) => full * (1 - style.variety * scatter.next());
    }

    /// <summary>Throws one particle; position and velocity are in world space.</summary>
    public void emit(Vector3 position, Vector3 velocity, float size, float lifetime, Color color)
    {
        // A full emitter drops the newcomer and keeps the older ones; a lifetime above 0 is what
        // lets Particle.sprite divide by it.
        if (particles.count >= style.maxParticles || lifetime <= 0)
            return;

        scatter ??= new Scatter(Stage.current.nextEffectSeed());
        particles.add(new Particle
        {
            position = position,
            velocity = velocity,
            color = color,
            size = size * unit,
            lifetime = lifetime,
            angle = style.spin > 0 ? scatter.between(0, MathF.Tau) : 0,
            spin = float.DegreesToRadians(scatter.within(style.spin)),
        });
    }

    public override void paint(CanvasList list, in Matrix4x4 worldToScreen, float alpha)
    {
        foreach (ref var particle in particles.items)
            particle.sprite(style, Vector3.UnitX, Vector3.UnitY).paint(list, worldToScreen, alpha);
    }

    internal override void submit(WorldPass pass)
    {
        var right = style.liesFlat ? Vector3.UnitX : pass.viewpoint.right;
        var up = style.liesFlat ? Vector3.UnitZ : pass.viewpoint.up;
        foreach (ref var particle in particles.items)
            particle.sprite(style, right, up).submit(pass);
    }

    protected override void onEnable()
    {
        base.onEnable();
        if (playOnEnable)
            play(withChildren: false);
    }

    protected override void onDisable()
    {
        base.onDisable();
        stop();
        clear();
    }

    protected override void onLateFrame()
    {
        if (particles.count == 0 && !isPlaying)
            return;

        float seconds = style.usesRealTime ? Clock.realDeltaTime : Clock.deltaTime;
        age(seconds);
        if (!isPlaying)
            return;

        // Carries the fraction over between frames: at 0.3 a frame, the fourth reaches 1.2, throws
        // one and keeps 0.2. Quality thins this flow but not bursts.
        owed += style.rate * Quality.current.particleShare * seconds;
        emit((int)owed);
        owed %= 1;
    }

    void age(float seconds)
    {
        var fall = new Vector3(0, -style.gravity * unit * seconds, 0);
        // Exponential decay makes the drag over a second the same however many frames it is split
        // into.
        float kept = MathF.Exp(-style.drag * seconds);
        int alive = 0;
        foreach (ref var particle in particles.items)
        {
            particle.age += seconds;
            particle.velocity = (particle.velocity + fall) * kept;
            particle.position += particle.velocity * seconds;
            particle.angle += particle.spin * seconds;
            // Survivors move down over the dead in their old order; alive never passes the
            // particle being read, so none is overwritten unread.
            if (particle.age < particle.lifetime)
                particles[alive++] = particle;
        }
        particles.truncate(alive);
    }
}
