/*
 * Plants one kind of fault per test in a running soak and checks that the soak reports it. The
 * constructor builds a seeded soak whose diary writes to a string writer, then waits for the menu,
 * and xUnit does this afresh for each test, so the counts start at zero. Three tests compare the
 * diary's summary and the last searches the written text.
 */
using Salto.Content.Theme;
using Salto.Economy.Currencies;
using Salto.Foundation.Documents;
using Salto.Game.Gameplay;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Lab.Soaks;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Tests.Journeys;

/// <summary>The soak is worth only as much as its checks, so each is shown a planted fault.</summary>
public sealed class SoakTests : IDisposable
{
    readonly StringWriter output = new();
    readonly Diary diary;
    readonly Soak soak;

    public SoakTests()
    {
        diary = new Diary(output);
        soak = new Soak(seed: 2, diary);
        soak.game.waitFor("Play");
    }

    public void Dispose() => soak.Dispose();

    [Fact]
    public void aCallbackThatThrowsIsAnError()
    {
        // The throw happens when the game calls back, not here, so frames must run before the
        // summary is read.
        GameManager.i.callAfter(0, () => throw new InvalidOperationException(Outages.Reason), "planted");
        soak.game.run(2);

        Assert.Equal("errors: 1, hangs: 0, lost: 0", diary.summary);
    }

    [Fact]
    public void aDialogWithNoWayOutIsAHang()
    {
        GameManager.i.uiCanvas.dialog("Trap", "Stay a while", Tone.Blue).show();

        Assert.False(soak.hangCheck.goHome());
        Assert.Equal("errors: 0, hangs: 1, lost: 0", diary.summary);
    }

    [Fact]
    public void aFigureThatIgnoresTheKeyIsAHang()
    {
        soak.game.tap("Play");
        soak.game.runFor(2);
        soak.game.app.on(FramePhase.Pointer, () => Autopilot.character.controls.block = true);

        Assert.False(soak.hangCheck.finishRun());
        Assert.Equal("errors: 0, hangs: 1, lost: 0", diary.summary);
    }

    [Fact]
    public void changesThatNobodyMarkedForSavingAreLost()
    {
        Purse.coins.add(5, false, false);
        // Clearing the flag hides the coin change from saving, so the kill brings back 50 instead
        // of 55.
        Commodities.i.changed = false;
        JSONComponent.get("Progress")!.json["planted"] = 1;

        soak.restarts.kill(TimeSpan.Zero);

        Assert.Contains("Commodities/coins was 55 and is 50", output.ToString());
        Assert.Contains("Progress/planted was 1 and is gone", output.ToString());
    }
}
