using Salto.Foundation.Variation;

namespace Salto.Interface.Animations;

/// <summary>Base of the procedural animations that move one element about its starting pose.</summary>
public class UIAnimation : Component
{
    public bool autoStart = true;
    public bool localCoordinates = true;
    public bool randomTimeOffset = true;
    public float timeOffset;

    bool inited;

    public bool started { get; protected set; }

    protected Vector3 startingPos { get; private set; }

    protected Quaternion startingRot { get; private set; }

    protected Vector3 startingScale { get; private set; } = Vector3.One;

    /// <summary>The game time of the last <see cref="play"/>.</summary>
    protected float startTime { get; private set; }

    public virtual void play()
    {
        init();
        started = true;
        startTime = Clock.time;
    }

    /// <summary>Puts the starting pose back.</summary>
    public virtual void stop()
    {
        if (!started)
            return;

        started = false;
        setPosition(startingPos);
        setRotation(startingRot);
        if (localCoordinates)
            transform.localScale = startingScale;
    }

    public void moveStartingPosBy(Vector3 offset)
    {
        init();
        startingPos += offset;
    }

    // Deferred, so that the pose is recorded after whoever enabled the element has placed it.
    protected override void onEnable()
    {
        if (randomTimeOffset)
            timeOffset = RandomExt.valueForArray;
        if (autoStart)
            callAfter(0, play);
    }

    protected void setPosition(Vector3 to)
    {
        if (localCoordinates)
            transform.localPosition = to;
        else
            transform.position = to;
    }

    protected void setRotation(Quaternion to)
    {
        if (localCoordinates)
            transform.localRotation = to;
        else
            transform.rotation = to;
    }

    void init()
    {
        if (inited)
            return;

        inited = true;
        startingPos = localCoordinates ? transform.localPosition : transform.position;
        startingRot = localCoordinates ? transform.localRotation : transform.rotation;
        startingScale = transform.localScale;
    }
}
