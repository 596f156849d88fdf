using Salto.Audio.Effects;
using Salto.Content.Characters;
using Salto.Content.Screens.Spending;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Filters;
using Salto.Economy.Items;
using Salto.Economy.Modifiers;
using Salto.Economy.Selection;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Characters;

/// <summary>The outfits of one character, to buy and to put on, beside its everyday clothes.</summary>
sealed class OutfitRack : ItemSelectionScreen, ItemFilter
{
    static readonly ItemModifier.Modification TakeOff = new()
    {
        type = ItemModifier.ModificationType.REMOVE,
        key = CastMember.OutfitKey,
    };

    Item? wearer;
    InventoryItemListing everyday = null!;

    public static OutfitRack build(Component parent, Inventory outfits)
    {
        var row = parent.row(8).named("Outfits").flexible();
        var rack = row.sceneObject.add(new OutfitRack
        {
            inventory = outfits,
            showMissingItemsCatalog = outfits.referenceCatalog,
            useCatalogOrdering = true,
            itemSelectedEvent = _ => SoundFXManager.play(SoundIds.Equip),
        });
        rack.customItemFilters.add(rack);

        // Not a listing's own item, so the rack keeps this card's marks up to date.
        rack.everyday = card(row.sceneObject.addChild("Everyday"), rack.takeOff);
        rack.everyday.title = "Everyday";
        rack.itemGrid = row.row(8).transform;
        return rack;
    }

    public static void buildRow(SceneObject root)
    {
        var listing = card(root, () => root.get<InventoryItemListing>()!.applyModifier());
        listing.hideSelectIfSelected = true;
        listing.addBuyButton(listing.previewInfo!.parent!.asWidget());
    }

    /// <summary>Takes an outfit off whoever wears it.</summary>
    public static void undress(ItemModifier outfit)
    {
        if (outfit.isAppliedToTargetItem())
            TakeOff.applyTo(outfit.getTargetItem()!);
    }

    public bool passItem(Item item) => item is ItemModifier outfit && outfit.modifierTargetItemId == wearer?._id;

    public void showFor(Item character)
    {
        wearer = character;
        rebuild();
        bool isPlain = TakeOff.isAppliedTo(character);
        everyday.icon = character._icon;
        everyday.selectedMark!.setActive(character._isUnique && isPlain);
        everyday.selectButton!.setActive(character._isUnique && !isPlain);
        everyday.previewInfo!.setActive(!character._isUnique);
    }

    void takeOff()
    {
        TakeOff.applyTo(wearer!);
        SoundFXManager.play(SoundIds.Equip);
    }

    static InventoryItemListing card(SceneObject root, Action wear)
    {
        var card = root.asWidget().with(new Panel { color = Palette.Row, radius = 16 }).sized(156, 121);
        var listing = root.add<InventoryItemListing>();
        listing.iconImage = card.picture(null, 66).at(Anchor.TopLeft, 6, -5);
        listing.productTitle = card.paragraph("", TextStyle.Body with { size = 18 }).sized(76, 62).at(Anchor.TopRight, -5, -7);

        var slot = card.box("Slot").acrossBottom(40, 6, 7);
        listing.selectButton = slot.button("Wear", Tone.Yellow, wear, 0, 40).stretched().sceneObject;
        listing.selectedMark = slot.stamp("Wearing", 17).sceneObject;
        listing.previewInfo = slot.label("<icon:lock>", TextStyle.Muted with { size = 24 }).stretched().sceneObject;
        return listing;
    }
}
