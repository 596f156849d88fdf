/*
 * Builds the settings page as a scrolling list of sections, whose order on screen is the order of
 * the calls in the constructor. Most switches are bound to a settings key and make the settings
 * manager recompute on each change; usage statistics, the name and the reset have wiring of their
 * own. The section with the player's data is kept in a field, so that addRow can append to it
 * after construction.
 */
using Salto.Audio.Tracks;
using Salto.Content.Screens.Play;
using Salto.Content.Sounds.Tunes;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Foundation.Formatting;
using Salto.Foundation.Usage;
using Salto.Game.Boot;
using Salto.Interface.Controls;
using Salto.Interface.Screens;
using Salto.Interface.Settings;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Settings;

/// <summary>The settings: sound, picture, play, the player's own data, and the full reset.</summary>
public sealed class SettingsPage
{
    public const string PlayerNameKey = "PlayerName";
    public const string UsageStatisticsKey = "SETTING_USAGE_STATISTICS";

    const float RowHeight = 60;

    readonly Page page;
    readonly Widget privacy;

    public SettingsPage(Component parent, Component dialogs, Action onBack)
    {
        page = parent.page("Settings page", "Settings", onBack, Counters.None);
        var list = page.body.panel().stretched().scrollList(6, new Insets(12, 8, 12, 18)).content;

        var sound = section(list, "Sound");
        // addSwitch has already subscribed the recomputing of the settings, so this second handler
        // runs after it and has the last word on the location tunes.
        addSwitch(sound, "Music", "music-notes", Tone.Violet, SettingKeys.Music)
            .stateChangeCallback += allowLocationTunes;
        addSwitch(sound, "Sound effects", "speaker-high", Tone.Violet, SettingKeys.SoundFX);
        addSwitch(sound, "Announcer", "megaphone", Tone.Violet, SettingKeys.Announcer);

        var play = section(list, "Game");
        addSwitch(play, "High detail", "sparkle", Tone.Blue, SettingKeys.HighDetail);
        addSwitch(play, "Camera tilt", "video-camera", Tone.Blue, SettingKeys.GyroCamera);
        addSwitch(play, "Continue offers", "arrow-counter-clockwise", Tone.Blue, SettingKeys.Continue);

        privacy = section(list, "You");
        addName(privacy);
        addUsageStatistics(privacy);

        addReset(list, dialogs);
        var version = list.label("", TextStyle.Small).named("Version").sized(0, 40);
        // The string is not interpolated: ${version} reaches the component as it stands, as the
        // place to fill in.
        version.with(new SetVersionNumber { setTo = version, template = "Salto ${version}  ·  F9 takes a screenshot" });
    }

    public UIScreen screen => page.screen;

    /// <summary>A line among the player's own data, for another feature to end with its control.</summary>
    public Panel addRow(string caption, string icon) => row(privacy, caption, icon, Tone.Teal);

    static Widget section(Widget list, string title)
    {
        var section = list.column(6).named(title);
        section.label($"  {title}", TextStyle.Muted, Anchor.BottomLeft).sized(0, 26);
        return section;
    }

    /// <summary>
    /// Lays out icon and caption only. The caption is flexible and takes up the free width, which
    /// pushes whatever control the caller adds next to the right end.
    /// </summary>
    static Panel row(Widget section, string caption, string icon, Tone tone)
    {
        var row = section.listRow(RowHeight).named(caption);
        row.tile(icon, tone, RowHeight - 18);
        row.label(caption, TextStyle.Body with { size = 24 }, Anchor.Left).flexible();
        return row;
    }

    static ToggleButton addSwitch(Widget section, string caption, string icon, Tone tone, string key)
    {
        var toggle = row(section, caption, icon, tone).toggle("Switch", key);
        toggle.stateChangeCallback += _ => SettingsManager.i.computeSettings();
        return toggle;
    }

    // The settings manager takes a location's track for ambient sound, but to a player ours are music.
    static void allowLocationTunes(bool allowed)
    {
        // Every tune listed in the songbook must be known to the music manager, as a missing one
        // would throw here.
        foreach (var tune in Songbook.OfLocations)
            MusicManager.i.getMusic(tune.id)!.mute = !allowed;
    }

    static void addUsageStatistics(Widget section)
    {
        // Applied while the scene is built, which is before anything can report an event.
        allow(ToggleButton.isToggled(UsageStatisticsKey));
        // Made without addSwitch, so a change goes straight to the analytics and does not
        // recompute the settings. The flag there means the reverse of the switch: on sets
        // deactivate to false.
        row(section, "Usage statistics", "chart-bar", Tone.Teal)
            .toggle("Switch", UsageStatisticsKey).stateChangeCallback += allow;

        static void allow(bool allowed) => Analytics.i.deactivate = !allowed;
    }

    static void addName(Widget section)
    {
        var name = new StringModifyButton
        {
            rememberSelection = true,
            rememberSelectionKey = PlayerNameKey,
            defaultStringValue = "Player",
        };
        // Set after construction because the dialog needs the object's own setValueResult. The
        // display below waits for the same reason: its button must first be given
        // userWantsToSetValue.
        name.setStringDialog = GameMessages.askForName(name.setValueResult);

        var button = row(section, "Name", "user", Tone.Teal).with(name)
            .blankButton("Change", Tone.Paper, name.userWantsToSetValue, 230, 44);
        name.stringDisplay = button.captioned("", 22).flexible();
        button.face().icon("pencil-simple", 20, Palette.Ink);
    }

    static void addReset(Widget list, Component dialogs)
    {
        // The initializer is looked up only when the player confirms, not while the page is built.
        // At least one must exist by then, or the index throws.
        var confirm = StartOverDialog.build(dialogs, () => SceneObject.findAll<GameInitializer>()[0].forceInitAndReload());
        row(section(list, "Progress"), "Start over", "trash", Tone.Danger)
            .button("Reset", Tone.Danger, confirm.show, 104, 44);
    }
}
