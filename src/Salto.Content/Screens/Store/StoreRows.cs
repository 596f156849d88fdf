/*
 * Builds the store's rows as templates, which addTo registers with the content library. A builder
 * makes its product first, then has layOut arrange tile, texts and actions around it, and last
 * hands the price, amount and state widgets to the product. The buttons call the product's own
 * methods, so product and widgets refer to each other from then on. Rows for inventory items go
 * through layOutItem, which adds a locked state beside the offer.
 */
using Salto.Content.Screens.Gifts;
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Economy.Boosts;
using Salto.Economy.Displays;
using Salto.Economy.Store;
using Salto.Economy.Timing;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Store;

/// <summary>The templates of the store's rows, under "Store/".</summary>
static class StoreRows
{
    const float Height = 88;
    /// <summary>
    /// The price button, the locked plate, the running timer and the character's slot share this
    /// width, so a row keeps its shape when one takes the place of another.
    /// </summary>
    const float ButtonWidth = 112;
    const float ButtonHeight = 52;

    public static void addTo(ContentLibrary content)
    {
        content.addTemplate("Store/Heading", buildHeading);
        content.addTemplate("Store/Amount", buildAmount);
        content.addTemplate("Store/Bundle", buildBundle);
        content.addTemplate("Store/Powerup", buildPowerup);
        content.addTemplate("Store/Box", buildBox);
        content.addTemplate("Store/Character", buildCharacter);
    }

    static void buildHeading(SceneObject root)
    {
        var row = root.asWidget().sized(0, 40).asRow(12, new Insets(8, 8, 8, 0));
        root.add(new ItemListing { productTitle = row.label("", TextStyle.Heading with { size = 26 }) });
        // The line starts with no width and is flexible, so it fills what the title leaves of the
        // row.
        row.plate(Palette.Track, 2).sized(0, 4).flexible();
    }

    static void buildAmount(SceneObject root)
    {
        // The product has to exist before layOut, which writes the icon and texts into it, and
        // before the button, whose callback is bound to this very instance.
        var product = new CommodityStoreProduct();
        var row = layOut(root, product, Tone.Blue);
        // This is not an interpolated string: "${value}" reaches the display as it stands and
        // marks where the amount goes.
        product.amountDisplay = row.tag().showingValue(TextStyle.Light with { size = 16 }, "+${value}");
        product.valueDisplay = row.buyButton(product.purchase);
        root.add(new SellsOut { product = product });
    }

    static void buildBundle(SceneObject root)
    {
        var product = new MultiValueStoreProduct();
        var row = layOut(root, product, Tone.Rose);
        var values = row.texts.row(14, default, Anchor.Left).named("Contents");
        // A template for a single value, handed to the display together with the row to fill, so
        // the number of cells is not fixed here.
        var cell = new Template("Value", value => value.asWidget().asRow(3).showingValue(TextStyle.Body, "+${value}"));
        // layOut gives every row a description; here the contents, placed after it in the same
        // column, stand in for it. The field cannot be null, because layOut has just set it.
        product.productDescription!.hidden();
        product.multiValueDisplay = values.sceneObject.add(
            new MultiValueDisplay { valuesGrid = values.transform, commodityValueDisplayProto = cell });
        product.priceDisplay = row.buyButton(product.purchase);
    }

    static void buildPowerup(SceneObject root)
    {
        var product = new PowerupItemStoreProduct { canSelectAndBuySimultaneously = true };
        var row = layOutItem(root, product, Tone.Teal);
        var owned = row.tag();
        owned.label("x", TextStyle.LightSmall);
        product.amountText = owned.label("0", TextStyle.Light with { size = 18 }).named("Owned");

        // Starts hidden and is handed over as selectButton, so that the product can bring it up.
        var use = row.actions.button("Use", Tone.Yellow, product.select, 68, ButtonHeight).hidden();
        // layOutItem has already put the offer and the locked plate among the actions, so the new
        // button would come last; index 0 moves it in front of the price.
        use.transform.siblingIndex = 0;
        product.selectButton = use.sceneObject;

        var running = row.actions.plate(Tone.Teal.face, 18).named("Running").sized(ButtonWidth, 40).asRow(5).hidden();
        running.icon("timer", 22);
        product.timerDisplay = running.sceneObject.add(
            new TimerDisplay { text = running.label("", TextStyle.Light), includeUnitString = true });

        // Brings the buttons back when the time runs out.
        running.with(new Repeats { action = product.updateInfo });
    }

    static void buildBox(SceneObject root) =>
        layOutItem(root, new ItemStoreProduct { canSelectAndBuySimultaneously = true }, Tone.Violet);

