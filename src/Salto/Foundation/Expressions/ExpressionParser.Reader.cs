/*
 * Turns one text into a tree of IValue nodes, computing nothing yet. Parse first lifts each
 * bracket group into m_BracketHeap, then cuts what is left at one operator and parses the pieces
 * the same way, until atom meets a name, a number or a token. A token sends its stored group back
 * through Parse, so brackets bind tightest. The whole recursion shares the heap, the depth and the
 * parameters, and an exception leaves them half used, so each text needs a Reader of its own.
 */
using System.Globalization;
using System.Text;

namespace Salto.Foundation.Expressions;

public sealed partial class ExpressionParser
{
    /// <summary>
    /// One parse. Bracket groups are moved to a store and leave a token such as "&amp;0;" behind; what remains is
    /// split at the loosest operator in it.
    /// </summary>
    sealed class Reader(ExpressionParser language)
    {
        // Also bounds the depth of the tree, and with it the recursion of evaluating and printing.
        const int MaxDepth = 200;

        const string UnexpectedEnd = "Reached unexpected end within the parsing tree";
        const string BadToken = "Can't parse substitude token";

        public readonly Dictionary<string, Parameter> parameters = [];

        // An entry is taken when it is read: a hand-written token could otherwise name its own group, or one
        // group so often that the tree grows exponentially.
        readonly List<string?> m_BracketHeap = [];
        int depth;

        public IValue Parse(string text)
        {
            // Operands side by side share a level: 1+2+3 goes only to depth 2, while each nested
            // bracket or chained "^" goes deeper.
            if (++depth > MaxDepth)
                throw new ParseException(UnexpectedEnd);

            var node = splitAtLoosestOperator(SubstitudeBracket(text.Trim()));
            depth--;
            return node;
        }

        /// <summary>
        /// The order of the tests is the precedence, loosest first. "+" must come before "-": a-b+c
        /// becomes the sum of a-b and c, whereas cutting at "-" first would negate b+c. "*" comes
        /// before "/" for the same reason.
        /// </summary>
        IValue splitAtLoosestOperator(string text)
        {
            if (has(","))
                return new MultiParameterList(operands(text, ","));
            if (has("=="))
                return new OperationEquals(operands(text, "=="));
            if (has("!="))
                return new OperationNotEquals(operands(text, "!="));
            // Tested before "<", which it contains; otherwise the right side would begin with "=".
            if (has("<="))
                return new OperationSmallerEquals(before('<'), after('<', 2));
            if (has("<"))
                return new OperationSmaller(before('<'), after('<', 1));
            if (has(">="))
                return new OperationGreaterEquals(before('>'), after('>', 2));
            if (has(">"))
                return new OperationGreater(before('>'), after('>', 1));
            if (has("||"))
                return new OperationOr(operands(text, "||"));
            if (has("&&"))
                return new OperationAnd(operands(text, "&&"));
            if (has("+"))
                return sumOf(operands(text, "+"));
            if (has("-"))
                return sumOf(operands(text, "-", later => new OperationNegate(later)));
            // This split keeps empty pieces, so a missing factor, as in "2*", fails in atom, where
            // operands would drop it.
            if (has("*"))
                return new OperationProduct(Array.ConvertAll(text.Split('*'), Parse));
            if (has("/"))
                return new OperationProduct(operands(text, "/", later => new OperationReciprocal(later)));
            // Cut at the first "^", so powers group to the right: 2^3^2 is 2^9 = 512.
            if (has("^"))
                return new OperationPower(before('^'), after('^', 1));
            return atom(text);

            bool has(string symbol) => text.Contains(symbol, StringComparison.Ordinal);
            IValue before(char symbol) => Parse(text[..text.IndexOf(symbol)]);
            IValue after(char symbol, int length) => Parse(text[(text.IndexOf(symbol) + length)..]);
        }

