/*
 * Lists the outfits that fit one character, next to a fixed card for wearing none. showFor sets
 * the wearer and rebuilds, and passItem, used as the rack's own filter, lets through only that
 * wearer's outfits. Putting an outfit on goes through the row's listing, while taking it off
 * applies the shared TakeOff modification, which also serves to test whether a character is plain.
 */
using Salto.Audio.Effects;
using Salto.Content.Characters;
using Salto.Content.Screens.Spending;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Filters;
using Salto.Economy.Items;
using Salto.Economy.Modifiers;
using Salto.Economy.Selection;
using Salto.Foundation.Downloads;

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
    OutfitCard everyday = null!;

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
        // The rack filters its own list. Without this the outfits of all characters would be
        // offered to each one.
        rack.customItemFilters.add(rack);
        rack.everyday = new OutfitCard(row.box("Everyday"), rack.takeOff);
        rack.everyday.title.text = "Everyday";
        // The outfits get an inner row of their own, which keeps the everyday card out of the grid
        // that the list fills.
        rack.itemGrid = row.row(8).transform;
        return rack;
    }

    public static void buildRow(SceneObject root)
    {
        // The listing drives the card's parts: wear, worn and locked become its select button,
        // selected mark and preview info.
        var listing = root.add(new InventoryItemListing { hideSelectIfSelected = true });
        var card = new OutfitCard(root.asWidget(), listing.applyModifier);
        (listing.iconImage, listing.productTitle) = (card.portrait, card.title);
        (listing.selectButton, listing.selectedMark, listing.previewInfo) = (card.wear, card.worn, card.locked);
        listing.addBuyButton(card.slot);
    }

    /// <summary>Takes an outfit off whoever wears it.</summary>
    public static void undress(ItemModifier outfit)
    {
        // An outfit that is not being worn must leave its target alone, or removing it would take
        // off a different one.
        if (outfit.isAppliedToTargetItem())
            TakeOff.applyTo(outfit.getTargetItem()!);
    }

    /// <summary>
    /// Compares with the wearer's id, so the result changes with each showFor.
    /// </summary>
    public bool passItem(Item item) => item is ItemModifier outfit && outfit.modifierTargetItemId == wearer?._id;

    public void showFor(Item character)
    {
        // Must be set before rebuild, because passItem reads it while the list is filtered.
        wearer = character;
        rebuild();
        bool isPlain = TakeOff.isAppliedTo(character);
        everyday.portrait.sprite = SpriteTools.getSpriteFromResources(character._icon);
        // Exactly one of the three is on: worn for a unique character without an outfit, wear for
        // a unique one with an outfit, locked for one that is not unique.
        everyday.worn.setActive(character._isUnique && isPlain);
        everyday.wear.setActive(character._isUnique && !isPlain);
        everyday.locked.setActive(!character._isUnique);
    }

    void takeOff()
    {
        // Needs a wearer, so showFor must have run before the button can be used.
        TakeOff.applyTo(wearer!);
        SoundFXManager.play(SoundIds.Equip);
    }
}
