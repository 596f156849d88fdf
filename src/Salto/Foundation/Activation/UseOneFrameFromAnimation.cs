using Salto.Platform.Animation;

namespace Salto.Foundation.Activation;

/// <summary>Poses an object with one moment of its animation.</summary>
public sealed class UseOneFrameFromAnimation : Component
{
    public float normalizedPosition;
    public bool setOnEnable = true;
    public bool setOnUpdate;

    /// <summary>The first one in the object or its children when left empty.</summary>
    public Animator? animator;

    public void setFrame() => animator?.jumpTo(normalizedPosition);

    protected override void onEnable()
    {
        animator ??= getInChildren<Animator>();
        if (setOnEnable)
            setFrame();
    }

    protected override void onFrame()
    {
        if (setOnUpdate)
            setFrame();
    }
}
