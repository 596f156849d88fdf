/*
 * Lays out the theme's widgets on one page with sample texts and values, and takes pictures of it.
 * The build callback in shoot creates the page, has addOverScenery and addPanel fill its column
 * from top to bottom, and keeps the dialog that addDialog returns. The page is then shot at
 * several sizes, and the dialog is opened only afterwards, so it covers none of those pictures.
 */
using Salto.Content;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Shared = Salto.Content.Theme.Pictures;

namespace Salto.Lab.Pictures;

/// <summary>Every piece of the theme kit on one sheet, at three window sizes.</summary>
static class WidgetSheet
{
    public static void shoot(Photographer photographer)
    {
        using var session = new BareSession(GameContent.library);
        var canvas = session.add(new Canvas());
        // Assigned inside the build callback, which must have run before the dialog is shown
        // below.
        Dialog dialog = null!;
        SceneLoader.build(() =>
        {
            var page = canvas.page("Sheet", "Widgets", () => { }, Counters.None);
            page.root.sceneObject.setActive(true);
            page.header.counter(Shared.Coin, () => { }).amount.text = "3,240";
            var column = page.body.asColumn(14, default, Anchor.Top);
            addOverScenery(column);
            addPanel(column.panel().asColumn(8, new Insets(12, 12, 12, 18)).flexible());
            dialog = addDialog(canvas);
        });

        session.runFor(1);
        // All three sizes have the shape 9:16, so the pictures differ in scale and not in
        // proportions.
        foreach (var (width, height) in new[] { (405, 720), (1080, 1920), (540, 960) })
            photographer.shoot(session, $"widgets-{width}x{height}", width, height);
        dialog.show();
        // Gives the dialog a second to appear before its picture.
        session.runFor(1);
        photographer.shoot(session, "widgets-dialog");
    }

    static void addOverScenery(Widget column)
    {
        var type = column.row(16);
        type.label("1,280", TextStyle.Score);
        type.label("DOUBLE FLIP", TextStyle.Shout).tilted(3);

        var readouts = column.row(12);
        readouts.chip(new IconSprite("sneaker-move", Palette.Lime), "JUMPS").text = "7";
        // The with expression changes the size in a copy, so the shared Light style keeps its own.
        readouts.pill().label("<icon:lock> Level 15", TextStyle.Light with { size = 17 });
        foreach (var sprite in new[] { Shared.Coin, Shared.Energy, Shared.Experience, Shared.Star })
            readouts.picture(sprite, 42);

        var tones = column.row(18);
        tones.iconButton("Map", "map-trifold", Tone.Blue, size: 66);
        tones.iconButton("Shirt", "t-shirt", Tone.Coral, size: 66).badge("1");
        tones.iconButton("Star", "shooting-star", Tone.Violet, size: 66);
        tones.iconButton("Gift", "gift", Tone.Rose, size: 66).badge("FREE");
        tones.iconButton("Target", "target", Tone.Teal, size: 66);

        var buttons = column.row(18);
        buttons.button("SELECT", Tone.Yellow, width: 220);
        buttons.button("BUY <icon:coin> 150", Tone.Green, width: 220);
    }

    static void addPanel(Panel panel)
    {
        var list = panel.scrollList();
        // The number in each entry drives the pips, the price and whether the button works, so one
        // list shows several states of a row.
        foreach (var (title, icon, tone, steps) in new[]
        {
            ("Confidence", "heart", Tone.Rose, 3), ("Balance", "scales", Tone.Teal, 5),
            ("Jump power", "arrow-fat-lines-up", Tone.Coral, 2), ("Tuck power", "hurricane", Tone.Violet, 7),
            ("Luck", "clover", Tone.Green, 4), ("Clipped by the mask", "scissors", Tone.Blue, 1),
        })
        {
            var row = list.content.listRow();
            row.tile(icon, tone);
            // The flexible column takes the width that the tile and the price button leave over.
            var middle = row.column(6).flexible();
            middle.label(title, TextStyle.Body, Anchor.Left);
            // The bar takes a share from 0 to 1: 3 steps of 8 give 0.375.
            middle.pips(8, tone).value = steps / 8f;
            var price = row.priceButton("Upgrade");
            (price.amount.text, price.button.interactable) = ($"{steps * 150}", steps < 7);
        }

        var switches = panel.row(12);
        switches.toggle("On");
        switches.toggle("Off", isOn: false);
        switches.inputField().flexible().text = "Pip";
        panel.progressBar(Tone.Yellow).value = 0.65f;
        // The sentence describes what its own picture should show, so it can be checked by reading
        // it.
        panel.paragraph("Text wraps, takes <icon:heart> icons, and shows 漢 as a question mark.", TextStyle.Muted);
    }

    static Dialog addDialog(Canvas canvas)
    {
        var dialog = canvas.dialog("Dialog", "Continue?", Tone.Coral);
        dialog.body.label("Get back on the ledge", TextStyle.Heading);
        dialog.body.label("and keep your score of 1,520", TextStyle.Muted);
        dialog.body.button("CONTINUE", Tone.Green, width: 0, height: 76);
        dialog.body.textButton("No thanks");
        // The close button is the one control here that is given an action; the other buttons are
        // there for their looks.
        dialog.body.closeButton(dialog.hide);
        return dialog;
    }
}
