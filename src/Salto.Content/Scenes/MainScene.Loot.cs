/*
 * Puts loot boxes on the menu and prepares the opener that reveals their contents. addBoxes first
 * creates the keeper and the opener through addContainerOpener, then builds the page and a menu
 * entry that follows the number of boxes held. It uses store and cashier, so both must be set
 * before it. setLootDoublingPrice completes the opener afterwards with a price and the messages
 * that offer to double.
 */
using Salto.Content.Screens.Boxes;
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Values;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Scenes;

// Loot boxes, and the opener that hands out every boxed reward.
public sealed partial class MainScene
{
    ContainerOpener containerOpener = null!;

    void addBoxes()
    {
        addContainerOpener();

        var page = BoxesPage.build(sheets, boxes, store.open).root.sceneObject;

        var entry = menu.addSideButton("Boxes", "package", Tone.Violet, () => page.setActive(true), onLeft: true);
        cashier.purchasedMessageFor[boxes] = EconomyMessages.purchasedBox();
        // The count is refreshed from two sides: when the menu shows, and when the inventory
        // changes while it is already up.
        menu.screen.callOnShow += showCount;
        boxes.inventoryChangedNotification += showCount;

        void showCount()
        {
            // With no boxes the whole entry disappears, badge included; with three it shows and
            // reads 3.
            entry.button.sceneObject.setActive(boxes.Length > 0);
            entry.badge.sceneObject.setActive(true);
            entry.badge.write($"{boxes.Length}");
        }
    }

    void addContainerOpener()
    {
        var keeper = addManager(new BoxKeeper { boxes = boxes, opening = BoxOpening.build(messages) });
        // Index 0 places the opening first among its siblings in the messages layer, behind the
        // message box, so questions and results appear over it.
        keeper.opening.transform.siblingIndex = 0;
        // A crate draws from powerups alone, a chest from tricks and powerups together. A new kind
        // of box needs its own entry here.
        keeper.contents["box_crate"] = drawingFrom(powerups);
        keeper.contents["box_chest"] = drawingFrom(tricks, powerups);

        containerOpener = addManager(new ContainerOpener
        {
            hiddenContentName = "Mystery box",
            hiddenContentImage = Resources.load<Sprite>("Goods/mystery"),
            openVerification = EconomyMessages.askToOpenBox(keeper.openVerificationAnswered),
            openResultInfoForItems = EconomyMessages.found(),
            openResultInfoForValues = EconomyMessages.won(),
            openDoubleResultInfoForItems = EconomyMessages.found("One more!"),
            openDoubleResultInfoForValues = EconomyMessages.won("Doubled!"),
            cannotBeGrantedInfo = EconomyMessages.nothingToWin(),
        });

        // Each inventory is both source and destination: items are drawn from its catalogue and,
        // once won, are added to that same inventory. A trick from a chest thus lands among the
        // tricks, not the powerups.
        static RandomContainerSelector drawingFrom(params Inventory[] inventories) => new()
        {
            addItemsFrom =
            [
                .. inventories.Select(inventory => new RandomContainerSelector.FillItemsFrom
                {
                    addAllItemsFrom = inventory.referenceCatalog,
                    addAllCatalogItemsTo = inventory,
                }),
            ],
        };
    }

    /// <param name="price">What one more of a box's or a capsule's content costs.</param>
    /// <param name="priceText">How the button that accepts shows it.</param>
    void setLootDoublingPrice(CurrencyValue price, string priceText)
    {
        // Needs the opener that addBoxes creates. The two messages for doubleable results are set
        // only here, together with the price, so the amount charged and the text on the button
        // have to be passed as a matching pair.
        containerOpener.doublePrice = price;
        containerOpener.openResultInfoForDoubleableItems = offeringDouble(EconomyMessages.found());
        containerOpener.openResultInfoForDoubleableValues = offeringDouble(EconomyMessages.won());

        // Adds the two buttons to a result message: the first doubles the container opened last,
        // the second just accepts what was won.
        MessageBoxView offeringDouble(MessageBoxView view) =>
            view.offering($"Double {priceText}", "OK", containerOpener.doubleLastOpenedContainer);
    }
}
