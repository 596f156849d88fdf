/*
 * Chooses, fills and times the buttons of a message. showButtons maps the view's type to one root,
 * has modeSwitch show it, fills in captions, input text or icon, and hands the root to
 * withholdButtons. For a delay above zero, that method puts an empty spacer of equal size in the
 * root's place and shows the slider; onFrame then measures real time from lastOpenTime and brings
 * the root back. createButtonsSpacer must have run before a message with a delay is shown.
 */
using Salto.Foundation.Downloads;
using Salto.Interface.Switches;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Messages;

public sealed partial class MessageBox
{
    /// <summary>The parent of the button roots below.</summary>
    public ActiveSwitch modeSwitch = null!;

    public SceneObject okRoot = null!;
    public SceneObject okCancelRoot = null!;
    public SceneObject yesNoRoot = null!;
    public SceneObject yesLaterRoot = null!;
    public SceneObject continueCancelInvertRoot = null!;
    public SceneObject inputRoot = null!;
    public SceneObject customRoot = null!;
    public SceneObject customOkRoot = null!;
    public SceneObject customLongRoot = null!;
    public SceneObject? closeXRoot;
    public Picture? customOkIcon;
    public SceneObject[] customButtons = [];
    public SceneObject[] customLongButtons = [];
    public Slider? showButtonsDelaySlider;

    float showButtonsDelay;
    Widget showButtonsSpacer = null!;
    /// <summary>
    /// The root that onFrame switches in when the delay ends.
    /// </summary>
    SceneObject? delayedButtonsRoot;

    public bool areButtonsWithheld => showButtonsDelay > 0;

    protected override void onFrame()
    {
        if (!areButtonsWithheld)
            return;

        // With a delay of 2, a reading 0.5 after opening gives 0.25; from 1 on the buttons appear.
        var progress = (Clock.realTime - lastOpenTime) / showButtonsDelay;
        if (progress < 1)
        {
            // The slider cannot be null here, because withholdButtons sets a delay only when there
            // is one.
            showButtonsDelaySlider!.value = progress;
            return;
        }

        // Zero ends the waiting state, so the steps below run once for each delay.
        showButtonsDelay = 0;
        showButtonsDelaySlider!.sceneObject.setActive(false);
        modeSwitch.setActive(delayedButtonsRoot);
        delayedButtonsRoot = null;
    }

    void createButtonsSpacer()
    {
        // Made a child of the switch like the button roots, so that it can be selected in place of
        // one; withholdButtons replaces the size given here.
        showButtonsSpacer = modeSwitch.sceneObject.addChild("ShowButtonsSpacer").add<Widget>();
        showButtonsSpacer.extraSize = new Vector2(100, 0);
        showButtonsSpacer.sceneObject.setActive(false);
    }

    void showButtons(MessageBoxView view)
    {
        var root = rootOf(view.type);
        modeSwitch.setActive(root);
        closeXRoot?.setActive(view.closeXButtonVisible);

        switch (view.type)
        {
            case Type.INPUT:
                inputfieldRoot.setActive(true);
                input.characterLimit = view.maxInputChars;
                // Field and lastInputText start out equal, both holding the view's default.
                input.text = lastInputText = view.defaultInputText;
                break;
            case Type.CUSTOM:
                showCaptions(customButtons, view.customButtons);
                break;
            case Type.CUSTOM_LONG:
                showCaptions(customLongButtons, view.customButtons);
                break;
            case Type.CUSTOM_OK:
                showCustomOk(view);
                break;
        }

        if (view.includeInAnalytics && offersChoice(view))
            analyticsId = view.analyticsId;

        // Comes last because it measures the root, whose captions and icon must be in place by
        // then.
        withholdButtons(root, view.showButtonsDelay);
    }

    /// <summary>
    /// A type without an arm of its own gets the root of the plain OK button.
    /// </summary>
    SceneObject rootOf(Type type) => type switch
    {
        Type.OK_CANCEL => okCancelRoot,
        Type.YES_NO => yesNoRoot,
        Type.YES_LATER => yesLaterRoot,
        Type.CONTINUE_CANCEL_INVERT => continueCancelInvertRoot,
        Type.INPUT => inputRoot,
        Type.CUSTOM => customRoot,
        Type.CUSTOM_LONG => customLongRoot,
        Type.CUSTOM_OK => customOkRoot,
        _ => okRoot,
    };

    // Only an answer that could have been another one is worth a usage event.
    bool offersChoice(MessageBoxView view) => view.type switch
    {
        _ when view.closeXButtonVisible && closeXRoot != null => true,
        Type.OK_CANCEL or Type.YES_NO or Type.YES_LATER or Type.CONTINUE_CANCEL_INVERT => true,
        Type.CUSTOM or Type.CUSTOM_LONG => view.customButtons.Length > 1,
        _ => false,
    };

    static void showCaptions(SceneObject[] buttons, string[] captions)
    {
        for (var index = 0; index < buttons.Length; index++)
        {
            // With three buttons and two captions the third button is hidden; a fourth caption
            // would have no button and is ignored.
            buttons[index].setActive(index < captions.Length);
            if (index < captions.Length)
                buttons[index].getInChildren<Label>(includeInactive: true)?.text = captions[index];
        }
    }

    void showCustomOk(MessageBoxView view)
    {
        if (view.customButtons is [var caption, ..])
            customOkRoot.getInChildren<Label>(includeInactive: true)?.text = caption;

        if (customOkIcon == null)
            return;

        // Without an icon of its own a message must not inherit that of the one before.
        customOkIcon.sprite = SpriteTools.getSpriteFromResources(view.customButtonIcons.FirstOrDefault());
        // A view without icons, or with one that yields no sprite, hides the picture.
        customOkIcon.sceneObject.setActive(customOkIcon.sprite != null);
    }

    void withholdButtons(SceneObject root, float delay)
    {
        // Without a slider the delay is ignored and the buttons show at once.
        if (showButtonsDelaySlider == null)
            return;

        // Zero also ends a wait left over from the message before, which onFrame would otherwise
        // go on counting.
        showButtonsDelay = delay;
        showButtonsDelaySlider.value = 0;
        showButtonsDelaySlider.sceneObject.setActive(areButtonsWithheld);
        if (!areButtonsWithheld)
            return;

        delayedButtonsRoot = root;
        // Taken while the root is still the selected child; the spacer then keeps that much room,
        // so the layout need not jump when the buttons return.
        showButtonsSpacer.extraSize = root.get<Widget>()!.rect.size;
        modeSwitch.setActive(showButtonsSpacer.sceneObject);
    }
}
