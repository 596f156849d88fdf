using Salto.Content.Theme;
using Salto.Economy.Boosts;
using Salto.Economy.Items;
using Salto.Economy.Sinks;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Interface.Messages;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Spending;

/// <summary>What the result screen says about spending: the next goal, and now and then a powerup for an ad.</summary>
static class AfterRunOffers
{
    const int RunsBetweenOffers = 4;

    /// <summary>Adds a line that tells how many coins are missing for the cheapest item of an inventory.</summary>
    public static void addSavingsGoal(Widget column, Inventory wanted)
    {
        // On a capsule of its own, as it lies over whatever scenery is below the score.
        var capsule = column.pill(34);
        var line = capsule.label("", TextStyle.Caption with { size = 21 }).named("Savings goal");
        var sink = line.sceneObject.add(new InventorySink { targetInventory = wanted });
        var goal = line.sceneObject.add(new CommoditySinksMissingValueText
        {
            sinks = line.sceneObject.add(new CommoditySinks { targets = [sink] }),
            text = line,
            missingTemplate = "${value} to your next ${unit}",
            notMissingTemplate = "You can afford a new ${unit}!",
            notMissingColor = Palette.Lime,
        });

        // The run's coins are claimed while the screen is already showing.
        line.with(new Repeats { action = goal.updateText });
        capsule.transform.siblingIndex = 0;
    }

    public static void addPowerupOffer(Widget row, CurrencyValue price)
    {
        var offer = new PowerupActivator
        {
            powerupIds = ["powerup_pickupmagnet"],
            activationPrice = price,
            decreaseFromInventory = false,
            setTimeFromItemDataKey = "seconds",
            activatedMessage = EconomyMessages.powerupStarted(),
            analyticsId = "PowerupActivated",
            limit = new GameplayStatLimitter
            {
                limitId = "powerupOffer",
                limitType = GameplayStatLimitter.LimitType.GAMEPLAYS,
                firstTimeLimit = RunsBetweenOffers,
                againLimit = RunsBetweenOffers,
            },
        };
        offer.askToViewMessage = EconomyMessages.notice("${name}", "${description} Watch an ad to switch it on?")
            .offering("Watch <icon:ad>", "No thanks", answered);

        var button = row.blankButton("Powerup offer", Tone.Teal, offer.askToActivate, 92, 92).hidden();
        offer.powerupIcon = button.face().picture(null, 64);
        offer.target = button.sceneObject;
        button.picture(Pictures.Ad, 34).centeredAt(Anchor.TopRight, -6, -4);
        row.with(offer);

        void answered(MessageBox.Result result)
        {
            if (result == MessageBox.Result.CUSTOM1)
                offer.activate();
        }
    }
}
