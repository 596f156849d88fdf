/*
 * Builds a pill with a toggle that writes InfiniteMode's active flag, and brings both up to date
 * each time the component is enabled. The level at InfiniteMode's first index decides whether the
 * pill shows.
 */
using Salto.Content.Theme;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Interface.Controls;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Levels;

/// <summary>The menu's switch for the endless mode, which appears once the level that it begins on is open.</summary>
public sealed class EndlessSwitch : Component
{
    public const string Key = "SETTING_ENDLESS";

    Panel pill = null!;
    ToggleButton toggle = null!;

    public static void build(Widget parent)
    {
        var pill = parent.pill(46).named("Endless");
        pill.icon("infinity", 28, Palette.Sunshine);
        pill.label("Endless", TextStyle.Light);
        var toggle = pill.toggle("Endless switch", Key, isOn: false);
        toggle.stateChangeCallback += on => InfiniteMode.i._active = on;
        // The component goes on the parent, not on the pill, so hiding the pill does not keep
        // onEnable from running later.
        parent.with(new EndlessSwitch { pill = pill, toggle = toggle });
    }

    protected override void onEnable()
    {
        // A missing level fails the pattern below just as a locked one does, so the pill is hidden
        // in both cases.
        var first = LevelManager.i.GetLevelForIndex(InfiniteMode.i.firstLevelIndex);
        pill.sceneObject.setActive(first is { State: >= LevelState.OWNED });
        // The toggle only mirrors the mode here; without the callback it does not write the flag
        // back.
        toggle.changeStateTo(InfiniteMode.isOn, sendCallback: false);
    }
}
