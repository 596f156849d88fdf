/*
 * Tests how ArcadeScore turns reported events into points, streak multipliers and texts. The
 * constructor builds one score with three events and three multipliers, and with labels that the
 * tests read back. A test reports events by id and then compares the labels, the total or the
 * streak counts, so earlier reports in the same test affect later results.
 */
using Salto.Content.Theme;
using Salto.Game.Score;
using Salto.Interface.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Game;

public sealed class ArcadeScoreTests : IDisposable
{
    readonly TestApp app = new();
    readonly ArcadeScore score;

    public ArcadeScoreTests() => score = app.add(new ArcadeScore
    {
        events = [new("A", 100, "Alpha"), new("B", 50, "Beta"), new("C", 80, "Gamma")],
        useStreaks = true,
        streakMultipliers = [1, 1.1f, 1.25f],
        scoreDisplayRoot = new SceneObject(),
        streakEndedRoot = new SceneObject(),
        streakDeclineInfoRoot = new SceneObject(),
        streakDeclineInfo = label(),
        scoreAmountText = label(),
        scoreMessageText = label(),
        scoreStreakText = label(),
        totalScoreDisplay = app.add(new CountingText { text = label() }),
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void varietyBuildsAStreakAndAThirdRepeatShortensIt()
    {
        // The query is lazy: events are reported only when the first assertion walks through it,
        // so the total and the texts must be checked after that.
        var shown = "A B A A A C".Split(' ').Select(id =>
        {
            score.reportScoreEvent(id);
            return score.scoreAmountText.text;
        });

        // A gives 100, B 50 x 1.1 = 55, and the next two A 100 x 1.25 = 125. The third A in a row
        // falls back to 1.1 and gives 110, then C gives 80 x 1.25 = 100.
        Assert.Equal(["100", "55", "125", "125", "110", "100"], shown);
        Assert.Equal(615, score._currentTotalScore);
        Assert.Equal("25", score.scoreStreakText!.text);
        Assert.Equal("Change your tricks!", score.streakDeclineInfo!.text);
    }

    [Fact]
    public void customPointsIgnoreTheCallersMultiplierButNotTheStreaks()
    {
        score.reportScoreEvent("A", 1.5f);
        Assert.Equal(("150", "1.5xAlpha"), (score.scoreAmountText.text, score.scoreMessageText.text));

        score.reportScoreEvent("B", 3, customPoints: 200, customMessage: "Own");
        score.reportScoreEvent("unknown");
        // The 200 custom points are multiplied by the streak's 1.1 but not by the 3, which appears
        // in the message only. The unknown id changes neither text.
        Assert.Equal(("220", "3xOwn"), (score.scoreAmountText.text, score.scoreMessageText.text));
    }

    [Fact]
    public void aStreakOutlivesANewGameplayUntilItEnds()
    {
        score.reportScoreEvent("A");
        score.startGameplay();
        score.reportScoreEvent("B");
        // The total starts anew, yet B still gets 1.1 as the second event of the streak. The
        // longest streak stays 0 because it is only updated when a streak ends.
        Assert.Equal((55, 0), (score._currentTotalScore, score._longestStreak));

        score.streakEnded();
        score.reportScoreEvent("B");
        Assert.Equal((1, 2), (score.getAmountOfEventsInStreak(), score._longestStreak));
    }

    Label label() => new SceneObject().asWidget().label("", TextStyle.Body);
}
