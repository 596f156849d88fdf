using Salto.Content.Theme;
using Salto.Economy.Timing;

namespace Salto.Content.Screens.Gifts;

/// <summary>The dark capsule with a clock that tells how long a gate stays shut.</summary>
static class Countdown
{
    /// <param name="parent">Where it goes.</param>
    /// <param name="template">The words around ${value}, the time left.</param>
    /// <param name="height">Of the capsule; the letters follow it.</param>
    public static TimerDisplay pill(Component parent, string template, float height = 34)
    {
        // The display sits outside the capsule, so that it goes on watching while the capsule is hidden.
        var holder = parent.row().named("Countdown");
        var pill = holder.pill(height);
        pill.icon("clock", height * 0.6f, Palette.Sky);
        return holder.sceneObject.add(new TimerDisplay
        {
            text = pill.label("", TextStyle.Light with { size = height * 0.6f }),
            template = template,
            includeUnitString = true,
            showWhenTimerIsRunning = pill.sceneObject,
        });
    }
}
