/*
 * Fills the dialog's rows from a message view and empties them again. The way in is
 * openImmediately, which clears what the last message left, records the new view, activates the
 * object and then fills the contents and buttons. Several setters only switch their optional row
 * on, so they rely on clear() having switched it off first. Closing through dispose() runs clear()
 * as well, before the next queued message comes up. Layout sizes are read once at creation,
 * because showing a message overwrites them.
 */
using Salto.Audio.Effects;
using Salto.Economy.Displays;
using Salto.Economy.Values;
using Salto.Foundation.Downloads;
using Salto.Foundation.Pooling;
using Salto.Interface.Controls;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Messages;

public sealed partial class MessageBox
{
    public Label title = null!;
    public Label content = null!;
    public Label smallContent = null!;

    /// <summary>Its parent is the picture frame, whose preferred size at creation limits every picture.</summary>
    public Picture image = null!;

    public float imageSizeCorrection = 1;
    public Vector2 maxImageSize;
    public Picture characterImage = null!;
    public SceneObject characterRoot = null!;
    public SceneObject? speechBubble;
    public PlacementReference instantiateObjectPlacement = null!;
    public LayoutElement? instantiateObjectUIPlacement;
    public SceneObject instantiateObjectSpacer = null!;
    /// <summary>
    /// Decides how a view's instantiateObject is read: as a pool id when true, as a template's
    /// resource path when false.
    /// </summary>
    public bool instantiateObjectFromPool;
    public CommodityValueDisplay valueDisplay = null!;
    public CommodityValueDisplay valueDisplay2 = null!;
    public InputField input = null!;
    public SceneObject inputfieldRoot = null!;
    public ToggleButton? toggleButton;
    public SceneObject? toggleButtonRoot;
    public Label? toggleButtonInfo;
    public SceneObject?[] moodRoots = new SceneObject?[5];
    public float openSoundFxPlayDelay;

    /// <summary>
    /// The slot's minimum height at creation, the base for each scaling, so that one message's
    /// multiplier never builds on another's.
    /// </summary>
    float originalInstantiateObjectUISize;
    SceneObject? shownObject;

    SceneObject imageFrame => image.transform.parent!.sceneObject;

    /// <summary>Shows the view now, past the queue.</summary>
    public void openImmediately(MessageBoxView view)
    {
        // Tested before clear(), so a silent view leaves a message already on screen untouched. It
        // is dropped without an answer, and the queue moves on only if the box is closed.
        if (view.type == Type.SILENT)
        {
            openImmediatelyNextFromQueue();
            return;
        }

        // A message still on screen is replaced here without its listener being called.
        clear();
        shownView = view;
        // From here isOpen() is true, which holds queued messages back until dispose().
        sceneObject.setActive(true);

        // A press made before the message came up was meant for what lies beneath it.
        UserInput.endPresses();

        showContents(view);
        showButtons(view);
        // getReadTime() counts from this moment.
        lastOpenTime = Clock.realTime;

        if (openSoundFxPlayDelay != 0)
            SoundFXManager.delayedPlay(view.openSoundFx, openSoundFxPlayDelay);
        else
            SoundFXManager.play(view.openSoundFx);
    }

    public void setImage(string spritePath) => setImage(SpriteTools.getSpriteFromResources(spritePath));

    public void setImage(Sprite? sprite)
    {
        image.sprite = sprite;
        // A null sprite empties the picture but does not touch the frame, which clear() has
        // already hidden when a message opens.
        if (sprite == null)
            return;

        if (imageFrame.get<LayoutElement>() is { } frame)
        {
            // Each axis is capped on its own. With a correction of 0.5 and a limit of 300 by 200,
            // a sprite of 800 by 300 becomes 400 by 150, then 300 by 150.
            var size = Vector2.Min(sprite.size * imageSizeCorrection, maxImageSize);
            frame.preferredWidth = size.X;
            frame.preferredHeight = size.Y;
        }

        imageFrame.setActive(true);
    }

    public void setCharacterImage(Sprite? sprite)
    {
        characterImage.sprite = sprite;
        if (sprite != null)
            characterRoot.setActive(true);
    }

