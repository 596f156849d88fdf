/*
 * Assembles one level-list card on a given scene object and wires it to the level that the object
 * comes to stand for. Everything is built blank first; the entry's initialized callback then fills
 * in picture and title and picks which marks show. A listing and a selection item sit on the same
 * object, and a tap goes to one or the other by the listing's mode. LocationsPage sizes its grid
 * by the constants here.
 */
using Salto.Content.Screens.Play;
using Salto.Content.Theme;
using Salto.Content.Theme.Motion;
using Salto.Economy.Selection;
using Salto.Game.Levels;
using Salto.Game.Selection;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Screens.Levels;

/// <summary>A location in the level list: its postcard, number and title, and its record or its lock.</summary>
public static class LocationCard
{
    public const string Path = "Rows/Location";
    public const float Width = 240;
    public const float Height = 196;

    /// <summary>
    /// Postcards are drawn 224 by 112, and the card's 240 less 8 on each side is 224, so the
    /// picture keeps its proportions.
    /// </summary>
    const float PostcardHeight = 112;

    public static void build(SceneObject root)
    {
        var listing = root.add(new InventoryItemListing { poolDespawnAtDisable = false });
        var entry = root.add(new LevelSelectionItem { inventoryItem = listing, playAfterSelect = true });
        var card = root.asWidget().panel(22).stretched().with(new HoverSwell());

        var postcard = card.picture(null, 0).named("Postcard").acrossTop(PostcardHeight, 8, 8);
        var number = postcard.pill(28).at(Anchor.TopLeft, 6, -6);
        entry.levelIndexText = number.label("", TextStyle.Light with { size = 18 });

        var title = card.label("", TextStyle.Heading with { size = 24 }).named("Title").acrossBottom(28, 44, 10);
        // Record, "Play" and "Locked" are stretched over this same strip, so no two of them should
        // show at once.
        var status = card.box("Status").acrossBottom(26, 16, 10);
        var best = addRecord(status);
        var passed = postcard.picture(Pictures.sticker("check-circle", Palette.Lime), 36).at(Anchor.TopRight, -4, -4);
        var fresh = status.label("<icon:play> Play", TextStyle.Muted with { color = Tone.Green.lip }).stretched();
        var locked = addLock(postcard);
        var shut = status.label("Locked", TextStyle.Muted).stretched();

        card.clickable(() =>
        {
            // In GET mode the tap asks for the missing item, for which LocationsPage sets a
            // handler on this listing; otherwise it selects the level, with playAfterSelect set
            // above.
            if (listing.mode == InventoryItemListing.Mode.GET)
                listing.get();
            else
                entry.SelectThis();
        });
        entry.initialized = level =>
        {
            // A locked level gets the veil and "Locked"; an open one not yet completed gets
            // "Play"; an open, completed one gets the tick, and the strip is left to the record.
            var open = level.State > LevelState.LOCKED;
            postcard.sprite = Postcards.of(level);
            title.text = level.Item._title;
            best.updateInfo();
            passed.sceneObject.setActive(level.HasCompleted);
            fresh.sceneObject.setActive(open && !level.HasCompleted);
            locked.sceneObject.setActive(!open);
            shut.sceneObject.setActive(!open);
        };
    }

    /// <summary>
    /// Returns the viewer so that the card can call updateInfo once its level is known. The score's
    /// label is created inside the initialiser, after the crown and "Best", and so comes last in
    /// the row.
    /// </summary>
    static LevelRecordViewer addRecord(Widget status)
    {
        var record = status.row(5).named("Record").stretched();
        record.icon("crown", 22, Tone.Yellow.bottom);
        record.label("Best", TextStyle.Muted);
        return status.sceneObject.add(new LevelRecordViewer
        {
            recordId = Records.Score,
            getLevelFromLevelSelectionItem = true,
            doesNotHaveOneText = "",
            bestDisplayRoot = record.sceneObject,
            bestDisplay = record.label("", TextStyle.Body),
        });
    }

    /// <summary>
    /// The veil uses the postcards' own corner radius, so that its corners match the picture's
    /// beneath.
    /// </summary>
    static Panel addLock(Picture postcard)
    {
        var veil = postcard.plate(Palette.Night.withAlpha(0.36f), Postcards.Radius).named("Lock").stretched();
        veil.picture(Pictures.sticker("lock-key", Color.White), 54).centeredAt(Anchor.Center);
        return veil;
    }
}
