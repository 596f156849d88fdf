namespace Salto.Character.Forces;

/// <summary>An emitter that turns its one target instead of pushing it.</summary>
public sealed class Torque2D : Force2D
{
    public override void apply(float amount) => target?.addTorque(amount);

    protected override void onStart()
    {
        if (applyTo == Position.CENTER_OF_FORCE_OBJECT)
        {
            applyTo = Position.CENTER_OF_TARGET;
            Log.error("Torque to off center is not suported by physics engine, using center torque instead...");
        }

        base.onStart();
    }
}
