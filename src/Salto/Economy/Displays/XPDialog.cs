/*
 * Runs one dialog with two views that share an item list. Each public opener fills its own text
 * from the XP state and then calls open, which shows one root, lists the items of the given level,
 * raises the event and plays a sound.
 */
using Salto.Audio.Effects;
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Foundation.Formatting;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Displays;

/// <summary>Announces a new level with what it unlocks, or tells what the next one will.</summary>
public sealed class XPDialog : Component
{
    public delegate void OpenedEvent(bool advanced, int itemCount);

    public XP xp = null!;
    public Label advanceText = null!;
    public string advanceTextTemplate = "";
    public Label infoText = null!;
    public string infoTextTemplate = "";
    public SceneObject advanceRoot = null!;
    public SceneObject infoRoot = null!;
    public Catalog itemCatalog = null!;
    public ItemsDisplay itemsDisplay = null!;

    /// <summary>Raised once either view is filled, for the parts of the dialog that depend on what it lists.</summary>
    public OpenedEvent? opened;

    public void openAdvanceDialog()
    {
        advanceText.text = StringTemplate.fill(advanceTextTemplate, "levelNumber", xp.getLevelString(false));
        // The level just reached is listed here, while the info view lists the one after it: at
        // level 4, this shows the items of level 4 and openInfoDialog those of level 5.
        open(advanceRoot, xp._currentLevel, "SignalSuccess");
    }

    public void openInfoDialog()
    {
        infoText.text = StringTemplate.fill(
            infoTextTemplate,
            "levelNumber", xp.getLevelString(false),
            "xpAmount", xp.getAmountString(withUnit: true),
            "xpToNextLevel", xp.getXpToNextLevelString(withUnit: true));
        open(infoRoot, xp._currentLevel + 1, "SignalInfo");
    }

    public void close() => sceneObject.setActive(false);

    void open(SceneObject root, int listedLevel, string soundId)
    {
        sceneObject.setActive(true);
        // Both roots are set on each opening, so the view left from the last one is hidden.
        advanceRoot.setActive(root == advanceRoot);
        infoRoot.setActive(root == infoRoot);
        var items = itemCatalog.getItemsAvailableFromLevel(listedLevel);
        itemsDisplay.initWith(items);
        // Raised after the list is filled, so listeners can already read the cells; the count is
        // that of the catalog's answer.
        opened?.Invoke(root == advanceRoot, items.Count);
        SoundFXManager.play(soundId);
    }
}
