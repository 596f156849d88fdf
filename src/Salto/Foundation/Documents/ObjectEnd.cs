namespace Salto.Foundation.Documents;

/// <summary>
/// Finds where the first JSON object of a text ends, one character at a time, by its brackets and strings alone; a
/// parse of the text up to there tells whether it is whole. The characters that shape JSON are ASCII, so the bytes of
/// UTF-8 can be taken as they come.
/// </summary>
struct ObjectEnd
{
    int depth;
    bool inString;
    bool escaped;

    /// <summary>The text can hold no object: it began with something else.</summary>
    public bool failed { get; private set; }

    /// <summary>Takes the next character; true when it closes the object.</summary>
    public bool take(int character)
    {
        if (failed)
            return false;
        if (inString)
        {
            if (escaped)
                escaped = false;
            else if (character == '\\')
                escaped = true;
            else if (character == '"')
                inString = false;
            return false;
        }

        if (depth == 0 && character != '{')
        {
            failed = !char.IsWhiteSpace((char)character);
            return false;
        }

        switch (character)
        {
            case '"':
                inString = true;
                return false;
            case '{' or '[':
                depth++;
                return false;
            case '}' or ']':
                return --depth == 0;
            default:
                return false;
        }
    }
}
