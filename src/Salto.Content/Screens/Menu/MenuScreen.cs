using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Interface.Animations;
using Salto.Interface.Entries;
using Salto.Interface.Screens;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Menu;

/// <summary>The menu over the live level: the logo, Play, and places where each feature puts its entry.</summary>
public sealed class MenuScreen
{
    static readonly Color Dusk = Color.hex(0x1A3484);

    readonly Widget root;
    readonly Widget stage;
    readonly Widget rightSide;
    readonly Widget[] tabs;

    public MenuScreen(Component parent)
    {
        root = parent.box("Menu").stretched().hidden()
            .with(new ShowsCounters { wanted = Counters.All | Counters.BesideButton });
        root.plate(new Gradient(Dusk.withAlpha(0), Dusk.withAlpha(0.9f)), 0).acrossBottom(210, 88);
        root.plate(Palette.Ink, 0).named("Bar").acrossBottom(88).plate(Color.hex(0x3C4C8C), 0).acrossTop(3);

        stage = root.stage().with(new AutoUIAnimated());
        logo = Logo.build(stage).centeredAt(Anchor.Top, 0, -186);
        logo.with(new UIAnimationPulseAudioBeat { scale = 0.045f, speed = 0.24f });
        leftSide = side("Left side", Anchor.TopLeft, 24);
        rightSide = side("Right side", Anchor.TopRight, -24);
        abovePlay = stage.column(12, default, Anchor.Bottom).named("Above Play")
            .sized(340, 200).at(Anchor.Bottom, 0, 264);

        play = stage.blankButton("Play", Tone.Green, null, 340, 98).at(Anchor.Bottom, 0, 148).onKey(Key.Space);
        play.face().picture(new IconSprite("play", outline: new Outline(Tone.Green.lip, 6, 6)), 48);
        play.captioned("PLAY", 60);

        var bar = stage.row(0).named("Tabs").acrossBottom(116);
        tabs = [.. Enum.GetValues<MenuTab>().Select(tab => bar.box($"{tab} tab").sized(104, 116).hidden())];
        root.asScreen();
    }

    public UIScreen screen => root.get<UIScreen>()!;

    public Widget logo { get; }
    public Button play { get; }

    /// <summary>A column that grows upward from the Play button, 340 units wide.</summary>
    public Widget abovePlay { get; }

    /// <summary>The column of side buttons at the left edge.</summary>
    public Widget leftSide { get; }

    /// <summary>Returns to the menu; what every page's back button does.</summary>
    public void show()
    {
        screen.show();
    }

    /// <summary>Fills one place of the bottom bar; the button is named like the tab.</summary>
    public MenuEntry addTab(MenuTab tab, string icon, Tone tone, Action onClick)
    {
        var place = tabs[(int)tab];
        place.sceneObject.setActive(true);
        var button = place.iconButton(tab.ToString(), icon, tone, onClick, 77).at(Anchor.Top);
        button.label(tab.ToString(), TextStyle.Light with { size = 17 }).centeredAt(Anchor.Bottom, 0, -18);
        return new MenuEntry(button, button.badge().hidden());
    }

    /// <summary>Adds a captioned button below those at one side, where three fit; a hidden one leaves no gap.</summary>
    public MenuEntry addSideButton(string caption, string icon, Tone tone, Action onClick, bool onLeft = false)
    {
        var button = (onLeft ? leftSide : rightSide).iconButton(caption, icon, tone, onClick, 66);
        button.label(caption, TextStyle.Caption).sized(104, 20).centeredAt(Anchor.Bottom, 0, -12);
        return new MenuEntry(button, button.badge().hidden());
    }

    /// <summary>A small captioned button beside the logo, of which one fits at each side.</summary>
    public MenuEntry addTopButton(string caption, string icon, Tone tone, Action onClick, bool onLeft = false)
    {
        var button = stage.iconButton(caption, icon, tone, onClick, 48)
            .at(onLeft ? Anchor.TopLeft : Anchor.TopRight, onLeft ? 20 : -20, -88);
        button.label(caption, TextStyle.Caption).sized(80, 20).centeredAt(Anchor.Bottom, 0, -12);
        return new MenuEntry(button, button.badge().hidden());
    }

    /// <summary>The button in the top right corner, beside the counters.</summary>
    public Button addCornerButton(string name, string icon, Action onClick) =>
        stage.iconButton(name, icon, Tone.Paper, onClick, 48).at(Anchor.TopRight, -20, -20);

    Widget side(string name, Vector2 corner, float inward) =>
        stage.column(36, default, Anchor.Top).named(name).sized(66, 400).at(corner, inward, -296);
}
