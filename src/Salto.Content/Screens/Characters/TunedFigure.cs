/*
 * Puts the figure of the upgrade screen's current character on a pedestal each time the object is
 * enabled, so reopening the screen for another character shows the right one.
 */
using Salto.Content.Characters.Views;
using Salto.Content.Theme;
using Salto.Economy.Upgrades;
using Salto.Foundation.Pooling;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Characters;

/// <summary>Shows the character that the upgrade screen was opened for, on a pedestal.</summary>
sealed class TunedFigure : Component
{
    PlacementReference place = null!;

    public static void build(Component parent)
    {
        var spot = parent.box("Tuned figure").centeredAt(Anchor.Center, 0, -122);
        spot.with(new TunedFigure { place = Pedestal.build(spot) });
    }

    protected override void onEnable()
    {
        // Without a current item the place is left as it was.
        if (TuneScreen._currentItem is { } character)
            place.setPlacementFor(FigureViews.waving(place.sceneObject, character));
    }
}
