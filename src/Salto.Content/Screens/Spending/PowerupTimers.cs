/*
 * Shows a capsule for each running powerup. onStart makes a hidden capsule for every powerup in
 * the catalog, and onFrame then shows, hides or retargets them, so none are created during play.
 */
using Salto.Content.Theme;
using Salto.Economy.Boosts;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Spending;

/// <summary>A capsule with the time left for each powerup in force.</summary>
public sealed class PowerupTimers : Component
{
    readonly List<(string id, PowerupDisplay display)> capsules = [];

    /// <summary>The capsules one below the other, as on the HUD.</summary>
    public static PowerupTimers build(Component parent) =>
        addTo(parent.column(10, default, Anchor.TopLeft).sized(116, 90));

    /// <summary>
    /// Lets a caller put the capsules into a layout of its own; build uses it with a new column.
    /// </summary>
    public static PowerupTimers addTo(Widget rowOrColumn) =>
        rowOrColumn.named("Powerup timers").sceneObject.add<PowerupTimers>();

    protected override void onStart()
    {
        foreach (var item in Powerups.i._catalog.items)
        {
            var capsule = this.counter(Pictures.Star, width: 96);
            var display =
                new PowerupDisplay { iconImage = capsule.icon, text = capsule.amount, includeUnitString = true };
            capsule.root.hidden().named($"{item._title} timer").popping().with(display);
            capsules.Add((item._id, display));
        }
    }

    protected override void onFrame()
    {
        foreach (var (id, display) in capsules)
        {
            var powerup = Powerups.i.isPowerupActivated(id);
            // Acts only on a change of timer. A powerup that is off gives null, which equals the
            // timer of a display that has none, so its capsule is left alone.
            if (powerup?.timer == display.timer)
                continue;

            display.sceneObject.setActive(powerup != null);
            display.setTo(powerup);
        }
    }
}
