/*
 * Builds the location list, the dialog for locked locations and the settings page, and hangs their
 * entries on the menu. The menu and its layers must exist first; settingsPage must be ready before
 * the crash reporter and the privacy settings add their rows.
 */
using Salto.Content.Screens.Levels;
using Salto.Content.Screens.Menu;
using Salto.Content.Screens.Settings;
using Salto.Content.Theme;
using Salto.Foundation.Preferences;
using Salto.Interface.Screens;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Scenes;

// What the menu offers around the levels: their list, the endless switch, and the settings.
public sealed partial class MainScene
{
    SettingsPage settingsPage = null!;
    UIScreen levelList = null!;

    void addLevelScreens()
    {
        // The step is stored with the player's progress, so the rising price, from 150 to 900
        // coins, carries over between launches.
        var bought = new PrefsId(progress, "levelsUnlocked");
        var unlockPrices = stepped(bought, (coins, 150), (coins, 250), (coins, 400), (coins, 600), (coins, 900));
        var locked = new LockedLocationDialog(dialogs, unlockPrices);
        levelList = LocationsPage.build(screens, menu.show, locked.show).screen;
        menu.addTab(MenuTab.Locations, "map-trifold", Tone.Blue, levelList.show);
        PlayChoice.build(menu.abovePlay, levelList.show);

        settingsPage = new SettingsPage(screens, dialogs, menu.show);
        menu.addCornerButton("Settings", "gear", settingsPage.screen.show);
    }
}
