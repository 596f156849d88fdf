/*
 * Builds the level dialog once and connects its widgets to an XPDialog. The texts that depend on
 * the level are left empty or provisional here and are filled by the opened callback at each
 * opening. That callback serves two cases: a level was just reached, or the player is looking
 * ahead to the next one. Coins come from LevelRewards, and the cards of items from an ItemsDisplay
 * that uses buildUnlock as its prototype.
 */
using Salto.Content.Art.Gameplay;
using Salto.Content.Theme;
using Salto.Economy.Displays;
using Salto.Economy.Items;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Spending;

/// <summary>The dialog that celebrates a new level, and that the level counter opens to look ahead.</summary>
static class LevelUpDialog
{
    public static XPDialog build(Component parent, LevelRewards rewards, Catalog unlocks)
    {
        var xp = rewards.xp;
        var dialog = parent.dialog("Level dialog", "Level up!", Tone.Violet);
        var xpDialog = new XPDialog
        {
            xp = xp,
            itemCatalog = unlocks,
            advanceTextTemplate = "You reached level ${levelNumber}!",
            infoTextTemplate = "${xpToNextLevel} to the next level",
        };

        var stage = dialog.body.plate(new Gradient(Color.hex(0x5636B5), Color.hex(0xB38BFF)), 22).sized(0, 190);
        var window = stage.box("Window").stretched(6).with(new Mask());
        window.sunburst(190, 0.4f);
        window.drawn("Sparkles", paintSparkles);
        var star = window.picture(Pictures.Star, 160).popping(0.1f, 0.12f);
        // A child of the star, so it moves and pops along with it; the text is set in opened.
        var number = star.label("", TextStyle.Score with { size = 52 }).sized(70, 60).at(Anchor.Center, 0, -4);

        // The line about the reached level is its own root, while the progress part has a column
        // as root, so that its bar and hint belong to it too.
        xpDialog.advanceText = dialog.body.label("", TextStyle.Heading).named("Reached");
        xpDialog.advanceRoot = xpDialog.advanceText.sceneObject;

        var info = dialog.body.column(8).named("Progress");
        var progress = info.progressBar(Tone.Violet);
        xpDialog.infoText = info.label("", TextStyle.Body);
        xpDialog.infoRoot = info.sceneObject;
        info.label("Every point that you score counts.", TextStyle.Small);

        // What the level gives and what it only puts on sale are told apart, each under its own words.
        var unlocked = dialog.body.row(22, default, Anchor.Top).named("Unlocks");
        var (given, caption, cards) = group(unlocked, "Rewards");
        // The card is built on an object that already exists, hence the box made for it first.
        var coins = card(cards.box("Coin reward").sceneObject);
        var reward = coins.sceneObject.add(new CommodityValueDisplay
        {
            iconImage = coins.picture(null, 72),
            text = coins.label("", TextStyle.Body),
            template = "+${value}",
        });
        var (forSale, saleCaption, grid) = group(unlocked, "For sale");
        // The template makes one card per item on demand, and the grid is the parent that they go
        // into.
        xpDialog.itemsDisplay = grid.sceneObject.add(
            new ItemsDisplay { itemGrid = grid.transform, itemDisplayPrototype = new Template("Unlock", buildUnlock) });

        dialog.body.button("OK", Tone.Green, xpDialog.close, 0, 68).answersKeys();
        // Created once with the dialog and reused, since opened only plays it.
        var confetti = Effects.celebration(dialog.root.box("Confetti").sceneObject);
        // Runs at each opening and must set every changing text for both cases, as the widgets
        // still hold what the last opening left.
        xpDialog.opened = (advanced, unlockCount) =>
        {
            dialog.title.text = advanced ? "Level up!" : "Your level";
            number.text = xp.getLevelString(includeTitle: false);
            progress.value = xp._fractionToNextLevel;
            caption.text = advanced ? "Your rewards" : "The next level brings";
            saleCaption.text = advanced ? "Now for sale" : "Then for sale";
            // After an advance, latest must already hold the pay for it. Going from level 3 to 5
            // shows 160 + 200 = 360 coins, while looking ahead from level 5 shows 240.
            reward.setTo(advanced ? rewards.latest : rewards.next);
            // At the top level next is zero, so looking ahead hides the coin card. After an
            // advance it is shown regardless of next.
            given.sceneObject.setActive(advanced || rewards.next._nonZero);
            forSale.sceneObject.setActive(unlockCount > 0);
            // Hides the row itself when both of its groups are hidden, so that no empty row is
            // left in the body.
            unlocked.sceneObject.setActive(advanced || rewards.next._nonZero || unlockCount > 0);
            if (advanced)
                confetti.play();
        };
        return dialog.root.sceneObject.add(xpDialog);
    }

    /// <summary>
    /// Fills the object that the template provides; the portrait and title stay blank until the
    /// ItemListing has an item to show.
    /// </summary>
    static void buildUnlock(SceneObject root)
    {
        var unlock = card(root);
        var portrait = unlock.picture(null, 72);
        root.add(new ItemListing { iconImage = portrait, productTitle = unlock.label("", TextStyle.Body) });
    }

    /// <summary>A caption over a row of cards.</summary>
    static (Widget group, Label caption, Widget cards) group(Widget parent, string name)
    {
        // The caption and the inner row are returned beside the group because opened rewrites the
        // one and the cards go into the other.
        var group = parent.column(10).named(name);
        return (group, group.label("", TextStyle.Muted), group.row(10));
    }

    /// <summary>
    /// Adds the panel to the given object without creating a child, so coin and item cards get the
    /// same 116 by 116 shape.
    /// </summary>
    static Panel card(SceneObject root) =>
        root.asWidget().sceneObject.add(new Panel { color = Palette.Row, radius = 18 }).sized(116, 116).asColumn(2, 8);

    static void paintSparkles(Painter painter, Rect rect)
    {
        // The points are fixed and do not follow the rect, so a stage of another size needs new
        // ones.
        painter.sparkle(new Vector2(-124, 46), 15);
        painter.sparkle(new Vector2(-98, -48), 9);
        painter.sparkle(new Vector2(112, 58), 10);
        painter.sparkle(new Vector2(136, -26), 16);
    }
}
