/*
 * Builds a row of the upgrade screen and keeps its look in step with the value shown. The method
 * build wires the widgets to a LeveledValueListing, which calls show through its refreshed
 * callback. The slot on the right stacks alternatives: the listing has the price button, the timer
 * and the imbalance note, and show adds "MAX" or "Wait" when none of those is active. The last
 * level shown is remembered, so that a rise can be celebrated.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Content.Theme.Looks;
using Salto.Economy.Displays;
using Salto.Economy.Timing;
using Salto.Economy.Upgrades;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Screens.Upgrades;

/// <summary>A row of the upgrade screen, which takes its icon, its colour and its pips from the value shown.</summary>
public sealed class UpgradeRow : Component
{
    const float SlotWidth = 121;
    const float SlotHeight = 52;

    Picture tile = null!;
    Pips pips = null!;
    SceneObject maxed = null!;
    SceneObject busy = null!;
    LeveledValueListing listing = null!;
    /// <summary>
    /// The level at the last refresh; -1 until the first one, which therefore never celebrates.
    /// </summary>
    int shownIndex = -1;

    public static void build(SceneObject root)
    {
        var row = root.asWidget().sceneObject.add(new Panel { color = Palette.Row, radius = 18 })
            .sized(0, 69).asRow(12, 9, Anchor.Left);
        var look = root.add<UpgradeRow>();
        // The callback is set from the start, but show uses the tile, pips and notes assigned
        // further down, so no refresh may come before build has finished.
        var listing = look.listing = root.add(new LeveledValueListing { refreshed = look.show });
        look.tile = row.picture(null, 51).named("About");
        look.tile.clickable(look.explain);

        var middle = row.column(5).flexible();
        var line = middle.row();
        listing.productTitle = line.label("", TextStyle.Body with { size = 21 }, Anchor.Left).flexible();
        listing.levelIndexInfo = line.label("", TextStyle.Small).named("Level");
        // One blue pip is only a start: show sets the count and the tone from the value.
        listing.progressionSlider = middle.pips(1, Tone.Blue);
        look.pips = listing.progressionSlider.get<Pips>()!;

        var slot = row.box("Slot").sized(SlotWidth, SlotHeight);
        look.maxed = note(slot, "MAX", "crown-simple");
        look.busy = note(slot, "Wait", "hourglass-medium");
        listing.imbalanceInfo = note(slot, "Others first", "scales");

        var buy = slot.priceButton("Buy", listing.startUpgrade, SlotWidth, SlotHeight);
        listing.upgradeButton = buy.button;
        listing.priceDisplay = buy.showingPrice();
        listing.timerDisplay = buildTimer(slot);
    }

    /// <summary>
    /// Makes a hidden plate for the slot. Text of more than four letters gets the smaller size to
    /// fit: "Wait" is set in 22, "Others first" in 15.
    /// </summary>
    static SceneObject note(Component slot, string text, string icon)
    {
        var plate = slot.plate(Palette.Track, 16).named(text).stretched(new Insets(0, 4)).asRow(4, 7).hidden();
        plate.icon(icon, 20, Palette.Muted);
        plate.label(text, TextStyle.Muted with { size = text.Length > 4 ? 15 : 22 });
        return plate.sceneObject;
    }

    // The whole countdown is the skip button: the time on top, the price of not waiting below it.
    static TimerDisplay buildTimer(Component slot)
    {
        var display = new TimerDisplay { includeUnitString = true };
        var root = slot.box("Timer").stretched().hidden();
        display.skipButton = root.blankButton("Skip", Tone.Blue, display.skipButtonPressed, SlotWidth, SlotHeight + 4);

        // The negative gap pulls the two lines together so that both fit on the button's face.
        var lines = display.skipButton.face().column(-3);
        var lettering = new TextStyle(22, Color.White, Tone.Blue.letteringEdge(22));
        display.text = lines.label("", lettering).named("Time");

        var price = lines.row(2);
        price.label("Skip", lettering with { size = 15 });
        display.skipPriceDisplay = display.skipButton.pricedBy(price.sceneObject.add(new CurrencyValueDisplay
        {
            iconImage = price.picture(Pictures.Energy, 17),
            text = price.label("", lettering with { size = 16 }),
        }));

        var tapAgain = root.plate(Palette.Badge, 11).named("Tap again").sized(86, 22).centeredAt(Anchor.Top, 0, 5);
        // Starts hidden and is handed over as tapAgainInfo, so the display decides when it
        // appears.
        tapAgain.popping().hidden().label("Tap again", TextStyle.Light with { size = 15 });
        display.tapAgainInfo = tapAgain.sceneObject;
        return root.sceneObject.add(display);
    }

    /// <summary>
    /// Ids are matched exactly, and an unknown one gets the hurricane on violet, so a new value
    /// still has a tile before it is listed here.
    /// </summary>
    internal static (string icon, Tone tone) lookOf(string valueId) => valueId switch
    {
        "confidence" => ("heart", Tone.Rose),
        "balance" => ("scales", Tone.Teal),
        "jump_power" => ("arrow-fat-lines-up", Tone.Coral),
        _ => ("hurricane", Tone.Violet),
    };

    void show(LeveledValue value)
    {
        var (icon, tone) = lookOf(value.id);
        sceneObject.name = $"{listing.title} row";
        tile.sprite = Pictures.tile(icon, tone);
        (pips.count, pips.tone) = (value._valueAmount, tone);

        // Relies on the listing having switched its three parts before it calls show. It asks for
        // activeSelf, so a hidden screen around the row makes no difference.
        bool isEmpty = !listing.upgradeButton!.sceneObject.activeSelf
            && !listing.timerDisplay!.sceneObject.activeSelf
            && !listing.imbalanceInfo!.activeSelf;
        // At most one of the two notes shows: in an empty slot a full value gives "MAX" and any
        // other "Wait"; in a taken slot both are off.
        maxed.setActive(isEmpty && value._isFullyUpgraded);
        busy.setActive(isEmpty && !value._isFullyUpgraded);

        // Going from level 2 to 3 celebrates, a refresh at the same level does not. The comparison
        // has to come before the new level is stored.
        if (shownIndex >= 0 && value._valueIndex > shownIndex)
            celebrate();

        shownIndex = value._valueIndex;
    }

    /// <summary>
    /// A missing value or description gives an empty text, so the notice still opens with title and
    /// icon.
    /// </summary>
    void explain() => EconomyMessages
        .notice(listing.title, (string?)listing.leveledValue?.json["description"] ?? "", tile.sprite).open();

    void celebrate()
    {
        // The tile jumps to one and a half times its size and shrinks back in half a second,
        // dipping a little below full size on the way because of the easing.
        tile.transform.localScale = new Vector3(1.5f);
        Tween.scale(tile.transform, Vector3.One, 0.5f).eased(Easing.OutBack).inRealTime();
    }
}
