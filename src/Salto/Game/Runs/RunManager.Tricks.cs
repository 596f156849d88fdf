using Salto.Economy.Filters;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Levels;

namespace Salto.Game.Runs;

// Which trick a jump uses: the checkpoint's, else the player's choice, else the run's default.
public sealed partial class RunManager
{
    /// <summary>The trick of last resort.</summary>
    public const string defaultTrickId = TrickType.StandingFrontflip;

    /// <summary>The trick that the player chose for the rest of the run.</summary>
    public string? overrideTrickId;

    string runTrickId => firstGiven(run.currentDefaultTrickId) ?? defaultTrickId;

    bool isTrickForced => !string.IsNullOrEmpty(currentCheckPoint?.forceTrickId);

    public void selectTrick()
    {
        if (LevelDetails.i.currentCharacterController is not { } character)
            return;

        var tricks = GameManager.i.trickInventory;
        var id = firstGiven(currentCheckPoint?.forceTrickId, overrideTrickId) ?? runTrickId;
        var trick = tricks.setActiveItemWithId(id, true);
        if (trick is null)
        {
            Log.info($"Trick with id {id} was not found! Using default rick instead...");
            trick = tricks.setActiveItemWithId(defaultTrickId, true);
        }

        character.prepareTrick(null);
        if (trick is not null)
            setTrickToHud(trick);
    }

    /// <summary>Takes the player's choice, if it is a trick that they own. A forced trick goes first.</summary>
    public void overrideTrick(Item trick)
    {
        if (!trick._isUnique)
            return;

        overrideTrickId = trick._id;
        if (isTrickForced)
            return;

        GameManager.i.trickInventory.setActiveItem(trick);
        setTrickToHud(trick);
    }

    public void setTrickToHud(Item trick)
    {
        if (!GameManager.i.inGame || LevelDetails.i.currentCharacterController is not { } character)
            return;

        character.prepareTrick(null);
        var hud = GameHud.i;
        hud.showDisplay(HudNames.TrickDisplay);
        hud.setText(HudNames.Trick, trick.data.getString("title") ?? "");
        hud.setImageFromResources(HudNames.TrickIcon, trick.data.getString("icon") ?? "");
        if (LevelManager.i.ActiveLevel is { HasCompleted: true } && !isTrickForced)
            hud.showDisplay(HudNames.SelectTrickButton);
        else
            hud.hideDisplay(HudNames.SelectTrickButton);
    }

    /// <summary>Makes the screen list only tricks that travel the way the run's own does.</summary>
    public void setCustomFiltersToSelectTrick(InventoryScreen screen)
    {
        var filters = screen.customItemFilters;
        filters.clearAll();

        var kinds = new IdMultiPrefixItemFilter();
        if (runTrickIs(TrickType.InverseFrontflip) || runTrickIs(TrickType.StandingBackflip))
        {
            kinds.startsWith.AddRange([TrickType.StandingBackflip, TrickType.InverseFrontflip]);
        }
        else if (runTrickIs(TrickType.StandingFrontflip))
        {
            kinds.startsWith.Add(TrickType.StandingFrontflip);
            filters.add(new IdPrefixItemFilter { startsWith = TrickType.InverseFrontflip, inverse = true });
        }
        else if (runTrickIs(TrickType.RunningFrontflip))
        {
            kinds.startsWith.Add(TrickType.RunningFrontflip);
        }

        filters.add(kinds);
    }

    bool runTrickIs(string prefix) => runTrickId.StartsWith(prefix, StringComparison.Ordinal);
}
