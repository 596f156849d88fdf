using Salto.Economy.Values;
using Salto.Foundation.Downloads;
using Salto.Foundation.Formatting;
using Salto.Foundation.Transfer;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Interface.Messages;

/// <summary>Describes one message: its texts, picture, amounts, buttons and who hears the answer.</summary>
/// <remarks>
/// The final texts stay on the view once it was opened. After changing <see cref="title"/> or
/// <see cref="content"/>, call <c>fillTemplates</c> or set the final texts, or the old ones show again.
/// </remarks>
[JSONTransferrable, Cloned]
public sealed class MessageBoxView
{
    [JSONTransferrable] public MessageBox.Mood mood;
    [JSONTransferrable] public MessageBox.Type type;
    [JSONTransferrable] public string title = "";
    [JSONTransferrable] public string content = "";
    [JSONTransferrable] public string smallContent = "";

    /// <summary>Captions of the custom types, one per button.</summary>
    [JSONTransferrable] public string[] customButtons = [];

    /// <summary>Resource paths; only the button of <see cref="MessageBox.Type.CUSTOM_OK"/> has an icon.</summary>
    [JSONTransferrable] public string[] customButtonIcons = [];

    [JSONTransferrable] public bool closeXButtonVisible;

    /// <summary>
    /// The custom button that spends nothing, shows no ad and opens nothing else, which Space and Escape press;
    /// -1 when every one of them does one of those, so that the keys leave the message to a click.
    /// </summary>
    /// <remarks>
    /// The game's own choice, as <see cref="mainButtonActs"/> is: never read from a document, so that a server cannot
    /// give the keys a button that leads out of the game. A document that still names one is read without it.
    /// </remarks>
    public int safeButton = -1;

    /// <summary>
    /// Whether the main button spends, shows an ad or opens something else, such as a link or the store, so that the
    /// keys never press it; a question's accepting answer is never theirs anyway.
    /// </summary>
    public bool mainButtonActs;

    [JSONTransferrable] public Sprite? image;
    [JSONTransferrable] public Sprite? characterImage;
    [JSONTransferrable] public bool showSpeechBubble;

    /// <summary>An object to show inside the box: a pool id or a template's resource path, as the box is set.</summary>
    [JSONTransferrable] public string? instantiateObject;

    [JSONTransferrable] public float instantiateObjectSizeMultiply = 1;
    [JSONTransferrable] public CommodityValue? commodityValue;
    [JSONTransferrable] public CommodityValue? commodityValue2;
    [JSONTransferrable] public string commodityValueTemplate = "";
    [JSONTransferrable] public string openSoundFx = "";
    [JSONTransferrable] public bool callbackOnlyOnOK;

    /// <summary>Seconds of real time for which the buttons are withheld.</summary>
    [JSONTransferrable] public float showButtonsDelay;

    [JSONTransferrable] public string defaultInputText = "";

    /// <summary>0 for no limit.</summary>
    [JSONTransferrable] public int maxInputChars;

    [JSONTransferrable] public bool showToggleButton;
    [JSONTransferrable] public bool defaultToggleButtonState = true;
    [JSONTransferrable] public string toggleButtonInfo = "";
    [JSONTransferrable] public bool includeInAnalytics;
    [JSONTransferrable] public string analyticsId = "";
    [JSONTransferrable] public MessageBoxViewModifier? modifier;
    [JSONTransferrable] public bool modifyOnlyOnce = true;
    public bool modified;
    public string? finalTitle;
    public string? finalContent;
    public string? finalSmallContent;
    public Action<MessageBox.Result>? readyCallback;

    bool wasFilled;

    [JSONTransferrable]
    public string? _imageFromResources
    {
        set => setImage(value);
    }

    /// <summary>Queues a copy in the message box and returns it. Without a box no answer ever comes.</summary>
    public MessageBoxView open()
    {
        modifyIfNeeded();
        if (isMissing(finalTitle))
            finalTitle = title;
        if (isMissing(finalContent))
            finalContent = StringTemplate.activateLineBreaks(content);
        if (isMissing(finalSmallContent))
            finalSmallContent = StringTemplate.activateLineBreaks(smallContent);

        return MessageBox.i?.open(this) ?? clone();
    }

    public void fillTemplates(string k1, string? v1) => fillTemplates(new() { [k1] = v1 });

    public void fillTemplates(string k1, string? v1, string k2, string? v2) =>
        fillTemplates(new() { [k1] = v1, [k2] = v2 });

