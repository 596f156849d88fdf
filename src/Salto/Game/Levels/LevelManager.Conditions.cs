/*
 * Gives the condition expressions of levels their names and functions, and evaluates them.
 * teachParser must run before the first evaluation, which onStart ensures by calling it ahead of
 * RefreshAllLevels. The registered callbacks take no level, so EvaluateCondition leaves the level
 * in a field for them to read. Results are numbers, and a level's condition holds when its result
 * is above zero.
 */
using Salto.Foundation.Expressions;

namespace Salto.Game.Levels;

// The language in which a location says when it is unlocked and when it is owned.
public sealed partial class LevelManager
{
    /// <summary>
    /// These markers are negative so that they cannot clash with positions in the sorted order,
    /// which start at 0.
    /// </summary>
    public const int LevelIndexFirst = -5;
    public const int LevelIndexPrevious = -4;
    public const int LevelIndexNext = -3;
    public const int LevelIndexLast = -2;
    public const int LevelIndexCurrent = -1;

    /// <summary>
    /// Empty evaluates to 0, so by default a locked level skips UNLOCKED and becomes owned
    /// directly.
    /// </summary>
    public string defaultUnlockCondition = "";
    /// <summary>
    /// With levels A, B and C, passing A makes B owned, but not C, since B is not yet passed.
    /// Owning C also makes B owned.
    /// </summary>
    public string defaultOwningCondition = "IsFirstLevel||LevelPassed(LevelIndexPrevious)||LevelOwned(LevelIndexNext)";

    readonly ExpressionParser parser = new();
    Level? _currentLevelInParser;

    /// <summary>The value of a condition as seen from a level; 0 for an empty one.</summary>
    public double EvaluateCondition(Level level, string? expression)
    {
        if (string.IsNullOrEmpty(expression))
        {
            if (debug)
                Log.warning("Empty expression in level " + level.Id);
            return 0;
        }

        _currentLevelInParser = level;
        var result = parser.Evaluate(expression);
        report($"Result of {expression} for level {level.Id} is {result}");
        return result;
    }

    void teachParser()
    {
        addStateTest("LevelOwned", LevelState.OWNED);
        addStateTest("LevelUnlocked", LevelState.UNLOCKED);
        addStateTest("LevelPassed", LevelState.PASSED);
        parser.AddConst("IsFirstLevel", ExprIsFirstLevel);
        parser.AddConst("LevelIndexFirst", () => LevelIndexFirst);
        parser.AddConst("LevelIndexPrevious", () => LevelIndexPrevious);
        parser.AddConst("LevelIndexNext", () => LevelIndexNext);
        parser.AddConst("LevelIndexLast", () => LevelIndexLast);
        parser.AddConst("LevelIndexCurrent", () => LevelIndexCurrent);
    }

    /// <summary>
    /// A call without an argument yields 0, which means the first position.
    /// </summary>
    void addStateTest(string name, LevelState minState) =>
        parser.AddFunc(name, arguments => ExprLevelMinState(arguments.FirstOrDefault(), minState));

    double ExprIsFirstLevel() => _currentLevelInParser?.Previous is null ? 1 : 0;

    double ExprLevelMinState(double levelIndex, LevelState minState)
    {
        var index = (int)levelIndex;
        var level = index switch
        {
            LevelIndexFirst => FirstLevel,
            LevelIndexPrevious => _currentLevelInParser?.Previous,
            LevelIndexNext => _currentLevelInParser?.Next,
            LevelIndexLast => LastLevel,
            LevelIndexCurrent => _currentLevelInParser,
            _ => GetLevelForIndex(index),
        };

        // A missing level fails the test, except for LevelIndexFirst, which passes when there are
        // no levels. So LevelIndexPrevious gives 0 on the first level.
        var result = (level is null ? index == LevelIndexFirst : level.State >= minState) ? 1 : 0;
        report(level is null
            ? $"No level at index {index}, result: {result}"
            : $"{level.Id} state is >= {minState}? {result}");
        return result;
    }
}
