/*
 * Builds one dialog in the constructor and rewrites its texts, picture and offer on each show, so
 * the same object serves any locked location. Three levels matter: the one asked for, the first
 * locked one, and the one before that, which has to be finished next. The play button loads that
 * last one, while the offer's LevelUnlocker sells the first locked one and hides the dialog when
 * it is done.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Displays;
using Salto.Economy.Values;
using Salto.Game.Boot;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Levels;

/// <summary>
/// Says of a locked location which one to finish to come nearer to it, and sells the next one to a player who is
/// stuck right before it.
/// </summary>
public sealed class LockedLocationDialog
{
    readonly Dialog dialog;
    readonly Picture postcard;
    readonly Label explanation;
    readonly Button play;
    readonly Panel offer;
    readonly Label offerTitle;
    readonly Label offerText;

    public LockedLocationDialog(Component parent, SteppedCommodityValue prices)
    {
        dialog = parent.dialog("Locked location", "", Tone.Blue);
        // This is 1.5 times the 224 by 112 that postcards are drawn at, which is why the veil's
        // radius is scaled by 1.5 as well, from 15 to 22.5.
        postcard = dialog.body.picture(null, 0).sized(336, 168);
        postcard.plate(Palette.Night.withAlpha(0.3f), Postcards.Radius * 1.5f).named("Lock").stretched()
            .picture(Pictures.sticker("lock-key", Color.White), 64).centeredAt(Anchor.Center);
        explanation = dialog.body.paragraph("", TextStyle.Body).named("Explanation");
        play = dialog.body.button("Play", Tone.Blue, playFurthest, 320).answersKeys(andEscape: false);

        // The unlocker sells the level after the loaded one.
        offer = dialog.body.listRow().named("Offer");
        offer.tile("lock-key-open", Tone.Yellow);
        var words = offer.column(0).flexible();
        offerTitle = words.label("", TextStyle.Body with { size = 22 }, Anchor.Left).named("Offer title");
        offerText = words.label("", TextStyle.Small, Anchor.Left);
        var unlocker = new LevelUnlocker { unlockingPrices = prices, unlockCompletedEvent = dialog.hide };
        // The button calls the unlocker, and the unlocker needs the button's parts for its price,
        // so the unlocker is created first and gets its display afterwards.
        var (button, icon, amount) = offer.priceButton("Unlock", unlocker.unlockIfPossible);
        unlocker.priceDisplay = button.pricedBy(
            button.sceneObject.add(new CommodityValueDisplay { iconImage = icon, text = amount }));
        offer.with(unlocker);
        dialog.body.closeButton(dialog.hide);
    }

    /// <param name="asked">The locked location that the player tapped.</param>
    public void show(Level asked)
    {
        // Shows nothing when no level is locked, or when the first locked one has none before it
        // to finish. Past this line both names are set.
        if (LevelManager.i.FirstLockedLevel is not { Previous: { } furthest } locked)
            return;

        var (wanted, toFinish, next) = (asked.Item._title, furthest.Item._title, locked.Item._title);
        dialog.title.text = wanted;
        postcard.sprite = Postcards.of(asked);
        // With A and B open and C and D locked, asking for C says to finish B; asking for D says
        // that B opens C, the next on the way to D.
        explanation.text = asked == locked
            ? $"Finish {toFinish} to open {wanted}."
            : $"Locations open one at a time. Finish {toFinish} to open {next}, the next on the way to {wanted}.";
        play.recaption($"Play {toFinish}");
        offerTitle.text = $"Open {next} now";
        offerText.text = $"without finishing {toFinish}";
        // Only when the loaded level is the furthest open one is the level after it the first
        // locked one, which the offer's title names.
        offer.sceneObject.setActive(furthest == LevelManager.i.ActiveLevel);
        dialog.show();
    }

    /// <summary>
    /// Looks the level up again at the press instead of keeping the one from show. Endless mode is
    /// switched off and the start of gameplay is requested before LoadLevel, so that both are in
    /// place when it runs.
    /// </summary>
    void playFurthest()
    {
        dialog.hide();
        InfiniteMode.i._active = false;
        InitialAction.i.setStartGameplayOnNextCall();
        LevelManager.i.LoadLevel(LevelManager.i.FirstLockedLevel?.Previous);
    }
}
