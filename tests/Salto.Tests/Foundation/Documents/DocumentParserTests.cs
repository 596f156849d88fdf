/*
 * Checks that the JSON reader answers null instead of throwing, whatever text it gets. Fixed cases
 * cover the shape of a document and the logged error, very deep nesting covers the stack, and
 * random token sequences cover the rest. Whatever parses must also be readable as a number and
 * survive being written and read again.
 */
using CsCheck;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;

namespace Salto.Tests.Foundation.Documents;

public sealed class DocumentParserTests
{
    [Theory]
    [InlineData(" \n{ \"a\": 1 } ", null)]
    [InlineData("[1]", "Error parsing JSON: ")]
    [InlineData("{} {}", "Error parsing JSON: ")]
    [InlineData(null, "Error parsing JSON: ")]
    [InlineData("coins", "Not Valid JSON")]
    public void onlyOneWholeObjectIsADocument(string? text, string? error)
    {
        using var app = new TestApp();
        if (error != null)
            app.expectError(error);

        Assert.Equal(error == null, JSONIO.parseJsonWithoutExceptions(text, true) != null);
        // A refusal is logged exactly once and a valid document logs nothing, even with white
        // space around it.
        Assert.Equal(error == null ? 0 : 1, app.log.Count);
    }

    [Theory]
    [InlineData("[", "]")]
    [InlineData("{\"a\":", "}")]
    [InlineData("new A(", ")")]
    public void endlessNestingAnswersNothing(string opening, string closing)
    {
        // The brackets are balanced, so depth is what gets the text refused. A reader that
        // recursed this far would overflow the stack, which .NET cannot catch and which would end
        // the whole test run.
        var text = string.Concat(Enumerable.Repeat(opening, 200_000).Append("1")
            .Concat(Enumerable.Repeat(closing, 200_000)));

        Assert.Null(JSONIO.parseJsonWithoutExceptions("{\"a\":" + text + "}", false));
    }

    [Fact]
    public void generatedTextsNeverThrowAndWhatParsesCanBeWrittenAndReadAgain()
    {
        // The pieces are chosen to meet in awkward ways: open strings and comments, half escapes,
        // a lone surrogate, and numbers too large for an int or a double.
        string[] tokens =
        [
            "{", "}", "[", "]", ",", ":", "\"a\":", "\"", "\\", "\\u", "\\ud800", "1", "-", "0x", "09", "1e999", ".",
            "99999999999999999999", "null", "true", "NaN", "undefined", "new ", "(", ")", "/*", "*/", "//", "\n", "\0",
        ];

        Gen.Int[0, tokens.Length - 1].Select(index => tokens[index]).Array[0, 12].Sample(pieces =>
        {
            if (JSONIO.parseJsonWithoutExceptions("{\"a\":" + string.Concat(pieces) + "}", false) is not { } json)
                return;

            // The value may be of any kind or too large, and the result is not looked at; the call
            // only has to return without throwing.
            new JSONParamizerStatic(json).getInt("a");
            Assert.NotNull(JSONIO.parseJsonWithoutExceptions(JSONIO.serialize(json), false));
        }, iter: 20_000, threads: 1);
    }
}
