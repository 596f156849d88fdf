/*
 * Copies the label, level and progress of one value, chosen by valueId, from the row's item into
 * the widgets. It does so on start, on enable or when updateInfo is called, and does not listen
 * for changes in between.
 */
using Salto.Economy.Selection;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Upgrades;

/// <summary>Shows the level of one leveled value inside an inventory row.</summary>
public sealed class LeveledValueViewer : Component
{
    public Label? label;
    public Label? levelInfo;
    public Slider? progressionSlider;
    public string valueId = "";
    public bool updateOnStart = true;
    public bool updateOnEnable = true;

    /// <summary>Found among the parents when it is not set.</summary>
    public InventoryItemListing? listing;

    protected override void onStart()
    {
        if (updateOnStart)
            updateInfo();
    }

    protected override void onEnable()
    {
        if (updateOnEnable)
            updateInfo();
    }

    public void updateInfo()
    {
        listing ??= getInParents<InventoryItemListing>();
        if (listing?._item is not { } item)
            return;

        // Taken when the item is of another kind or has no value with this id; the widgets then
        // keep what they showed.
        if ((item as LeveledValueItem)?.getLeveledValue(valueId) is not { } leveledValue)
        {
            Log.info($"LeveledValueLabelViewer: Proper ItemListing could not be found for {valueId}");
            return;
        }

        label?.text = leveledValue._valueLabel;
        levelInfo?.write($"{leveledValue._valueIndex + 1}/{leveledValue._valueAmount}");
        progressionSlider?.value = leveledValue._progression;
    }
}
