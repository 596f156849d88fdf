using Salto.Content.Theme.Elements;
using Salto.Content.Theme.Looks;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme;

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>A plain rounded rectangle.</summary>
        public Panel plate(Gradient fill, float radius) =>
            parent.piece("Plate", new Panel { color = fill.top, bottomColor = fill.bottom, radius = radius });

        /// <summary>The cream card, with a lip, an ink edge and a shadow; leave 6 more padding at its bottom.</summary>
        public Panel panel(float radius = 28)
        {
            var panel = parent.plate(Palette.Cream, radius).named("Panel").solid().edged();
            (panel.lipHeight, panel.lipColor) = (7, Palette.CreamLip);
            return panel;
        }

        /// <summary>A sand-coloured line of a panel that lines its children up from the left.</summary>
        public Panel listRow(float height = 69) =>
            parent.sceneObject.addChild("Row").asListRow(height);

        /// <summary>A list row that begins with a tile, and a title over a line of small text.</summary>
        public Panel titledRow(string title, string text, string icon, Tone tone)
        {
            var row = parent.listRow().named($"{title} row");
            row.tile(icon, tone);
            var words = row.column(0).flexible();
            words.label(title, TextStyle.Body with { size = 24 }, Anchor.Left);
            words.label(text, TextStyle.Small, Anchor.Left);
            return row;
        }

        /// <summary>A dark capsule that is as wide as the row of its children.</summary>
        /// <remarks>
        /// Like every readout over scenery, it keeps a press from the game behind, and hides what lies behind it, so
        /// that the words of a sign never read into its own.
        /// </remarks>
        public Panel pill(float height = 32) => parent.plate(Palette.Ink, height).named("Pill")
            .sized(0, height).asRow(5, new Insets(height * 0.42f, 0)).fitted(height: false).solid();

        /// <summary>The red mark on its parent's top right corner; hiding the label's object hides all of it.</summary>
        public Label badge(string text = "!")
        {
            var badge = parent.piece("Badge", new BadgeShape()).sized(0, 24).centeredAt(Anchor.TopRight, -6, -2);
            return badge.popping(0).sceneObject.add(new Label { text = text, fontSize = 16 });
        }

        /// <summary>A small readout for over scenery, such as "7 JUMPS"; gives the number's label.</summary>
        public Label chip(Sprite icon, string caption, float width = 116)
        {
            var chip = parent.plate(Color.hex(0x16306E), 18).named($"{caption} chip")
                .sized(width, 36).asRow(5, new Insets(9, 0, 12, 0)).solid();
            chip.picture(icon, 22);
            var number = chip.label("0", TextStyle.Light with { size = 24 }, Anchor.Left).flexible();
            chip.label(caption, TextStyle.LightSmall with { size = 15 });
            return number;
        }

        /// <summary>A picture and an amount on a dark capsule, with a button for getting more if asked.</summary>
        public Counter counter(Sprite icon, Action? onMore = null, float width = 134)
        {
            var root = parent.box("Counter").sized(width + 16, 38).solid();
            root.plate(Palette.Ink, 19).stretched(new Insets(16, 0, 0, 0));
            var picture = root.picture(icon, 43).at(Anchor.Left, -1);
            var amount = root.label("0", TextStyle.Light).stretched(new Insets(44, 0, onMore is null ? 12 : 36, 0));
            var more = onMore is null ? null : root.signButton("More", Tone.Green, 28, 0, onMore).at(Anchor.Right, -5);
            return new Counter(root, picture, amount, more);
        }

        /// <summary>A bar that fills from the left, on the sand track of panels unless given another.</summary>
        public Slider progressBar(Tone tone, float height = 24, Color? track = null)
        {
            var bar = parent.plate(track ?? Palette.Track, height).named("Bar").sized(0, height);
            var fill = bar.piece("Fill", new BarFill { tone = tone }).stretched();
            return bar.sceneObject.add(new Slider { fill = fill.widget });
        }

        /// <summary>A slider shown as a row of steps, as many of them lit as its value's share.</summary>
        public Slider pips(int count, Tone tone) =>
            parent.piece("Pips", new Pips { count = count, tone = tone }).sized(0, 17).sceneObject.add<Slider>();
    }

    /// <summary>Makes the root of a row's template look and lay out like a <c>listRow</c>.</summary>
    public static Panel asListRow(this SceneObject root, float height = 69) =>
        root.add(new Panel { color = Palette.Row, radius = 18 }).sized(0, height).asRow(10, 9, Anchor.Left);

    /// <summary>Gives a plate the ink edge and the soft shadow of things that stand over scenery.</summary>
    public static Panel edged(this Panel panel)
    {
        (panel.edgeWidth, panel.edgeColor) = (3, Palette.Ink);
        (panel.shadowDrop, panel.shadowBlur, panel.shadowColor) = (5, 10, Palette.Shadow);
        return panel;
    }
}
