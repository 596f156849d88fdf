using Salto.Platform.Physics2D;

namespace Salto.Character.Water;

/// <summary>Drag that depends on how cleanly a body cuts through the air or the water.</summary>
public sealed class DynamicDirectionalDrag2D : DynamicDragBase2D
{
    /// <summary>The direction, in the body's own frame, in which it meets the least resistance.</summary>
    public Vector2 optimalDir;

    public DirectionalDrag waterDrag = new();
    public DirectionalDrag airDrag = new();

    float originalDrag;

    /// <summary>1 while the body moves along its axis, 0 while it moves across it.</summary>
    public float currentEntryLevel { get; private set; }

    public override DynamicDragBase2D instantiateObject(SceneObject to) => to.add<DynamicDirectionalDrag2D>();

    public override void copyObjectValues(DynamicDragBase2D from, DynamicDragBase2D to)
    {
        base.copyObjectValues(from, to);
        if (from is DynamicDirectionalDrag2D source && to is DynamicDirectionalDrag2D copy)
        {
            copy.waterDrag = source.waterDrag;
            copy.airDrag = source.airDrag;
            copy.optimalDir = source.optimalDir;
        }
    }

    public override void createSplashEffects()
    {
        WaterEffects.i.createSplash(rigidbody2D!, currentEntryLevel);
        WaterEffects.i.createDriple(rigidbody2D!, currentEntryLevel, collider2D);
    }

    protected override void onStart()
    {
        base.onStart();
        originalDrag = rigidbody2D?.linearDrag ?? 0;
        optimalDir = optimalDir.normalized();
        spreadTo(body => body.get<DynamicDirectionalDrag2D>() == null);
    }

    protected override void onFrame()
    {
        if (useWaterEffects && inWater && rigidbody2D != null)
            WaterEffects.i.createBubbles(rigidbody2D, currentEntryLevel);
    }

    protected override void applyDrag(Body2D body)
    {
        var drag = inWater ? waterDrag : airDrag;
        body.angularDrag = drag.angularDrag;
        var speed = body.velocity.Length();
        if (speed == 0)
        {
            body.linearDrag = originalDrag;
            return;
        }

        var axis = body.toWorldVector(optimalDir);
        var alignment = Vector2.Dot(body.velocity / speed, axis);
        currentEntryLevel = MathF.Abs(alignment);
        var alongAxis = alignment > 0 ? drag.bestDrag : drag.backwardsDrag;
        body.linearDrag = Scalar.lerp(drag.worstDrag, alongAxis, currentEntryLevel);
        if (drag.directionChangePower > 0)
        {
            var turned = axis * (alignment > 0 ? speed : -speed);
            body.velocity = Vector2.Lerp(body.velocity, turned, Scalar.clamp01(drag.directionChangePower));
        }
    }

    /// <summary>The drag of one medium, by the direction of travel.</summary>
    [Cloned]
    public sealed class DirectionalDrag
    {
        public float bestDrag;
        public float backwardsDrag;
        public float worstDrag;
        public float angularDrag;

        /// <summary>How far, from 0 to 1, the velocity is turned onto the body's axis in each step.</summary>
        public float directionChangePower;
    }
}
