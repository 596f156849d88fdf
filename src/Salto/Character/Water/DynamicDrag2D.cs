/*
 * Supplies the drag step for the base class, which tracks the water state and calls applyDrag in
 * each physics step. The base also uses the two methods for copying when it spreads the component
 * over a tree.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Water;

/// <summary>Gives a body one drag in the air and another in water.</summary>
public sealed class DynamicDrag2D : DynamicDragBase2D
{
    public Drag waterDrag = new();
    public Drag airDrag = new();

    public override DynamicDragBase2D instantiateObject(SceneObject to) => to.add<DynamicDrag2D>();

    public override void copyObjectValues(DynamicDragBase2D from, DynamicDragBase2D to)
    {
        base.copyObjectValues(from, to);
        if (from is DynamicDrag2D source && to is DynamicDrag2D copy)
        {
            // Both components then refer to the same Drag object, so changing its fields affects
            // both.
            copy.waterDrag = source.waterDrag;
            copy.airDrag = source.airDrag;
        }
    }

    protected override void applyDrag(Body2D body)
    {
        var drag = inWater ? waterDrag : airDrag;
        // A body exactly at rest keeps its previous linear drag.
        if (body.velocity != Vector2.Zero)
            body.linearDrag = drag.linearDrag;

        body.angularDrag = drag.angularDrag;
    }

    /// <summary>The drag of one medium.</summary>
    [Cloned]
    public sealed class Drag
    {
        public float linearDrag;
        public float angularDrag;
    }
}
