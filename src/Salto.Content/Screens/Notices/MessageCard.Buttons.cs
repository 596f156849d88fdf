/*
 * Builds the foot of the message box: several hidden forms of buttons in one column, each handed
 * to the MessageBox as a scene object. The buttons decide nothing themselves; they call the box's
 * OnOkPressed, OnCancelPressed or OnCustomButtonPressed. addButtons makes the forms with fixed
 * captions through root, pair and wide, and leaves those with custom captions to addCustomButtons.
 */
using Salto.Content.Theme;
using Salto.Interface.Messages;
using Salto.Interface.Switches;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Notices;

static partial class MessageCard
{
    const float ButtonHeight = 68;

    static void addButtons(Widget card, MessageBox box)
    {
        box.showButtonsDelaySlider = card.progressBar(Tone.Yellow, 16).named("Wait").hidden();

        var modes = card.column(0).named("Buttons");
        box.modeSwitch = modes.sceneObject.add<ActiveSwitch>();

        var ok = root(modes, "Acknowledge");
        wide(ok, "OK", Tone.Green, box.OnOkPressed);
        box.okRoot = ok.sceneObject;

        box.okCancelRoot = pair(modes, box, "Cancel", "OK");
        box.inputRoot = pair(modes, box, "Cancel", "Save");
        box.yesNoRoot = pair(modes, box, "No", "Yes");
        box.yesLaterRoot = pair(modes, box, "Later", "Yes");

        // The big button goes on with what was interrupted, so here it is the one that declines the question.
        var inverted = root(modes, "Continue or quit");
        // MessageKeys answers this type with CANCEL, so Space and Escape continue as well; with
        // the two handlers swapped, they would quit.
        wide(inverted, "Continue", Tone.Green, box.OnCancelPressed);
        inverted.button("Quit", Tone.Coral, box.OnOkPressed, 0, 52);
        box.continueCancelInvertRoot = inverted.sceneObject;

        addCustomButtons(modes, box);
        // Stands in the card and not among the forms, since the view sets its visibility apart
        // from the message's type.
        box.closeXRoot = card.closeButton(box.OnCancelPressed).sceneObject;
    }

    static void addCustomButtons(Widget modes, MessageBox box)
    {
        Tone[] tones = [Tone.Green, Tone.Blue, Tone.Violet];
        var sideBySide = modes.row(10).named("Custom").sized(0, ButtonHeight).hidden();
        var stacked = root(modes, "Custom long");
        (box.customRoot, box.customLongRoot) = (sideBySide.sceneObject, stacked.sceneObject);

        // The index, 0 to 2, is what the box gets back, so a button's place in its array must
        // match its tone's. Only the row is reversed on screen: it ends as Custom 3, Custom 2,
        // Custom 1, while the column keeps 1 first.
        foreach (var (index, tone) in tones.Index())
        {
            void answer() => box.OnCustomButtonPressed(index);
            var narrow = share(sideBySide, "", tone, answer).named($"Custom {index + 1}");
            var broad = stacked.button("", tone, answer, 0, 56).named(narrow.name);
            box.customButtons = [.. box.customButtons, narrow.sceneObject];
            box.customLongButtons = [.. box.customLongButtons, broad.sceneObject];

            // The main answer stands at the right, as in every other pair.
            narrow.transform.siblingIndex = 0;
        }

        var single = root(modes, "Custom OK");
        box.customOkRoot = single.sceneObject;
        // Answers with OK in spite of its name, just as MessageKeys does for CUSTOM_OK.
        var button = single.blankButton("Custom 1", Tone.Green, box.OnOkPressed, 0, ButtonHeight);
        box.customOkIcon = button.face().picture(null, 36);
        button.captioned("OK", 32);
    }

    static Widget root(Widget modes, string name) => modes.column(10).named(name).hidden();

    static SceneObject pair(Widget modes, MessageBox box, string decline, string accept)
    {
        // The declining button is added first, which leaves the accepting one at the right.
        var row = modes.row(10).named($"{accept} or {decline}").sized(0, ButtonHeight).hidden();
        share(row, decline, Tone.Blue, box.OnCancelPressed);
        share(row, accept, Tone.Green, box.OnOkPressed);
        return row.sceneObject;
    }

    static void wide(Widget column, string caption, Tone tone, Action onClick) =>
        column.button(caption, tone, onClick, 0, ButtonHeight);

    // All get the same width, whatever their captions; a long caption shrinks.
    static Button share(Widget row, string caption, Tone tone, Action onClick)
    {
        // Starting from a width of 1, not from the caption's, lets the flexible shares come out
        // equal.
        var button = row.blankButton(caption, tone, onClick, 1, ButtonHeight).flexible();
        button.captioned(caption, 30).stretched(new Insets(12, 0));
        return button;
    }
}
