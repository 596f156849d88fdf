/*
 * Checks a PickUps registry over five coins set 1.5 apart along x: drawing coins at random,
 * raining an extra one and pulling them with a magnet. enabledCoins counts what is switched on
 * under the registry.
 */
using Salto.Game.Coins;

namespace Salto.Tests.Game;

public sealed class PickUpsTests : IDisposable
{
    readonly TestApp app = new();
    readonly PickUps registry;

    public PickUpsTests()
    {
        var root = new SceneObject("Coins");
        for (var index = 0; index < 5; index++)
            root.addChild("Coin").add<PickUp>().transform.position = new Vector3(1.5f * index, 0, 0);
        registry = root.add(new PickUps { dynamicItemPrototype = new Template("Rain", coin => coin.add<PickUp>()) });
    }

    int enabledCoins => registry.getAllInChildren<PickUp>().Count;

    public void Dispose() => app.Dispose();

    [Fact]
    public void aRandomAmountIsDrawnFromTheCoinsThatAreOff()
    {
        registry.disableAll();
        registry.enableRandomAmount(2);
        // The second draw adds two more rather than repeating the first two; a later request for 9
        // stops at the five there are.
        registry.enableRandomAmount(2);
        Assert.Equal(4, enabledCoins);

        registry.enableRandomAmount(9);
        Assert.Equal(5, enabledCoins);
    }

    [Fact]
    public void rainedCoinsAreNotSwitchedOffWithTheRest()
    {
        registry.createDynamicPickup(Vector3.One);
        // Zero switches off all five placed coins, so the one still counted is the rained one.
        registry.enableRandom(0);
        Assert.Equal(1, enabledCoins);
    }

    [Fact]
    public void theMagnetPullsHarderUpCloseAndNotAtAllFromItsReach()
    {
        registry.setMagnet(new SceneObject().transform);
        // Stops at the first frame that moves the coin at 1.5, here by 0.025. The coin at 0 is
        // already at the magnet and the one at 3 is out of its pull.
        app.runUntil(() => registry.items[1].magnetMoveAmount != default);

        var places = registry.items.Take(3).Select(coin => MathF.Round(coin.transform.position.X, 3));
        Assert.Equal([0, 1.475f, 3], places);
    }
}