    /// <summary>
    /// Call clear() before showing another object, since only the one stored last is given back.
    /// </summary>
    public void setInstantiateObject(string id, float sizeMultiply)
    {
        shownObject =
            instantiateObjectFromPool ? ObjectPooler.getObject(id) : Resources.load<Template>(id)?.instantiate();
        // When nothing was found for the id, the spacer stays hidden and the slot keeps its
        // height.
        if (shownObject == null)
            return;

        instantiateObjectSpacer.setActive(true);
        // With an original height of 200, a multiplier of 1.5 gives 300, and a later message with
        // 1 gets 200 again.
        if (instantiateObjectUIPlacement is { } slot)
            slot.preferredHeight = slot.minHeight = originalInstantiateObjectUISize * sizeMultiply;
        instantiateObjectPlacement.setPlacementFor(shownObject, sizeMultiply);
    }

    public void setValueDisplay(CommodityValue? value, string template) => showValue(valueDisplay, value, template);

    public void setValueDisplay2(CommodityValue? value, string template) => showValue(valueDisplay2, value, template);

    /// <summary>Hides every optional row and gives back the shown object.</summary>
    public void clear()
    {
        image.sprite = null;
        imageFrame.setActive(false);
        characterRoot.setActive(false);
        inputfieldRoot.setActive(false);
        toggleButtonRoot?.setActive(false);
        instantiateObjectSpacer.setActive(false);
        speechBubble?.setActive(false);
        valueDisplay.sceneObject.setActive(false);
        valueDisplay2.sceneObject.setActive(false);
        // The answer is reported only while an id is set, so answer() must report before dispose()
        // comes through here.
        analyticsId = null;

        if (shownObject != null)
            ObjectPooler.returnObject(shownObject);
        // Forgetting the object keeps it from being returned twice, as clear() runs on closing and
        // again when the next message opens.
        shownObject = null;
    }

    protected override void onCreate()
    {
        // Must be read before the first setImage(), which writes the picture's own size into the
        // same element.
        if (imageFrame.get<LayoutElement>() is { } frame)
            maxImageSize = new Vector2(frame.preferredWidth, frame.preferredHeight);
        if (instantiateObjectUIPlacement != null)
            originalInstantiateObjectUISize = instantiateObjectUIPlacement.minHeight;
        createButtonsSpacer();
    }

    void showContents(MessageBoxView view)
    {
        showText(title, view.finalTitle);
        showText(content, view.finalContent);
        showText(smallContent, view.finalSmallContent);

        setImage(view.image);
        setCharacterImage(view.characterImage);
        speechBubble?.setActive(view.showSpeechBubble);
        if (!string.IsNullOrEmpty(view.instantiateObject))
            setInstantiateObject(view.instantiateObject, view.instantiateObjectSizeMultiply);

        setValueDisplay(view.commodityValue, view.commodityValueTemplate);
        setValueDisplay2(view.commodityValue2, view.commodityValueTemplate);

        // Lights the one root whose index equals the mood's value, such as index 2 for NEGATIVE,
        // and turns the others off; empty slots are skipped.
        for (var mood = 0; mood < moodRoots.Length; mood++)
            moodRoots[mood]?.setActive(mood == (int)view.mood);

        if (view.showToggleButton && toggleButton != null)
        {
            toggleButtonRoot?.setActive(true);
            // Sets the starting state without the callback, so that it does not pass for a press
            // by the player.
            toggleButton.changeStateTo(view.defaultToggleButtonState, sendCallback: false);
            toggleButtonInfo?.text = view.toggleButtonInfo;
        }
    }

    static void showValue(CommodityValueDisplay display, CommodityValue? value, string template)
    {
        // The pattern fails for null as well as for an amount of 0, so both hide the row; a
        // negative amount is shown.
        display.sceneObject.setActive(value is { amount: not 0 });
        if (value is not { amount: not 0 })
            return;

        display.template = template;
        display.setTo(value);
    }

    static void showText(Label row, string? text)
    {
        // The label is emptied even when its row is hidden, so no text of an earlier message stays
        // in it.
        row.text = text ?? "";
        row.sceneObject.setActive(!string.IsNullOrEmpty(text));
    }
}
