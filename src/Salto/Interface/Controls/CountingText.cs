using System.Globalization;
using Salto.Audio.Effects;
using Salto.Foundation.Formatting;
using Salto.Foundation.Singletons;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Controls;

/// <summary>A number that counts up or down to each new value in a few steps.</summary>
public class CountingText : CachedComponent
{
    public Label text = null!;
    public bool triggerAnimationOnStart;
    public bool triggerAnimationOnStep;
    public bool triggerAnimationOnReady;
    public string stepSoundFx = "";
    public float animationDefaultTime = 1;
    public float animationDefaultStepTime = 0.14f;
    public bool alwaysStartCountFromZero;
    public NumberFormatter? formatter;

    /// <summary>The number shown now, which trails the target while counting.</summary>
    public float value;

    float targetValue;
    float valueStep;
    float currentStepNum;
    float stepAmount;

    /// <param name="to">The number to arrive at.</param>
    /// <param name="inTime">Seconds of game time; -1 for the default.</param>
    public void set(float to, float inTime = -1)
    {
        if (alwaysStartCountFromZero)
            value = 0;

        if (to == value)
        {
            setImmediately(to);
            return;
        }

        cancelCalls();
        var distance = MathF.Abs(value - to);
        var stepsInTime = (inTime == -1 ? animationDefaultTime : inTime) / animationDefaultStepTime;
        stepAmount = distance < stepsInTime ? MathF.Truncate(distance) : stepsInTime;
        targetValue = to;
        valueStep = (to - value) / stepAmount;
        currentStepNum = 0;

        step();
        if (stepAmount > 1)
            callRepeating(animationDefaultStepTime, animationDefaultStepTime, step);
        if (triggerAnimationOnStart)
            animation?.jumpTo(0);
    }

    public void setImmediately(float to)
    {
        // A count left running would walk on to its old target and leave the wrong number standing.
        cancelCall(nameof(step));
        value = to;
        text.text = getFullText(to, last: true);
    }

    public void step()
    {
        value += valueStep;
        currentStepNum++;

        var last = currentStepNum >= stepAmount;
        if (last)
        {
            cancelCall(nameof(step));
            value = targetValue;
            if (triggerAnimationOnReady)
                animation?.jumpTo(0);
        }

        text.text = getFullText(value, last);

        if (triggerAnimationOnStep)
        {
            animation?.jumpTo(0);
            SoundFXManager.play(stepSoundFx);
        }
    }

    public virtual string getFullText(float from, bool last) => last && formatter != null
        ? formatter.getString(from)
        : ((long)MathF.Floor(from)).ToString(CultureInfo.InvariantCulture);
}
