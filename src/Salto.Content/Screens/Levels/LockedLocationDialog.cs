using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Displays;
using Salto.Economy.Values;
using Salto.Game.Boot;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Levels;

/// <summary>Says what opens the next locked location, and sells it to a player who is stuck right before it.</summary>
public sealed class LockedLocationDialog
{
    readonly Dialog dialog;
    readonly Picture postcard;
    readonly Label explanation;
    readonly Panel offer;

    public LockedLocationDialog(Component parent, SteppedCommodityValue prices)
    {
        dialog = parent.dialog("Locked location", "Locked", Tone.Blue);
        postcard = dialog.body.picture(null, 0).sized(336, 168);
        explanation = dialog.body.paragraph("", TextStyle.Body);
        dialog.body.button("Play it", Tone.Blue, playFurthest).onKey(Key.Space);

        // The unlocker sells the level after the loaded one.
        offer = dialog.body.listRow().named("Offer");
        offer.tile("lock-key-open", Tone.Yellow);
        offer.label("Unlock it now", TextStyle.Body, Anchor.Left).flexible();
        var unlocker = new LevelUnlocker { unlockingPrices = prices, unlockCompletedEvent = dialog.hide };
        var (button, icon, amount) = offer.priceButton("Unlock", unlocker.unlockIfPossible);
        unlocker.priceDisplay = button.sceneObject.add(new CommodityValueDisplay { iconImage = icon, text = amount });
        offer.with(unlocker);
        dialog.body.closeButton(dialog.hide);
    }

    public void show()
    {
        if (LevelManager.i.FirstLockedLevel is not { Previous: { } furthest } locked)
            return;

        postcard.sprite = Postcards.of(locked.Group, locked.Index);
        explanation.text = $"Finish {furthest.Item._title} to open the next location, {locked.Item._title}.";
        offer.sceneObject.setActive(furthest == LevelManager.i.ActiveLevel);
        dialog.show();
    }

    void playFurthest()
    {
        dialog.hide();
        InfiniteMode.i._active = false;
        InitialAction.i.setStartGameplayOnNextCall();
        LevelManager.i.LoadLevel(LevelManager.i.FirstLockedLevel?.Previous);
    }
}
