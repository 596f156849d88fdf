/*
 * Builds the message box once, with all the parts that any message may need, and stores them in
 * the fields of a MessageBox. The helpers run in the order in which the parts stand in the card,
 * from the illustration down to the buttons. Two components then work on the finished box:
 * MessageDressing fits the parts to each new view, and MessageKeys answers from the keyboard.
 * MessageDressing finds some groups as the parent of a part, so the nesting made here matters as
 * much as the fields.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Content.Theme.Looks;
using Salto.Economy.Displays;
using Salto.Foundation.Pooling;
using Salto.Interface.Controls;
using Salto.Interface.Messages;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Notices;

/// <summary>Lays out the message box: a ribbon, an illustration in its mood, words, amounts and buttons.</summary>
static partial class MessageCard
{
    const float PictureSize = 132;
    const float ObjectSize = 200;

    // One scale for all figures, since a tucked one would be blown up to fill the box.
    const float UnitsPerMetre = 94;

    public static MessageBox build(Component parent)
    {
        var dialog = parent.dialog("MessageBox", "", Tone.Blue);
        var box = dialog.root.sceneObject.add(new MessageBox { title = dialog.title });
        var card = dialog.body;

        var illustration = addIllustration(card, box);
        addWords(card, box);
        addAmounts(card, box);
        addFields(card, box);
        addButtons(card, box);

        // Comes after the helpers because it needs their results. The ribbon is looked up in the
        // card, as the dialog brings it along, and the emblem is added to the illustration as its
        // last child.
        dialog.root.with(new MessageDressing
        {
            box = box,
            card = card,
            ribbon = card.getInChildren<Ribbon>(includeInactive: true)!,
            illustration = illustration,
            emblem = illustration.picture(null, 84).named("Emblem").popping(0.3f, 0.08f),
        });
        dialog.root.with(new MessageKeys { box = box });
        return box;
    }

    static Widget addIllustration(Widget card, MessageBox box)
    {
        var illustration = card.row(4, 14).named("Illustration");
        var backdrops = illustration.box("Backdrops").stretched().with(new Mask());
        // The index in moodRoots is the mood's number, as MoodStyle.All follows the order of the
        // enum; the backdrops must not be sorted or filtered here.
        box.moodRoots = [.. MoodStyle.All.Select(style => style.addBackdrop(backdrops).sceneObject)];

        box.characterImage = illustration.picture(null, 150).named("Character");
        box.characterRoot = box.characterImage.sceneObject;

        // MessageDressing hides the picture by switching off the image's parent, so the image has
        // to stay a direct child of a frame that holds nothing else.
        var frame = illustration.box("Picture frame").popping(0.3f, 0.08f)
            .with(new LayoutElement { preferredWidth = 340, preferredHeight = PictureSize });
        box.image = frame.picture(null, 0).stretched();
        // The factor that brings a picture as high as the coin to the frame's height of 132.
        box.imageSizeCorrection = PictureSize / Pictures.Coin.size.Y;

        box.instantiateObjectUIPlacement = new LayoutElement { preferredWidth = ObjectSize, minHeight = ObjectSize };
        var slot = illustration.box("Object").with(box.instantiateObjectUIPlacement);
        // Whether this slot is active tells MessageDressing that the message brings an object; it
        // then hides the picture frame and centres the placement's last child.
        box.instantiateObjectSpacer = slot.sceneObject;
        // At 94 units per metre, a figure of 1.7 metres stands about 160 units high in the slot of
        // 200.
        box.instantiateObjectPlacement = slot.box("Placement").sceneObject.add(new PlacementReference
        {
            bounds = new Bounds(Vector3.Zero, new Vector3(ObjectSize)),
            fixedScale = UnitsPerMetre,
            clearOnAwake = false,
        });
        return illustration;
    }

    static void addWords(Widget card, MessageBox box)
    {
        // MessageDressing hides this column when none of its children is active. The speech bubble
        // is one of them, so it counts as well as the two texts.
        var words = card.column(6, new Insets(8, 6)).named("Words");
        box.speechBubble = words.drawn("Speech bubble", paintSpeechBubble).stretched(new Insets(0, -4)).sceneObject;
        box.content = words.paragraph("", TextStyle.Body with { size = 25 }).named("Content");
        box.smallContent = words.paragraph("", TextStyle.Muted with { size = 19 }).named("Small print");

        // Some texts come from a server; however long they are, the buttons must stay on screen.
        (box.content.maxHeight, box.smallContent.maxHeight) = (300, 150);
    }

    static void addAmounts(Widget card, MessageBox box)
    {
        // Both amounts need this row as their direct parent: MessageDressing hides it through the
        // first one's parent once neither is active.
        var amounts = card.row(10).named("Amounts");
        box.valueDisplay = amount();
        box.valueDisplay2 = amount();

        CommodityValueDisplay amount() => amounts.plate(Palette.Row, 28).named("Value").sized(0, 56)
            .asRow(8, new Insets(14, 0, 22, 0)).showingValue(TextStyle.Heading with { size = 34 });
    }

    static void addFields(Widget card, MessageBox box)
    {
        box.input = card.inputField();
        // Submitting the text does the same as the Save button, which also calls OnOkPressed.
        box.input.submitted = _ => box.OnOkPressed();
        box.inputfieldRoot = box.input.sceneObject;

        var choice = card.plate(Palette.Row, 18).named("Choice").asRow(12, new Insets(14, 10), Anchor.Left);
        var well = choice.plate(Color.White, 10).sized(36, 36);
        (well.edgeWidth, well.edgeColor) = (3, Palette.CreamLip);
        box.toggleButtonInfo = choice.paragraph("", TextStyle.Body with { size = 20 }, Anchor.Left).sized(300, 0);
        box.toggleButtonRoot = choice.sceneObject;
        box.toggleButton = choice.sceneObject.add(new ToggleButton
        {
            onRoot = well.tile("check-fat", Tone.Green, 42).popping(0.3f).sceneObject,
        });
        // The whole row flips the toggle, not just the well of 36 units.
        choice.flips(box.toggleButton);
    }

    static void paintSpeechBubble(Painter painter, Rect rect)
    {
        // The tip lies 18 units above the top edge, pointing at the illustration.
        var tip = new Vector2(rect.center.X, rect.yMax + 18);
        // The edge is a larger shape painted beneath: a negative inset grows the rect by 3, and
        // the radius grows from 18 to 21 to keep the edge even round the corners.
        painter.box(((Insets)(-3)).shrink(rect), 21, Palette.CreamLip);
        using (painter.placed(tip))
            painter.polygon([new(0, 4), new(19, -18), new(-19, -18)], Palette.CreamLip);
        painter.box(rect, 18, Color.White);
        // Painted last, and reaching 2 units into the box (20 down from a tip 18 above it), so
        // that it covers the edge line between bubble and tip.
        using (painter.placed(tip))
            painter.polygon([new(0, 0), new(17, -20), new(-17, -20)], Color.White);
    }
}
