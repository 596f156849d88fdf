/*
 * Builds the widgets of the claim dialog and connects them to one ClaimValueDialog. That component
 * is created first, because the buttons need its methods as their actions, and is added to the
 * dialog's root last, once its displays and buttons are set. The plain claim and the two
 * multiplied offers each show their own amount, while a single price plate serves both offers.
 */
using Salto.Content.Theme;
using Salto.Economy.Displays;
using Salto.Economy.Rewards;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Spending;

/// <summary>The dialog that hands over a run's coins, with a button that multiplies them for a price.</summary>
static class ClaimDialog
{
    const float ButtonHeight = 70;

    public static ClaimValueDialog build(Component parent)
    {
        var dialog = parent.dialog("Claim dialog", "Coins!", Tone.Yellow);
        var claim = new ClaimValueDialog { sinkPlacementId = "doubleclaim" };

        var stage = dialog.body.plate(new Gradient(Tone.Blue.bottom, Color.hex(0xA8E4FF)), 22).sized(0, 180);
        // The mask keeps the sunburst and the coins inside the window, 6 in from the plate's edge.
        var window = stage.box("Window").stretched(6).with(new Mask());
        window.sunburst(190, 0.45f);
        buildHeap(window);

        claim.titleText = dialog.body.label("", TextStyle.Muted);
        claim.receivedValueDisplay = dialog.body.row(8).named("Received")
            .showingValue(TextStyle.Heading with { size = 48 });

        // Both offers share the price, which lies over whichever of their buttons is shown.
        var offers = dialog.body.box("Offers").sized(0, ButtonHeight);
        (claim.doubleButton, claim.claimMultipliedValueDisplay) = buildOffer(offers, "Double", claim.claimDouble);
        (claim.tripleButton, claim.claimMultipliedValueDisplayTriple) = buildOffer(offers, "Triple", claim.claimDouble);
        // The plate takes up 106 at the right, 92 of width plus a gap of 14, which is why
        // buildOffer pads its face by 108 there.
        claim.claimMultipliedPriceDisplay = offers.plate(Tone.Violet.lip, 20).named("Price").sized(92, 40)
            .at(Anchor.Right, -14, 4).asRow(4, new Insets(10, 0)).showingValue(TextStyle.Light with { size = 24 });

        // The keys press this button, not an offer that asks a price.
        var take = dialog.body.blankButton("Claim", Tone.Green, claim.claim, 0, 62).answersKeys();
        take.captioned("CLAIM", 30);
        claim.claimValueDisplay = take.face().row(5).showingValue(letteringOn(Tone.Green));
        return dialog.root.sceneObject.add(claim);
    }

    /// <summary>
    /// The size of 0 by 0 does not matter, since the button is stretched over the offers box that
    /// it shares with the other offer.
    /// </summary>
    static (SceneObject, CommodityValueDisplay) buildOffer(Component parent, string name, Action accept)
    {
        var button = parent.blankButton(name, Tone.Violet, accept, 0, 0).stretched();
        button.face().get<RowLayout>()!.padding = new Insets(12, 0, 108, 0);
        button.captioned(name.ToUpperInvariant(), 30);
        return (button.sceneObject, button.face().row(5).showingValue(letteringOn(Tone.Violet)));
    }

    /// <summary>
    /// The edge is worked out for the letter size, so both 28s must change together.
    /// </summary>
    static TextStyle letteringOn(Tone tone) => new(28, tone.lettering, tone.letteringEdge(28));

    static void buildHeap(Component window)
    {
        (float x, float y, float size)[] heap =
            [(-112, 34, 38), (118, 42, 34), (-74, -30, 70), (76, -28, 74), (-34, 34, 62), (38, 36, 58), (0, -14, 104)];
        // The list runs from back to front, ending with the largest coin in the middle. The index
        // also staggers the popping, from 0.1 for the first coin to 0.37 for the seventh.
        foreach (var (index, (x, y, size)) in heap.Index())
        {
            // Coins lean according to their side: x -112 gives a tilt of 22.4, x 118 gives -23.6,
            // and the middle one stays upright.
            window.picture(Pictures.Coin, size).at(Anchor.Center, x, y).tilted(-x / 5)
                .popping(0, 0.1f + index * 0.045f);
        }
    }
}
