using Salto.Platform.Physics2D;

namespace Salto.Character.Water;

/// <summary>Follows whether a body is in water, lifts it while it is, and splashes when it enters.</summary>
public class DynamicDragBase2D : Component, ITriggerListener2D
{
    public Collider2D? waterTrigger;

    /// <summary>Asks the water system whether the body is in water, instead of trusting the trigger.</summary>
    public bool useWaterSystemForAccuratePosition;

    public Vector2 waterLiftPower;

    /// <summary>Half the height of the band around the surface in which the lift fades.</summary>
    public float waterLiftSmootherSize;

    public bool useWaterEffects = true;
    public bool noEffectForFirstWaterContact;

    /// <summary>Gives every body under this object a copy of the component at start.</summary>
    public bool recursive;

    bool inWaterTrigger;
    bool wasInWater;
    float waterLiftSmoothing;

    public bool inWater { get; private set; }

    public int waterContactAmount { get; private set; }

    protected Body2D? rigidbody2D { get; private set; }

    protected Collider2D? collider2D { get; private set; }

    /// <summary>Adds a component of this kind to an object; the base kind has none to add.</summary>
    public virtual DynamicDragBase2D? instantiateObject(SceneObject to) => null;

    public virtual void copyObjectValues(DynamicDragBase2D from, DynamicDragBase2D to)
    {
        to.waterLiftPower = to.get<DynamicDrag2DValueOverride>() is { overrideWaterLiftPower: true } own
            ? own.waterLiftPower
            : from.waterLiftPower;
        to.waterTrigger = from.waterTrigger;
        to.useWaterSystemForAccuratePosition = from.useWaterSystemForAccuratePosition;
        to.useWaterEffects = from.useWaterEffects;
    }

    public virtual void createSplashEffects() => WaterEffects.i.createSplash(rigidbody2D!, rigidbody2D!.linearDrag);

    public void onTriggerEnter(Collider2D other) => setInTrigger(other, true);

    public void onTriggerExit(Collider2D other) => setInTrigger(other, false);

    protected override void onStart()
    {
        rigidbody2D = get<Body2D>();
        collider2D = get<Collider2D>();
        spreadTo(body => !body.kinematic && body.get<DynamicDragBase2D>() == null);
    }

    protected override void onPhysicsStep()
    {
        if (rigidbody2D == null)
            return;

        inWaterTrigger |= waterTrigger == null;
        waterLiftSmoothing = 1;
        if (inWaterTrigger && useWaterSystemForAccuratePosition && WaterSystem.hasInstance)
            followSurface(WaterSystem.i.distanceToWaterSurface(new Vector3(rigidbody2D.worldCenterOfMass, 0)));

        if (inWater && !wasInWater)
        {
            if (useWaterEffects && (!noEffectForFirstWaterContact || waterContactAmount > 0))
                createSplashEffects();

            waterContactAmount++;
        }

        // Taken last, because the trigger changes the state between two steps.
        wasInWater = inWater;
        if (inWaterTrigger && inWater)
            rigidbody2D.addForce(waterLiftPower * waterLiftSmoothing);

        applyDrag(rigidbody2D);
    }

    /// <summary>Runs in every physics step, once the water state is known.</summary>
    protected virtual void applyDrag(Body2D body)
    {
    }

    /// <summary>When recursive, copies this component onto the chosen bodies of its tree.</summary>
    protected void spreadTo(Predicate<Body2D> needsCopy)
    {
        if (!recursive)
            return;

        foreach (var body in getAllInChildren<Body2D>())
        {
            if (needsCopy(body) && instantiateObject(body.sceneObject) is { } copy)
                copyObjectValues(this, copy);
        }
    }

    void followSurface(float heightAboveSurface)
    {
        var band = waterLiftSmootherSize;
        if (band > 0)
            waterLiftSmoothing = Scalar.clamp01(1 - (heightAboveSurface + band) / (2 * band));

        inWater = heightAboveSurface < band;
    }

    void setInTrigger(Collider2D trigger, bool inside)
    {
        if (trigger == waterTrigger)
        {
            inWaterTrigger = inside;
            inWater = useWaterSystemForAccuratePosition ? inWater && inside : inside;
        }
    }
}