    public void fillTemplates(string k1, string? v1, string k2, string? v2, string k3, string? v3) =>
        fillTemplates(new() { [k1] = v1, [k2] = v2, [k3] = v3 });

    public void setImage(Sprite? sprite) => image = sprite;

    public void setImage(string? path) => image = SpriteTools.getSpriteFromResources(path);

    public void clearImage() => image = null;

    public void setInstantiateObject(string? id) => instantiateObject = string.IsNullOrEmpty(id) ? null : id;

    public void clearInstantiateObject() => instantiateObject = null;

    /// <summary>An amount of 0 leaves the earlier value in place.</summary>
    public void setValueDisplay(CommodityValue? value) =>
        commodityValue = value is { amount: not 0 } ? value : commodityValue;

    public void setValueDisplay2(CommodityValue? value) =>
        commodityValue2 = value is { amount: not 0 } ? value : commodityValue2;

    public void clearValueDisplay() => commodityValue = null;

    public void clearValueDisplay2() => commodityValue2 = null;

    /// <summary>Replaces every earlier listener.</summary>
    public void setCallback(Action<MessageBox.Result>? listener) => readyCallback = listener;

    public string getTitle() => title;

    public string getContent() => content;

    public void setTitle(string to) => title = to;

    public void setContent(string to) => content = to;

    public string? getFinalTitle() => finalTitle;

    public string? getFinalContent() => finalContent;

    public string? getFinalSmallContent() => finalSmallContent;

    public void setFinalTitle(string? to) => finalTitle = to;

    public void setFinalContent(string? to) => finalContent = to;

    public void setFinalSmallContent(string? to) => finalSmallContent = to;

    public MessageBoxView clone() => copyTo(new MessageBoxView());

    /// <summary>Copies everything but the modifier, so that a copy is never modified again.</summary>
    public MessageBoxView copyTo(MessageBoxView target)
    {
        target.mood = mood;
        target.type = type;
        target.title = title;
        target.content = content;
        target.smallContent = smallContent;
        target.image = image;
        target.showSpeechBubble = showSpeechBubble;
        target.instantiateObject = instantiateObject;
        target.instantiateObjectSizeMultiply = instantiateObjectSizeMultiply;
        target.characterImage = characterImage;
        target.commodityValue = new CommodityValue(commodityValue);
        target.commodityValue2 = new CommodityValue(commodityValue2);
        target.commodityValueTemplate = commodityValueTemplate;
        target.openSoundFx = openSoundFx;
        target.customButtons = [.. customButtons];
        target.customButtonIcons = [.. customButtonIcons];
        target.closeXButtonVisible = closeXButtonVisible;
        target.safeButton = safeButton;
        target.mainButtonActs = mainButtonActs;
        target.callbackOnlyOnOK = callbackOnlyOnOK;
        target.showButtonsDelay = showButtonsDelay;
        target.defaultInputText = defaultInputText;
        target.maxInputChars = maxInputChars;
        target.showToggleButton = showToggleButton;
        target.defaultToggleButtonState = defaultToggleButtonState;
        target.toggleButtonInfo = toggleButtonInfo;
        target.finalTitle = finalTitle ?? "";
        target.finalContent = finalContent ?? "";
        target.finalSmallContent = finalSmallContent ?? "";
        target.wasFilled = wasFilled;
        target.readyCallback = readyCallback;
        target.includeInAnalytics = includeInAnalytics;
        target.analyticsId = analyticsId;
        target.modifyOnlyOnce = modifyOnlyOnce;
        return target;
    }

    /// <summary>Takes the patch's type, mood and listener, and its title and content where it has them.</summary>
    public void modifyWith(MessageBoxView mod)
    {
        if (mod.title.Length > 0)
            title = mod.title;
        if (mod.content.Length > 0)
            content = mod.content;
        type = mod.type;
        mood = mod.mood;
        readyCallback = mod.readyCallback;
    }

    public void modifyIfNeeded()
    {
        if (modifier == null || (modifyOnlyOnce && modified))
            return;

        modifier.modify(this);
        modified = true;
    }

    // A text that its values left empty is meant to be empty; the raw one would show its placeholders.
    bool isMissing(string? finalText) => finalText == null || (finalText.Length == 0 && !wasFilled);

    void fillTemplates(StringTemplate.Replaces values)
    {
        modifyIfNeeded();
        wasFilled = true;
        finalTitle = StringTemplate.fill(title, values);
        finalContent = StringTemplate.activateLineBreaks(StringTemplate.fill(content, values));
        finalSmallContent = StringTemplate.activateLineBreaks(StringTemplate.fill(smallContent, values));
    }
}