        /// <summary>The non-empty pieces between the separators; all but the leading one may be wrapped.</summary>
        IValue[] operands(string text, string separator, Func<IValue, IValue>? wrapLater = null)
        {
            var nodes = new List<IValue>();
            foreach (var (index, piece) in text.Split(separator, StringSplitOptions.TrimEntries).Index())
            {
                // The index counts empty pieces too, which makes a leading sign work: "-5" splits
                // into "" and "5", and the 5, at index 1, is negated.
                if (piece != "")
                    nodes.Add(index > 0 && wrapLater is not null ? wrapLater(Parse(piece)) : Parse(piece));
            }

            return [.. nodes];
        }

        static IValue sumOf(IValue[] terms) => terms is [var only] ? only : new OperationSum(terms);

        IValue atom(string text)
        {
            var token = text.IndexOf('&');
            if (token > 0 && language.m_Funcs.TryGetValue(text[..token], out var function))
            {
                // max(a,b) arrives as "max&0;". Its group parses to a list whose elements become
                // the arguments; a group without a comma is the single argument.
                var inside = Parse(text[token..]);
                var arguments = (inside as MultiParameterList)?.m_Values ?? [inside];
                return new CustomFunction(text[..token], function, arguments);
            }

            // Looked up before numbers and names, so a registered constant hides a parameter of
            // the same name.
            if (language.m_Consts.TryGetValue(text, out var constant))
                return new CustomFunction(text, _ => constant(), null);
            // The earliest place for ";" is index 2, as in "&0;". One that stands before the "&"
            // yields "", which takeGroup refuses.
            if (token >= 0 && text.IndexOf(';') is >= 2 and var tokenEnd)
                return Parse(takeGroup(tokenEnd > token ? text[(token + 1)..tokenEnd] : ""));
            if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                return new Number(number);
            if (!ValidIdentifier(text))
                throw new ParseException(UnexpectedEnd);

            // A repeated name gives the same Parameter, so setting x once changes both factors of
            // x*x.
            parameters.TryAdd(text, new Parameter(text));
            return parameters[text];
        }

        /// <summary>
        /// A function's name without brackets is refused here instead of becoming a parameter.
        /// </summary>
        bool ValidIdentifier(string text) =>
            text != ""
            && !text.Contains(' ')
            && char.ToLowerInvariant(text[0]) is (>= 'a' and <= 'z') or '§' or '$'
            && !language.m_Funcs.ContainsKey(text);

        string takeGroup(string number)
        {
            // The lookup gives null for an index out of range as well as for a group already
            // taken, so both end in BadToken.
            if (!int.TryParse(number, CultureInfo.InvariantCulture, out var index)
                || m_BracketHeap.ElementAtOrDefault(index) is not { } group)
            {
                throw new ParseException(BadToken);
            }

            m_BracketHeap[index] = null;
            return group;
        }

        string SubstitudeBracket(string text)
        {
            var flat = new StringBuilder();
            var done = 0;
            for (var open = text.IndexOf('('); open >= 0; open = text.IndexOf('(', done))
            {
                var close = FindClosingBracket(text, open);
                // Refuses empty brackets as well as unclosed ones, so a call needs at least one
                // argument.
                if (close <= open + 1)
                    throw new ParseException("Bracket not closed!");

                // The count before the Add is the index the group will get, so these two steps
                // must keep their order. "2*(a+(b))" becomes "2*&0;" and stores "a+(b)", whose
                // inner brackets wait until that group is parsed.
                flat.Append(text, done, open - done).Append('&').Append(m_BracketHeap.Count).Append(';');
                m_BracketHeap.Add(text[(open + 1)..close]);
                done = close + 1;
            }

            return flat.Append(text, done, text.Length - done).ToString();
        }

        static int FindClosingBracket(string text, int open)
        {
            var unclosed = 0;
            for (var at = open; at < text.Length; at++)
            {
                if (text[at] == '(')
                    unclosed++;
                else if (text[at] == ')' && --unclosed == 0)
                    return at;
            }

            return -1;
        }
    }
}
