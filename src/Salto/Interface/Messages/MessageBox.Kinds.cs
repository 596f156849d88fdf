namespace Salto.Interface.Messages;

public sealed partial class MessageBox
{
    /// <summary>Which buttons a message has.</summary>
    public enum Type
    {
        OK = 0,
        OK_CANCEL = 1,
        YES_NO = 2,
        INPUT = 3,
        CUSTOM = 4,

        /// <summary>Never shown and never answered.</summary>
        SILENT = 5,
        YES_LATER = 6,
        CONTINUE_CANCEL_INVERT = 7,
        CUSTOM_OK = 8,
        CUSTOM_LONG = 9,
    }

    /// <summary>The player's answer.</summary>
    public enum Result
    {
        OK = 0,
        CANCEL = 1,
        CUSTOM1 = 2,
        CUSTOM2 = 3,
        CUSTOM3 = 4,
    }

    /// <summary>The tone of a message; the value is the index of its root in <see cref="moodRoots"/>.</summary>
    public enum Mood
    {
        NEUTRAL = 0,
        INFO = 1,
        NEGATIVE = 2,
        POSITIVE = 3,
        SUPERPOSITIVE = 4,
    }
}
