using System.Diagnostics.CodeAnalysis;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Pointers;
using Salto.Platform.Widgets.Text;

namespace Salto.Platform.Widgets.Controls;

/// <summary>One line of typed text; it has the keyboard from when it appears or is clicked.</summary>
public sealed class InputField : WidgetPart, IClickListener
{
    const float BlinkSeconds = 0.5f;
    const float RepeatDelay = 0.45f;
    const float RepeatSeconds = 0.05f;

    public Label? label;

    /// <summary>Blinks while the field has the keyboard; a row layout keeps it behind the text.</summary>
    public Graphic? caret;

    /// <summary>0 sets no limit.</summary>
    public int characterLimit;

    public Action<string>? changed;
    public Action<string>? submitted;

    float nextRepeat;

    /// <summary>Whether keys are going into a field, and so must not also act as shortcuts.</summary>
    public static bool isTyping => App.slot<Focus>().holder is not null;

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
            label?.text = limited;
            changed?.Invoke(limited);
        }
    } = "";

    public bool hasFocus => App.slot<Focus>().holder == this;

    public void onClick(PointerEvent pointer) => App.slot<Focus>().holder = this;

    protected override void onEnable()
    {
        base.onEnable();
        label?.text = text;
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
        if (!hasFocus)
            return;

        if (UserInput.typedText.Length > 0)
            text += string.Concat(UserInput.typedText.Where(typed => !char.IsControl(typed)));
        if (wantsToErase())
            text = cut(text, Math.Max(text.Length - 1, 0));
        if (UserInput.wasPressed(Key.Enter))
            submitted?.Invoke(text);
    }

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
