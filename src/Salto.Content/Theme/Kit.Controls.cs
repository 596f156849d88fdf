using Salto.Audio.Effects;
using Salto.Content.Sounds;
using Salto.Content.Theme.Elements;
using Salto.Content.Theme.Looks;
using Salto.Content.Theme.Motion;
using Salto.Game.Hud;
using Salto.Interface.Controls;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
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
        /// <summary>A button named after its caption, which follows its height and may hold inline icons.</summary>
        public Button button(string caption, Tone tone, Action? onClick = null, float width = 240, float height = 60)
        {
            var button = parent.blankButton(caption, tone, onClick, width, height);
            button.captioned(caption, MathF.Round(height * (height < 56 ? 0.46f : 0.5f)));
            return button;
        }

        /// <summary>A square button that shows an icon.</summary>
        public Button iconButton(string name, string icon, Tone tone, Action? onClick = null, float size = 50)
        {
            var button = parent.blankButton(name, tone, onClick, size, size + 2);
            var shadow = tone.lettering == Color.White ? new Outline(tone.lip, 0, 6.5f) : default;
            button.face().picture(new IconSprite(icon, tone.lettering, shadow), size * 0.58f).named("Icon");
            return button;
        }

        /// <summary>A button that shows a price: a coin, to be replaced as needed, and an amount.</summary>
        public PriceButton priceButton(string name, Action? onClick = null, float width = 121, float height = 52)
        {
            var button = parent.blankButton(name, Tone.Green, onClick, width, height);
            var icon = button.face().picture(Pictures.Coin, height * 0.5f);
            return new PriceButton(button, icon, button.captioned("0", height * 0.46f));
        }

        /// <summary>A button with nothing on it yet: fill its <c>face()</c>, which is a row.</summary>
        public Button blankButton(string name, Tone tone, Action? onClick, float width, float height)
        {
            var button = parent.box(name).sized(width, height).clickable(onClick);
            var face = button.box("Face").stretched().asRow(6, new Insets(8, 0));
            return button.with(new ButtonLook { tone = tone, face = face });
        }

        /// <summary>A quiet way out, such as "No thanks": text alone.</summary>
        public Button textButton(string caption, Action? onClick = null)
        {
            var label = parent.label(caption, TextStyle.Muted with { size = 22 }).named(caption).sized(220, 40);
            return label.with(new HoverSwell()).clickable(onClick);
        }

        /// <summary>The round red cross on a dialog's corner, which Escape presses too.</summary>
        public Button closeButton(Action onClick) => parent.signButton("Close", Tone.Coral, 42, 45, onClick)
            .centeredAt(Anchor.TopRight, -12, -12).onKey(Key.Escape);

        /// <summary>An on/off switch; with a key it remembers its state in the preference store.</summary>
        public ToggleButton toggle(string name, string? key = null, bool isOn = true)
        {
            var root = parent.box(name).sized(88, 44).with(new HoverSwell());
            var toggle = root.sceneObject.add(new ToggleButton
            {
                state = isOn,
                rememberSelection = key is not null,
                rememberSelectionKey = key ?? "",
                onRoot = root.switchSide("ON", Tone.Green, Anchor.Right),
                offRoot = root.switchSide("OFF", Tone.Disabled, Anchor.Left),
            });
            root.flips(toggle);
            return toggle;
        }

        /// <summary>Makes this piece turn a switch, which sounds its own on or off after the click.</summary>
        public Button flips(ToggleButton toggle)
        {
            toggle.soundFXId = SoundIds.Toggle;
            return parent.clickable(toggle.changeState);
        }

        /// <summary>A well to type in, over a line that counts against the limit and says why a key did nothing.</summary>
        public InputField inputField()
        {
            var field = parent.column(3).named("Input");
            var well = field.plate(Color.White, 14).named("Well").sized(0, 52).asRow(2, new Insets(14, 0));
            (well.edgeWidth, well.edgeColor) = (3, Palette.CreamLip);
            var label = well.label("", TextStyle.Heading);
            var caret = well.plate(Tone.Blue.bottom, 1).sized(3, 28);
            caret.bottomColor = null;

            var hints = field.row(8, new Insets(10, 0)).named("Hints");
            var note = hints.label("", TextStyle.Small with { color = Tone.Coral.lip }, Anchor.Left).named("Note");
            var counter = hints.label("", TextStyle.Small, Anchor.Right).named("Count");
            note.flexible();
            return field.sceneObject.add(new InputField
            {
                label = label,
                caret = caret,
                counter = counter,
                note = note,
                noteWhenFull = "No room for more",
                noteForMissingCharacter = "We can't show that character",
            });
        }

        /// <summary>A list that scrolls up and down; add its rows to <c>content</c>.</summary>
        public ScrollList scrollList(float spacing = 8, Insets padding = default)
        {
            var list = parent.scrolling();
            list.content.asColumn(spacing, padding, Anchor.Top);
            return list;
        }

        /// <summary>A grid that scrolls up and down.</summary>
        public ScrollList scrollGrid(float cellWidth, float cellHeight, float spacing = 8, Insets padding = default)
        {
            var list = parent.scrolling();
            list.content.asGrid(cellWidth, cellHeight, spacing).get<GridLayout>()!.padding = padding;
            return list;
        }

        /// <summary>A row that scrolls sideways.</summary>
        public ScrollList scrollRow(float spacing = 8, Insets padding = default)
        {
            var view = parent.box("List").with(new Mask());
            var content = view.row(spacing, padding, Anchor.Left).named("Content").fitted(height: false);
            (content.anchorMin, content.anchorMax, content.pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
            var scroll = new ScrollView { content = content, horizontal = true, vertical = false };
            return new ScrollList(view.sceneObject.add(scroll), content);
        }

        ScrollList scrolling()
        {
            var view = parent.box("List").with(new Mask()).stretched();
            view.get<LayoutElement>()?.ignoreLayout = false;
            var content = view.box("Content").acrossTop(0).fitted(width: false);
            return new ScrollList(view.flexible().sceneObject.add(new ScrollView { content = content }), content);
        }

        Button signButton(string name, Tone tone, float size, float degrees, Action onClick)
        {
            var button = parent.blankButton(name, tone, onClick, size, size);
            var look = button.get<ButtonLook>()!;
            (look.radius, look.hasEdge) = (size / 2, degrees != 0);
            button.face().drawn("Sign", (painter, rect) => painter.plus(rect.center, size / 2, Color.White, degrees));
            return button;
        }

        SceneObject switchSide(string word, Tone tone, Vector2 knobSide)
        {
            float inward = knobSide == Anchor.Left ? 1 : -1;
            var track = parent.plate(new Gradient(tone.bottom, tone.top), 22).named(word).stretched();
            track.label(word, new TextStyle(18, tone.lettering)).centeredAt(Anchor.Center, 18 * inward);
            var knob = track.plate(Tone.Paper.face, 18).sized(36, 36).at(knobSide, 4 * inward);
            (knob.lipHeight, knob.lipColor) = (3, tone.lip);
            return track.sceneObject;
        }

        /// <summary>Makes this piece itself a button, with the click sound.</summary>
        public Button clickable(Action? onClick) =>
            parent.sceneObject.add(new Button { clicked = playClick + onClick });
    }

    /// <summary>The row on top of a kit button, which sinks with it when pressed.</summary>
    public static Widget face(this Button button) => button.get<ButtonLook>()!.face;

    /// <summary>Adds lettering, which greys with the button, to a kit button's face.</summary>
    public static Label captioned(this Button button, string text, float size)
    {
        var look = button.get<ButtonLook>()!;
        var style = new TextStyle(size, look.tone.lettering, look.tone.letteringEdge(size));
        return look.caption = look.face.label(text, style).named("Caption");
    }

    /// <summary>Gives a kit button's lettering other words; it must have been captioned.</summary>
    public static void recaption(this Button button, string text)
    {
        var caption = button.get<ButtonLook>()?.caption ?? throw new InvalidOperationException("It has no caption.");
        caption.text = text;
    }

    /// <summary>Lets a key press the button while nothing covers it. On a dialog, Space goes through answersKeys.</summary>
    public static Button onKey(this Button button, Key key) =>
        button.with(new KeyForButton { key = key, button = button });

    /// <summary>
    /// Names the button that the keys press on its dialog, by the rule that messages follow as well: the one that
    /// spends nothing, shows no ad and opens nothing else. Space presses it, and Escape too unless a close button of
    /// the dialog takes that; a dialog where every button does one of those names none, and waits for a click.
    /// </summary>
    public static Button answersKeys(this Button button, bool andEscape = true) =>
        andEscape ? button.onKey(Key.Space).onKey(Key.Escape) : button.onKey(Key.Space);

    static void playClick() => SoundFXManager.play(SoundIds.ButtonClick);
}
