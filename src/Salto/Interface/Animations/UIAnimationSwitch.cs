namespace Salto.Interface.Animations;

/// <summary>A flip book: shows one object after another, each for its own time.</summary>
public sealed class UIAnimationSwitch : UIAnimation
{
    /// <summary>One page of the flip book and the seconds for which it stays.</summary>
    [Cloned]
    public sealed class SwitchFrame
    {
        public SceneObject sceneObject = null!;
        public float showtime;
    }

    public SwitchFrame[] frames = [];
    public bool repeated = true;
    public bool resetOnActivation = true;

    int frameIndex = -1;
    float frameStartTime;

    public void switchToFrame(int index)
    {
        for (var frame = 0; frame < frames.Length; frame++)
            frames[frame].sceneObject.setActive(frame == index);
        frameStartTime = Clock.time;
        frameIndex = index;
    }

    protected override void onEnable()
    {
        base.onEnable();
        if (resetOnActivation)
            frameIndex = -1;
    }

    protected override void onFrame()
    {
        if (!started || frames.Length == 0)
            return;

        if (frameIndex >= 0 && Clock.time <= frameStartTime + frames[frameIndex].showtime)
            return;

        if (repeated || frameIndex + 1 < frames.Length)
            switchToFrame((frameIndex + 1) % frames.Length);
        else
            started = false;
    }
}
