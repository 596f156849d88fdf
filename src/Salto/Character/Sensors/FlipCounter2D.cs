using Salto.Platform.Physics2D;

namespace Salto.Character.Sensors;

/// <summary>Counts a body's rotation in quarter turns, whichever way it turns.</summary>
public sealed class FlipCounter2D : Component
{
    public float flipResolutionAngle = 90;
    public float flipEventAngle = 180;
    public float startingAngle;
    public float currentTotalAngle;
    public float currentResolutionAngle;
    public float lastEventAngle;
    public Flip2DEvent? onFlipEvent;

    Body2D? body;

    public delegate void Flip2DEvent(SceneObject counter, float countedAngle);

    public float _angle => currentTotalAngle;

    public float _flips => currentTotalAngle / 360;

    public float _ceiledFlips => MathF.Ceiling(currentTotalAngle / flipEventAngle) * flipEventAngle / 360;

    public float _roundedFlips => MathF.Round(currentTotalAngle / flipEventAngle) * flipEventAngle / 360;

    public void reset()
    {
        currentTotalAngle = 0;
        lastEventAngle = 0;
        currentResolutionAngle = startingAngle;
    }

    /// <summary>The same as <see cref="reset()"/>: counting always restarts from the starting angle.</summary>
    public void reset(float withAngle) => reset();

    protected override void onStart()
    {
        body = get<Body2D>();
        reset();
    }

    protected override void onFrame() => count();

    // A slow frame holds several steps; seeing each of them keeps the count the same at any frame rate.
    protected override void onPhysicsStep() => count();

    void count()
    {
        var angle = body?.rotation ?? transform.eulerAngles.Z;
        if (MathF.Abs(Scalar.deltaAngle(currentResolutionAngle, angle)) <= flipResolutionAngle)
            return;

        currentTotalAngle += flipResolutionAngle;
        if (currentTotalAngle >= lastEventAngle + flipEventAngle)
        {
            onFlipEvent?.Invoke(sceneObject, currentTotalAngle);
            lastEventAngle = currentTotalAngle;
        }

        currentResolutionAngle = angle;
    }
}
