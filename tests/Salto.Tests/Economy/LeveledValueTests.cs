/*
 * Tests how an item's levelled value is bought up step by step, stored and shown. Each test builds
 * an EconomyApp from the one hero item and reaches its value through power(), then checks the
 * level against coins, timers and restarts. Progress has to come from what was stored, because a
 * restart stands between the action and several of the checks.
 */
using Salto.Content.Theme;
using Salto.Economy.Selection;
using Salto.Economy.Timing;
using Salto.Economy.Upgrades;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Economy;

public class LeveledValueTests
{
    /// <summary>
    /// Three values make two steps, so there are two prices and two timers: 1 to 1.2 costs 10 coins
    /// and 60 seconds, 1.2 to 1.5 costs 20 and another 60.
    /// </summary>
    static readonly string Hero = $$"""
        { "id": "hero", "Type": "LeveledValueItem", "leveledValues": [{
            "id": "power", "values": [1, 1.2, 1.5],
            "prices": [{{EconomyApp.priceOf(10)}}, {{EconomyApp.priceOf(20)}}],
            "timers": [{ "duration": 60 }, { "duration": 60 }] }] }
        """;

    [Fact]
    public void aStepIsPaidOnceAndCompletesAfterItsWaitEvenOverARestart()
    {
        using var app = new EconomyApp(Hero);
        app.grant("hero");
        Assert.False(power(app).startUpgrade());

        // The second call fails although 90 coins are left, because a step is already running.
        app.earn(100);
        Assert.True(power(app).startUpgrade());
        Assert.False(power(app).startUpgrade());

        app.restart(TimeSpan.FromSeconds(30));
        app.run(15);
        Assert.Equal((1, 90), (power(app)._value, app.coins.amount));

        // The 30 seconds away and these 30 add up to the timer's 60, so the step is due at the
        // next start.
        app.pass(30);
        app.restart();
        Assert.Equal(1.2f, power(app)._value);
        Assert.Null(power(app)._runningTimer);
    }

    /// <summary>
    /// The level is an index into the three values: 7 ends at the last, 1.5, and -3 at the first,
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(7, 1.5f)]
    [InlineData(-3, 1)]
    public void aStoredLevelIsClampedToTheLadder(int stored, float value)
    {
        using var app = new EconomyApp(Hero);
        app.grant("hero").state!.setInt("power", stored);
        app.restart();

        Assert.Equal(value, power(app)._value);
    }

    [Fact]
    public void aStepOutlastsAReloadButNotTheRemovalOfItsItem()
    {
        using var app = new EconomyApp(Hero);
        app.grant("hero");
        app.earn(10);
        power(app).startUpgrade();
        app.run();

        // The timer is read only after the reload, through a fresh lookup, and must still be
        // registered in Timers.
        app.inventory.reload();
        var step = power(app)._runningTimer;
        Assert.Contains(step, Timers.i.items);

        app.inventory.removeOneItemWith("hero");
        Assert.DoesNotContain(step, Timers.i.items);
    }

    [Fact]
    public void aViewerInARowShowsTheLevelOfThatRowsItem()
    {
        using var app = new EconomyApp(Hero);
        var row = EconomyApp.add(new InventoryItemListing { item = app.grant("hero") });
        power(app).completeUpgrade();
        var viewer = new LeveledValueViewer { valueId = "power", label = new Label(), levelInfo = new Label() };

        row.sceneObject.addChild("Power").add(viewer);
        row.sceneObject.addChild("Grace").add(new LeveledValueViewer { valueId = "grace" });

        // One completed step puts the value on the second of its three levels, hence 2/3.
        Assert.Equal(("none", "2/3"), (viewer.label.text, viewer.levelInfo.text));
        Assert.True(app.hasLogged("could not be found for grace"));
    }

    static LeveledValue power(EconomyApp app) =>
        app.inventory.getItemWithId<LeveledValueItem>("hero")!.getLeveledValue("power")!;
}
