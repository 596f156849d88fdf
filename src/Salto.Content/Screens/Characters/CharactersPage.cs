/*
 * Joins the carousel, the detail card, the sale dialog and the selection list into one page. The
 * list fills the carousel's content with stands, the snapper reports the stand it starts to
 * centre, and showDetails copies that stand to the card and repaints the dots. Inventory changes
 * come back as events: they show or hide the sale button, and a removed character makes the list
 * rebuild. addTo registers the row templates.
 */
using Salto.Audio.Effects;
using Salto.Content.Sounds;
using Salto.Content.Screens.Tasks;
using Salto.Content.Theme;
using Salto.Content.Theme.Motion;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Interface.Snapping;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Characters;

/// <summary>The screen of characters: a snapping carousel of pedestals above the card of the middle one.</summary>
sealed class CharactersPage : Component
{
    const float CarouselHeight = 410;

    ItemSelectionScreen list = null!;
    CharacterCard card = null!;
    Drawn dots = null!;

    public static void addTo(ContentLibrary content)
    {
        content.addTemplate("Rows/Character", CharacterStand.build);
        content.addTemplate("Rows/Outfit", OutfitRack.buildRow);
        content.addTemplate("Rows/Resale", ResaleList.buildRow);
    }

    public static ItemSelectionScreen build(
        Component screens, Component dialogs, Inventory characters, Inventory outfits, Action onBack)
    {
        var page = screens.page("Characters page", "Characters", onBack);
        var look = page.root.sceneObject.add<CharactersPage>();
        var showroom = page.body.box("Showroom").stretched(new Insets(0, 36, 0, CharacterCard.PanelHeight + 86));
        // The carousel comes first because the list needs its snapper and its content. The card
        // must follow before any stand is centred, as showDetails uses it.
        var snapper = look.addCarousel(showroom);
        look.card = CharacterCard.build(page.body, characters, outfits);

        var (resale, hasRows) = ResaleList.buildDialog(dialogs, characters, outfits);
        var sell = page.body.iconButton("Sell", "tag", Tone.Rose, resale.show, 46).at(Anchor.TopRight, -6, 0);
        sell.label("Sell", TextStyle.Caption).centeredAt(Anchor.Bottom, 0, -12);
        // The button is there only while at least one list has something to sell. It is checked
        // when the page is shown and again on each change of either inventory, so selling the last
        // item takes the button away.
        void offerSale() => sell.sceneObject.setActive(hasRows());
        page.root.with(new WhenShown { action = offerSale });
        characters.inventoryChangedNotification += offerSale;
        outfits.inventoryChangedNotification += offerSale;

        // The list puts its stands into the scroll view's content, the same view that holds the
        // snapper, so both work on the same row of objects.
        look.list = page.root.sceneObject.add(new ItemSelectionScreen
        {
            uiScreen = page.screen,
            inventory = characters,
            showMissingItemsCatalog = characters.referenceCatalog,
            useCatalogOrdering = true,
            useScrollSnapObjects = true,
            scrollSnapper = snapper,
            itemGrid = snapper.get<ScrollView>()!.content!.transform,
            onlyOneRebuild = true,
            clearOnDisable = true,
            itemSelectedEvent = chosen =>
            {
                // Choosing makes the character the active item of the inventory. Merely scrolling
                // to one does not come through here; it only changes the card.
                characters.setActiveItem(chosen);
                SoundFXManager.play(SoundIds.Equip);
            },
        });
        // The removed item itself is not needed, because the whole list is built again.
        characters.callOnItemRemoved += _ => look.forgetSoldCharacter();
        return look.list;
    }

    ScrollSnapper addCarousel(Widget showroom)
    {
        var (view, _) = showroom.scrollRow(0);
        // Wide enough for five stands: 5 * 215 = 1075.
        view.sized(5 * CharacterStand.Pitch, CarouselHeight).centeredAt(Anchor.Center, 0, 8).bounded = false;
        var snapper = view.sceneObject.add(new ScrollSnapper
        {
            scrollTimeMultiply = 1.5f,
            maxAlphaLength = CharacterStand.Pitch,
            amountOfVisibleItemsAroundSelected = 3,
            scrollMoveSoundFXId = SoundIds.Swoosh,
            startingToCenterTo = showDetails,
        });

        arrow("Previous", "caret-left", -132, Key.Left, () => snapper.scrollToLeft(1));
        arrow("Next", "caret-right", 132, Key.Right, () => snapper.scrollToRight(1));
        // The painter reads the snapper each time it draws, so a repaint is enough to move the
        // bright dot or change the number of dots.
        dots = showroom.drawn("Dots", (painter, _) => paintDots(painter, snapper)).centeredAt(Anchor.Bottom, 0, 10);
        return snapper;

        void arrow(string name, string icon, float x, Key key, Action step) => showroom
            .picture(Pictures.sticker(icon, Color.White), 44).named(name).centeredAt(Anchor.Center, x, -10)
            .with(new HoverSwell()).clickable(step).onKey(key);
    }

    static void paintDots(Painter painter, ScrollSnapper snapper)
    {
        for (int i = 0; i < snapper.targets.Length; i++)
        {
            bool isCurrent = i == snapper.currentPositionIndex;
            // Keeps the row of dots centred, 16 apart. Three dots stand at -16, 0 and 16, four at
            // -24, -8, 8 and 24; dividing by 2f keeps the half step that an even number needs.
            var center = new Vector2(16 * (i - (snapper.targets.Length - 1) / 2f), 0);
            painter.disc(center, isCurrent ? 5.5f : 3.5f, Color.White.withAlpha(isCurrent ? 1 : 0.45f));
        }
    }

    void showDetails(SceneObject stand)
    {
        // Called as a stand starts to move to the middle, so the card changes with the movement
        // and does not wait for its end.
        card.showAndCopyFrom(stand);
        dots.repaint();
    }

    // A refresh would leave the sold copy on its stand.
    void forgetSoldCharacter()
    {
        // A hidden page has nothing to correct on screen, and its list is set to clear when
        // disabled.
        if (isActiveAndEnabled)
            list.rebuildNow();
    }
}
