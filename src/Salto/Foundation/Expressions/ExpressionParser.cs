namespace Salto.Foundation.Expressions;

/// <summary>Evaluates texts of arithmetic, comparisons and logic to a number, where above 0 counts as true.</summary>
/// <remarks>Comparisons bind more loosely than logic, so compared terms need brackets: (a==1)||(b==2).</remarks>
public sealed partial class ExpressionParser
{
    /// <summary>The only exception that parsing raises.</summary>
    public sealed class ParseException(string message) : Exception(message);

    readonly Dictionary<string, Func<double>> m_Consts = [];
    readonly Dictionary<string, Func<double[], double>> m_Funcs = [];

    public ExpressionParser()
    {
        AddConst("PI", () => Math.PI);
        AddConst("e", () => Math.E);
        addUnary("sqrt", Math.Sqrt);
        addUnary("abs", Math.Abs);
        addUnary("ln", Math.Log);
        addUnary("floor", Math.Floor);
        addUnary("ceiling", Math.Ceiling);
        addUnary("round", Math.Round);
        addUnary("sin", Math.Sin);
        addUnary("cos", Math.Cos);
        addUnary("tan", Math.Tan);
        addUnary("asin", Math.Asin);
        addUnary("acos", Math.Acos);
        addUnary("atan", Math.Atan);
        addBinary("atan2", Math.Atan2);
        addBinary("min", Math.Min);
        addBinary("max", Math.Max);
        AddFunc("rnd", arguments => arguments switch
        {
            [var from, var to] => from + Rng.value * (to - from),
            [var to] => Rng.value * to,
            _ => Rng.value,
        });
    }

    public static double Eval(string text) => new ExpressionParser().Evaluate(text);

    public void AddFunc(string name, Func<double[], double> function) => m_Funcs[name] = function;

    /// <summary>The function is asked at every evaluation, so a constant may follow the state of the game.</summary>
    public void AddConst(string name, Func<double> function) => m_Consts[name] = function;

    public void RemoveFunc(string name) => m_Funcs.Remove(name);

    public void RemoveConst(string name) => m_Consts.Remove(name);

    public void ClearConsts() => m_Consts.Clear();

    public double Evaluate(string text) => EvaluateExpression(text).Value;

    public Expression EvaluateExpression(string text)
    {
        var reader = new Reader(this);
        return new Expression(reader.Parse(text), reader.parameters);
    }

    void addUnary(string name, Func<double, double> function) =>
        AddFunc(name, arguments => function(arguments.FirstOrDefault()));

    void addBinary(string name, Func<double, double, double> function) =>
        AddFunc(name, arguments => function(arguments.FirstOrDefault(), arguments.ElementAtOrDefault(1)));
}