    static void buildCharacter(SceneObject root)
    {
        var product = new CharacterStoreProduct();
        var row = layOutItem(root, product, Tone.Coral);
        // The whole slot, not the button in it, becomes the product's selectButton. The product
        // thus shows or hides the slot, while showSelection decides which of its two children is
        // seen.
        var slot = row.actions.box("Owned").sized(ButtonWidth, ButtonHeight).hidden();
        var select = slot.button("Select", Tone.Yellow, product.select, ButtonWidth, ButtonHeight);
        var selected = slot.stamp("Active");
        product.selectButton = slot.with(new Repeats { action = showSelection }).sceneObject;

        void showSelection()
        {
            // With no active item the left side is null, which differs from any id that is set, so
            // the Select button shows.
            bool isSelected = product.targetInventory._activeItem?._id == product.id;
            select.sceneObject.setActive(!isSelected);
            selected.sceneObject.setActive(isSelected);
        }
    }

    /// <summary>A character's row, which says so when the gift calendar brings the character free.</summary>
    sealed class CharacterStoreProduct : ItemStoreProduct
    {
        /// <summary>
        /// The base runs first so that the gift note has the last word on the description. Without
        /// an item the description stays as the base leaves it.
        /// </summary>
        public override void updateInfo()
        {
            base.updateInfo();
            if (_item is { } item)
                description = GiftNote.describe(item);
        }
    }

    /// <summary>
    /// Adds to the common layout what an inventory item needs: an offer, and a hidden plate with
    /// the required level and the price to come.
    /// </summary>
    static Row layOutItem(SceneObject root, ItemStoreProduct product, Tone tone)
    {
        var row = layOut(root, product, tone);
        product.valueDisplay = row.buyButton(product.purchase);
        // Takes the parent of the object that carries the price display. A change to the nesting
        // in Row.buyButton would make this point at another object.
        product.buyButton = product.valueDisplay.sceneObject.parent;

        var locked = row.actions.plate(Palette.Track, 18).named("Locked").sized(ButtonWidth, ButtonHeight).asColumn(0);
        var level = locked.hidden().row(4);
        level.icon("lock-simple", 17, Palette.Muted);
        product.levelInfo = locked.sceneObject;
        product.levelInfoText = level.label("", TextStyle.Small with { size = 18 });
        var laterPrice = locked.row(3).showingValue(TextStyle.Small);
        // The price is read anew on each repeat, not once here, where the row is only being built.
        locked.with(new Repeats { action = () => laterPrice.setTo(product.price) });

        root.add(new FromCatalog { product = product });
        return row;
    }

    /// <summary>
    /// Lays out what the product rows have in common and returns the places that callers still
    /// fill.
    /// </summary>
    static Row layOut(SceneObject root, ItemListing listing, Tone tone)
    {
        var plate = root.asWidget().sceneObject.add(new Panel { color = Palette.Row, radius = 18 })
            .sized(0, Height).asRow(10, new Insets(9, 0), Anchor.Left);
        var tile = plate.plate(tone.face, 18).named("Tile").sized(70, 70);
        var texts = plate.column(1, default, Anchor.Left).flexible();
        listing.iconImage = tile.picture(null, 58);
        listing.productTitle = texts.label("", TextStyle.Body with { size = 23 }, Anchor.Left).named("Title");
        listing.productDescription = texts.paragraph("", TextStyle.Small with { size = 16 }, Anchor.Left);
        // The listing joins the root with its icon and texts set, but before the caller's
        // additions: price, amount and buttons are assigned to a component that is already
        // attached.
        root.add(listing);
        root.add(new NamedByTitle { listing = listing });
        return new Row(tile, texts, plate.row(6, default, Anchor.Right).named("Actions"));
    }

    sealed record Row(Component tile, Widget texts, Widget actions)
    {
        /// <summary>A small dark capsule on the tile's lower edge.</summary>
        public Panel tag() => tile.plate(Palette.Ink, 12).named("Tag").sized(0, 22)
            .centeredAt(Anchor.Bottom, 0, 4).asRow(2, new Insets(8, 0)).fitted(height: false);

        /// <summary>
        /// Hands back the price display rather than the button; the caller has to store it in its
        /// product for the price to be filled in.
        /// </summary>
        public CurrencyValueDisplay buyButton(Action purchase) => actions.box("Offer").sized(ButtonWidth, ButtonHeight)
            .priceButton("Buy", purchase, ButtonWidth, ButtonHeight).showingPrice();
    }
}
