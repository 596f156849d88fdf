using Salto.Content.Theme.Elements;
using Salto.Content.Theme.Looks;
using Salto.Interface.Screens;
using Salto.Interface.Viewers;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Pointers;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme;

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>A dimmed sheet over everything before it, which takes all clicks and no earlier press.</summary>
        public Panel scrim(string name) => parent
            .plate(new Gradient(Palette.Night.withAlpha(0.5f), Palette.Night.withAlpha(0.68f)), 0)
            .named(name).stretched().solid().with(new ModalLayer());

        /// <summary>A banner across the top edge of a card; gives its label.</summary>
        public Label ribbon(string title, Tone tone)
        {
            var ribbon = parent.piece("Ribbon", new Ribbon { tone = tone }).sized(0, 58)
                .centeredAt(Anchor.Top, 0, 6).asRow(0, new Insets(32, 0)).fitted(height: false);
            var label = ribbon.label(title, new TextStyle(42, tone.lettering, tone.letteringEdge(50))).named("Title");
            return label.with(new LayoutElement { minWidth = 150 });
        }

        /// <summary>Makes this a screen that reads the store again when it is shown and whenever it changes.</summary>
        public UIScreen asScreen()
        {
            var screen = parent.sceneObject.add<UIScreen>();
            parent.sceneObject.add<FollowsStoredState>();
            return screen;
        }

        /// <summary>
        /// A hidden modal card, as high as what is put into its <c>body</c> column, which only shows while no other card
        /// lies over it.
        /// </summary>
        public Dialog dialog(string name, string title, Tone tone, float width = 428)
        {
            var root = parent.scrim(name).popping(1).hidden().with(new FollowsStoredState());
            var body = root.panel(34).named("Card").sized(width, 0)
                .asColumn(12, new Insets(22, 50, 22, 28)).fitted(width: false).popping(0.8f);
            root.with(new StackedCard { card = body.sceneObject });
            return new Dialog(root.widget, body.widget, body.ribbon(title, tone));
        }

        /// <summary>A hidden sheet of blue light over the whole window.</summary>
        public Drawn backdrop(string name)
        {
            var root = parent.drawn(name, paintBackdrop).stretched().solid().hidden();
            var rays = root.sunburst(460, 0.2f).centeredAt(Anchor.Center, 0, 170);
            rays.drawn("Glow", (painter, rect) => painter.glow(rect.center, 260, Color.hex(0xA8ECFF, 0.55f)));
            return root;
        }

        /// <summary>A hidden full screen with a backdrop, a title, and a back button that Escape presses too.</summary>
        public Page page(string name, string title, Action onBack, Counters counters = Counters.Coins)
        {
            var root = parent.backdrop(name).with(new ShowsCounters { wanted = counters });
            var stage = root.stage();
            var body = stage.box("Body").stretched(new Insets(16, 92, 16, 16)).popping(0.94f);
            var counterRoom = new Insets(0, 0, 156 * int.PopCount((int)counters), 0);
            var header = stage.row(16, counterRoom, Anchor.Left).named("Header").acrossTop(52, 19, 20);
            var back = header.iconButton("Back", "arrow-fat-left", Tone.Paper, onBack, 48).onKey(Key.Escape);
            var heading = header.label(title, TextStyle.Title, Anchor.Left).named("Title").flexible();
            root.asScreen();
            return new Page(root.widget, body, header, heading, back);
        }
    }

    static void paintBackdrop(Painter painter, Rect rect)
    {
        ReadOnlySpan<float> heights = [0, 0.44f, 0.69f, 1];
        ReadOnlySpan<int> colors = [0x1E2A6A, 0x2C58C8, 0x3C8CEC, 0x2848B8];
        for (int i = 1; i < heights.Length; i++)
        {
            float bottom = rect.yMin + heights[i - 1] * rect.height;
            var band = new Rect(rect.xMin, bottom, rect.width, rect.yMin + heights[i] * rect.height - bottom);
            painter.fill(band, new Gradient(Color.hex(colors[i]), Color.hex(colors[i - 1])));
        }
    }
}
