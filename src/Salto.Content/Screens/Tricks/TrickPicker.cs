/*
 * Lets the player change tricks during a run. The method build assembles the dialog and its list
 * once; open then prepares the list, blocks the character's controls and shows the dialog. A pick
 * goes to the mode manager before close hides the dialog and releases the controls.
 */
using Salto.Audio.Effects;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Game.Gameplay;
using Salto.Game.Runs;

namespace Salto.Content.Screens.Tricks;

/// <summary>The dialog, between two jumps, for choosing among the owned tricks that suit the location.</summary>
sealed class TrickPicker : Component
{
    ItemSelectionScreen list = null!;

    public static TrickPicker build(Component parent, GameManager game)
    {
        var (root, body, _) = parent.dialog("Trick picker", "Pick a trick", Tone.Violet, 480);
        // The picker is made before its list because the close button and the selection event are
        // bound to its methods.
        var picker = root.sceneObject.add<TrickPicker>();
        var rows = body.scrollList();
        // With rows of 84 and 8 between them this is 5.5 * 92 = 506, so a row cut in half shows
        // that a longer list goes on.
        rows.view.growsUpTo = 5.5f * (TrickRow.Height + 8);
        body.label("For the rest of this run. There are more to learn under Tricks in the menu.", TextStyle.Small);
        body.closeButton(picker.close);

        picker.list = root.sceneObject.add(new ItemSelectionScreen
        {
            inventory = game.trickInventory,
            itemGrid = rows.content.transform,
            templateKey = TrickRow.PickerTemplateKey,
            clearOnDisable = true,
            itemSelectedEvent = picker.choose,
        });
        return picker;
    }

    public void open()
    {
        // The list is prepared while the dialog is still inactive, before it can be seen.
        GameManager.i.modeManagerSinglePlayer.prepareTrickSelection(list);
        LevelDetails.i.blockCharacterControls();
        sceneObject.setActive(true);
    }

    // The pause dialog, which a lost focus brings up, may end the run behind the picker.
    protected override void onFrame()
    {
        if (!GameManager.i.inGame || GameManager.i.inCancelGameplayDialog)
            sceneObject.setActive(false);
    }

    void choose(Item trick)
    {
        GameManager.i.modeManager.onTrickSelected(trick);
        SoundFXManager.play(SoundIds.Equip);
        close();
    }

    void close()
    {
        sceneObject.setActive(false);
        LevelDetails.i.releaseCharacterControls();
    }
}
