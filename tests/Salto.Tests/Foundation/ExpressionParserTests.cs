/*
 * Pins down the grammar and results of the expression parser, its error messages, and the names
 * and delegates that can be attached to it. Fixed examples come first; a property test then feeds
 * it random, very deep and very long texts. The rule behind all of them is that a text either
 * evaluates or raises the parser's own ParseException, so callers need to catch only that type.
 */
using CsCheck;
using Salto.Foundation.Expressions;

namespace Salto.Tests.Foundation;

public class ExpressionParserTests
{
    /// <summary>
    /// Powers group from the right, so 2^3^2 is 2^9 = 512, and bind tighter than a leading minus,
    /// so -2^2 is -4. An unknown name counts as 0, which makes misspelt + 1.5 equal 1.5. A negative
    /// value is not true, so -1||0 is 0. Stored expressions may depend on the odder rows as well,
    /// such as min(4) giving 0.
    /// </summary>
    [Theory]
    [InlineData("1+2*3", 7)]
    [InlineData("(1+2)*3", 9)]
    [InlineData("10-2-3", 5)]
    [InlineData("8/2/2", 2)]
    [InlineData("2^3^2", 512)]
    [InlineData("-2^2", -4)]
    [InlineData("2*(-3)", -6)]
    [InlineData("2>=2", 1)]
    [InlineData("1<=0", 0)]
    [InlineData("(2==2)==2", 1)]
    [InlineData("1!=2!=1", 0)]
    [InlineData("-1||0", 0)]
    [InlineData("2==0||2", 0)]
    [InlineData("1>0&&2>0", 1)]
    [InlineData("(1>0)&&(2>1)", 1)]
    [InlineData("max(1,min(5,7),9)", 5)]
    [InlineData("min(4)", 0)]
    [InlineData("round(-2.5)", -2)]
    [InlineData("max (1,2)", 1)]
    [InlineData("3(4)", 4)]
    [InlineData("misspelt + 1.5", 1.5)]
    public void evaluates(string text, double expected) => Assert.Equal(expected, ExpressionParser.Eval(text));

    /// <summary>
    /// Messages are compared in full. A minus right after an operator is refused, as in 2*-3,
    /// though 2*(-3) evaluates.
    /// </summary>
    [Theory]
    [InlineData("()", "Bracket not closed!")]
    [InlineData("(1", "Bracket not closed!")]
    [InlineData("&7;", "Can't parse substitude token")]
    [InlineData("(&0;)", "Can't parse substitude token")]
    [InlineData(" ", "Reached unexpected end within the parsing tree")]
    [InlineData("2*-3", "Reached unexpected end within the parsing tree")]
    [InlineData("sqrt", "Reached unexpected end within the parsing tree")]
    public void refuses(string text, string message) =>
        Assert.Equal(message, Assert.Throws<ExpressionParser.ParseException>(() => Expression.Parse(text)).Message);

    /// <summary>
    /// The expression is parsed once, and its value changes with the captured variable without
    /// parsing again. The unknown name first counts as 0 and is shown with that value in square
    /// brackets.
    /// </summary>
    [Fact]
    public void registeredNamesAreAskedAtEachEvaluation()
    {
        var passed = 0;
        var parser = new ExpressionParser();
        parser.AddConst("Previous", () => -4);
        parser.AddFunc("Passed", arguments => arguments[0] == -4 ? passed : 0);
        var condition = parser.EvaluateExpression("first || Passed(Previous)");

        Assert.Equal(0, condition.Value);
        passed = 1;
        Assert.Equal(1, condition.Value);
        Assert.Equal("( first[0] || Passed( Previous ) )", condition.ToString());
    }

    /// <summary>
    /// Arguments are matched by the order of the names given, so x is 3 and y is 4, with results 9
    /// and 7. A name the expression lacks still takes up its place, and its 100 is ignored.
    /// </summary>
    [Fact]
    public void unknownNamesBecomeTheArgumentsOfADelegate()
    {
        var function = Expression.Parse("x*x, x+y").ToMultiResultDelegate("x", "absent", "y");
        Assert.Equal([9, 7], function(3, 100, 4)!);
    }

    [Fact]
    public void noTextRaisesAnythingButTheParsersOwnException()
    {
        // Brackets are listed twice to be drawn twice as often, which makes nested and unbalanced
        // texts more likely.
        string[] pieces =
        [
            "(", "(", ")", ")", ",", "==", "!=", "<", "<=", ">", ">=", "||", "&&", "+", "-", "*", "/", "^", "&", ";",
            "&0;", "&1;", "&-1;", "0", "2", "1e9", ".", "x", "max", "PI", " ", "\n", "§",
        ];
        var piece = Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]);
        var text = piece.Array[0, 14].Select(drawn => string.Concat(drawn));
        // A stack overflow can't be caught in .NET and would end the whole test process, so the
        // depth of up to 20,000 shows that nesting is bounded or handled without deep recursion.
        var nested = Gen.Select(piece, text, piece, Gen.Int[1, 20_000], (open, inner, close, depth) =>
            repeat(open + "(", depth) + inner + repeat(")" + close, depth));
        var chained = Gen.Select(text, Gen.Int[1, 5_000], repeat);

        // Short texts are cheap and get many rounds; the nested and chained ones can be huge, so
        // 60 are enough.
        text.Sample(evaluateOrRefuse, iter: 20_000, threads: 1);
        Gen.OneOf(nested, chained).Sample(evaluateOrRefuse, iter: 60, threads: 1);
    }

    static string repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

    /// <summary>
    /// Any value is accepted as a result, since only the type of the failure matters. The text of
    /// another exception becomes the assertion message.
    /// </summary>
    static void evaluateOrRefuse(string text)
    {
        var failure = Record.Exception(() => ExpressionParser.Eval(text));
        Assert.True(failure is null or ExpressionParser.ParseException, failure?.ToString());
    }
}
