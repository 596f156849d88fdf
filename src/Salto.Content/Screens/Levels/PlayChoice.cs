/*
 * Puts a location button and an endless switch in one row and keeps them in step with the current
 * mode and level. Everything shown is set by refresh, which runs when the row is enabled and after
 * the player flips the switch. The state itself lives in InfiniteMode and LevelManager; this
 * component holds only the widgets.
 */
using Salto.Content.Theme;
using Salto.Content.Theme.Motion;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Interface.Controls;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Levels;

/// <summary>The line above Play that says what it will start: the loaded location, or an endless run.</summary>
public sealed class PlayChoice : Component
{
    public const string EndlessKey = "SETTING_ENDLESS";

    const float Height = 44;

    Picture icon = null!;
    Label title = null!;
    Panel endless = null!;
    ToggleButton endlessSwitch = null!;

    public static void build(Widget parent, Action chooseLocation)
    {
        // The outer box takes the line's height in the parent, and the row of 500 is centred
        // within it.
        var row = parent.box("Play choice").sized(0, Height).row(14).sized(500, Height).centeredAt(Anchor.Center);
        var choice = row.sceneObject.add<PlayChoice>();

        var location = row.plate(Tone.Paper.face, Height).edged().named("Location").sized(0, Height)
            .asRow(8, new Insets(16, 0, 20, 0)).with(new HoverSwell());
        location.clickable(chooseLocation);
        choice.icon = location.picture(null, 22);
        choice.title = location.label("", TextStyle.Body);

        choice.endless = row.plate(Palette.Ink.withAlpha(0.85f), Height + 6).named("Endless").sized(0, Height + 6)
            .asRow(10, new Insets(18, 0, 3, 0));
        choice.endless.label("Infinite Mode", TextStyle.Light);
        choice.endlessSwitch = choice.endless.toggle("Endless switch", EndlessKey, isOn: false);
        choice.endlessSwitch.stateChangeCallback += choice.setEndless;
    }

    protected override void onEnable() => refresh();

    /// <summary>
    /// The flag has to be set before refresh, which reads the mode back to choose the title and
    /// icon.
    /// </summary>
    void setEndless(bool on)
    {
        InfiniteMode.i._active = on;
        refresh();
    }

    void refresh()
    {
        // The switch appears once the level that an endless run begins on is open.
        var first = LevelManager.i.GetLevelForIndex(InfiniteMode.i.firstLevelIndex);
        endless.sceneObject.setActive(first is { State: >= LevelState.OWNED });
        // With the callback on, this could lead through setEndless back into refresh.
        endlessSwitch.changeStateTo(InfiniteMode.isOn, sendCallback: false);

        var level = LevelManager.i.ActiveLevel;
        // Endless mode gives "Every location" and the repeat icon, whatever level is loaded.
        // Otherwise the level's title and its group's icon are used; with no level the title is
        // null and iconOf falls back to the anchor.
        title.text = InfiniteMode.isOn ? "Every location" : level?.Item._title;
        icon.sprite = new IconSprite(InfiniteMode.isOn ? "repeat" : Postcards.iconOf(level?.Group), Tone.Blue.bottom);
    }
}
