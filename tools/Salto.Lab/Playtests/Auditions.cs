using System.Threading;
using Salto.Economy.Items;
using Salto.Economy.Upgrades;
using Salto.Game.Gameplay;
using Salto.Lab.Practice;

namespace Salto.Lab.Playtests;

/// <summary>
/// Proves that whatever the player can buy is fit for play. Only the buying is skipped, not the jumping.
/// </summary>
public static class Auditions
{
    /// <summary>Lands a trick on the first checkpoint of the first location that opens with its take-off.</summary>
    /// <param name="sideBySide">Games that rehearse it at once; see <see cref="Rehearsal.shake"/>.</param>
    public static (bool passed, string line) trick(string id, int sideBySide = 1, SemaphoreSlim? cores = null)
    {
        string? takeoff = takeoffOf(Repertoire.trick(id));
        var location = Visits.locationIds.FirstOrDefault(location =>
        {
            using var look = new Rehearsal(location);
            look.restart();
            return takeoffOf(GameManager.i._currentTrick!) == takeoff;
        });
        if (location is null)
            return (false, $"{id}: no location opens with its take-off");

        using var rehearsal = new Rehearsal(location, sideBySide: sideBySide, cores: cores);
        rehearsal.prepareRun = () => GameManager.i.modeManager.onTrickSelected(own(GameManager.i.trickInventory, id));
        var search = new JumpSearch(rehearsal, []);
        if (search.find(JumpSearch.hintAt(WinningScripts.of(location), 0)) is not { } found)
            return (false, $"{id}: no timing passes in {location}");

        var report = search.measure(search.center(found));
        rehearsal.restart();
        return (Autopilot.character.trick == own(GameManager.i.trickInventory, id), $"{id} in {location}: {report}");
    }

    /// <summary>Beats a location with a character.</summary>
    public static (bool passed, string line) character(
        string id, bool fullyUpgraded, string location, int sideBySide = 1, SemaphoreSlim? cores = null)
    {
        using var rehearsal = new Rehearsal(location, sideBySide: sideBySide, cores: cores);
        rehearsal.inEveryGame(() =>
        {
            var owned = (LeveledValueItem)own(GameManager.i.characterInventory, id);
            GameManager.i.characterInventory.setActiveItem(owned);
            foreach (var value in owned.leveledValues)
            {
                while (fullyUpgraded && !value._isFullyUpgraded)
                    value.completeUpgrade();
            }
        });

        // The search keeps a timing only once a run played the ones before it and then landed it too, so the last
        // one kept ended a won run; another run would only draw the shaking of the arms anew.
        var script = JumpSearch.findScript(rehearsal, WinningScripts.of(location));
        bool won = script.Count == Autopilot.checkpointCount;
        rehearsal.restart();
        var owned = own(GameManager.i.characterInventory, id);
        bool playsIt = Autopilot.character.soundFXSuffix == owned._data.getString("SoundFXSuffix");
        string upgrades = fullyUpgraded ? "highest" : "lowest";
        string progress = $"{script.Count}/{Autopilot.checkpointCount} checkpoints";
        return (playsIt && won, $"{id} at {upgrades} upgrades in {location}: {progress}");
    }

    private static string? takeoffOf(Item trick) => trick._data.getString("takeOfType");

    private static Item own(Inventory inventory, string id) =>
        inventory.getItemWithId(id) ?? inventory.add(inventory.referenceCatalog!.getItemWithId(id)!)!;
}
