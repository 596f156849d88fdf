/*
 * Builds the screens for characters with their outfits and for tricks, and gives each a tab in the
 * menu. The tabs carry a badge driven by sinks, which stand for what the player could spend on.
 * The inventories, the canvas and the menu must be there first.
 */
using Salto.Content.Screens.Characters;
using Salto.Content.Screens.Menu;
using Salto.Content.Screens.Tricks;
using Salto.Content.Theme;
using Salto.Economy.Selection;
using Salto.Economy.Sinks;
using Salto.Economy.Upgrades;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Scenes;

// What the player collects: characters with their outfits, and tricks.
public sealed partial class MainScene
{
    ItemSelectionScreen characterScreen = null!;
    ItemSelectionScreen trickScreen = null!;

    void addCollection()
    {
        characterScreen = CharactersPage.build(screens, dialogs, characters, outfits, menu.show);
        trickScreen = TricksPage.build(screens, tricks, menu.show);

        var charactersTab = menu.addTab(MenuTab.Characters, "t-shirt", Tone.Coral, showActiveCharacter);
        // Binds to the screen's show method at once, so trickScreen must already be built.
        var tricksTab = menu.addTab(MenuTab.Tricks, "shooting-star", Tone.Violet, trickScreen.uiScreen!.show);
        badgeWhenAffordable(
            charactersTab, new InventorySink { targetInventory = characters }, new TuneSink { inventory = characters });
        badgeWhenAffordable(tricksTab, new InventorySink { targetInventory = tricks });
    }

    /// <summary>
    /// Reads the active item at each press, so the screen opens at the current character and not at
    /// the one active at launch.
    /// </summary>
    void showActiveCharacter() => characterScreen.openWithItemIfFound(characters._activeItem);

    /// <summary>
    /// Attaches the sinks to the entry's button before the activator receives the same instances.
    /// Characters pass two, for buying and for tuning; tricks pass one.
    /// </summary>
    void badgeWhenAffordable(MenuEntry entry, params CommoditySink[] sinks)
    {
        foreach (var sink in sinks)
            entry.button.with(sink);
        showWhenAffordable(entry, new CommoditySinksStatusActivator(), sinks);
    }
}
