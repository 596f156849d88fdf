using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Pointers;
using Salto.Platform.Widgets.Text;

namespace Salto.Platform.Widgets.Controls;

/// <summary>One line of typed text; it has the keyboard from when it appears or is clicked.</summary>
/// <remarks>
/// It takes only characters that its label's font can draw, so that what is kept is what was shown, and it shows what
/// it holds as plain characters, never as tags.
/// </remarks>
public sealed class InputField : WidgetPart, IClickListener
{
    const float BlinkSeconds = 0.5f;
    const float RepeatDelay = 0.45f;
    const float RepeatSeconds = 0.05f;

    public Label? label;

    /// <summary>Blinks while the field has the keyboard; a row layout keeps it behind the text.</summary>
    public Graphic? caret;

    /// <summary>Shows how much of the limit is used, as "12/16"; empty while there is no limit.</summary>
    public Label? counter;

    /// <summary>Says why the last key did nothing, until the text changes.</summary>
    public Label? note;

    public string noteWhenFull = "";
    public string noteForMissingCharacter = "";

    public Action<string>? changed;
    public Action<string>? submitted;

    float nextRepeat;

    /// <summary>Whether keys are going into a field, and so must not also act as shortcuts.</summary>
    public static bool isTyping => App.slot<Focus>().holder is not null;

    /// <summary>0 sets no limit.</summary>
    public int characterLimit
    {
        get;
        set
        {
            field = value;
            showCount();
        }
    }

    [AllowNull]
    public string text
    {
        get;
        set
        {
            string limited = cut(value ?? "", characterLimit > 0 ? characterLimit : int.MaxValue);
            if (limited == field)
                return;

            field = limited;
            label?.text = Label.literal(limited);
            note?.text = "";
            showCount();
            changed?.Invoke(limited);
        }
    } = "";

    public bool hasFocus => App.slot<Focus>().holder == this;

    public void onClick(PointerEvent pointer) => App.slot<Focus>().holder = this;

    protected override void onEnable()
    {
        base.onEnable();
        label?.text = Label.literal(text);
        showCount();
        App.slot<Focus>().holder = this;
    }

    protected override void onDisable()
    {
        if (hasFocus)
            App.slot<Focus>().holder = null;
    }

    protected override void onFrame()
    {
        bool caretShows = hasFocus && Clock.realTime % (2 * BlinkSeconds) < BlinkSeconds;
        caret?.color = caret.color.withAlpha(caretShows ? 1 : 0);

        // Keys are for the topmost dialog alone, so one over the field types nothing into it.
        if (!hasFocus || !ModalLayer.letsThrough(sceneObject))
            return;

        if (UserInput.typedText.Length > 0)
            take(UserInput.typedText);
        if (wantsToErase())
            text = cut(text, Math.Max(text.Length - 1, 0));
        if (UserInput.wasPressed(Key.Enter))
            submitted?.Invoke(text);
    }

    void take(string typed)
    {
        var taken = new StringBuilder(text);
        string? refusal = null;
        foreach (var character in typed.EnumerateRunes())
        {
            if (Rune.IsControl(character))
                continue;
            if (label is not null && !label.typeface.has(character.Value))
                refusal = noteForMissingCharacter;
            else if (characterLimit > 0 && taken.Length + character.Utf16SequenceLength > characterLimit)
                refusal = noteWhenFull;
            else
                taken.Append(character.ToString());
        }

        text = taken.ToString();
        if (refusal is not null)
            note?.text = refusal;
    }

    void showCount() => counter?.text = characterLimit > 0
        ? string.Create(CultureInfo.InvariantCulture, $"{text.Length}/{characterLimit}")
        : "";

    // Never between the two halves of a surrogate pair.
    static string cut(string text, int length) => text.Length <= length
        ? text
        : text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    bool wantsToErase()
    {
        bool pressed = UserInput.wasPressed(Key.Backspace);
        if (!pressed && !(UserInput.isHeld(Key.Backspace) && Clock.realTime >= nextRepeat))
            return false;

        nextRepeat = Clock.realTime + (pressed ? RepeatDelay : RepeatSeconds);
        return true;
    }

    sealed class Focus
    {
        public InputField? holder;
    }
}
