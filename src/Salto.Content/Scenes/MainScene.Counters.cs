/*
 * Connects the counters for coins, energy and level to the displays that keep them up to date, and
 * sets up the marks that fly to and from them. The counter widgets come from the canvas and the
 * currencies from the economy, so both have to be built before this runs.
 */
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Content.Theme.Motion;
using Salto.Economy.Displays;
using Salto.Interface.Marks;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Scenes;

// The counters along the top, and the marks that fly to and from them.
public sealed partial class MainScene
{
    void addCounters()
    {
        var coinText = new CountingUnitText { text = counters.coins.amount, animationDefaultStepTime = 0.05f };
        var coinDisplay = new CurrencyDisplay { currency = coins, countingText = coinText };
        var energyDisplay = new EnergyDisplay { energy = energy, maxPrefix = "/" };
        var levelDisplay = new XPDisplay { xp = xp, amountSlider = counters.levelProgress };

        // The store is looked up inside the lambda, at the press, while the other two handlers are
        // bound to their displays now. Binding also gives the energy display its text, which the
        // layout below relies on.
        bind(counters.coins, coinDisplay, () => store.openAt(coins));
        bind(counters.energy, energyDisplay, energyDisplay.openStoreButtonPress);
        bind(counters.level, levelDisplay, levelDisplay.openInfoButtonPress);
        counters.coins.root.with(coinText);
        overScreens.box("Marks").with(new MarkAnimator
        {
            markProto = new Template("Mark", buildMark),
            addEasing = Easing.InOutCubic,
            decEasing = Easing.OutCubic,
            alphaEasing = Easing.InExpo,
        });

        // The amount and the maximum meet in the middle of the capsule.
        energyDisplay.text!.stretched(new Insets(42, 0, 76, 0)).alignment = Anchor.Right;
        energyDisplay.maxText = counters.energy.root.label("", TextStyle.LightSmall with { size = 17 }, Anchor.Left)
            .stretched(new Insets(72, 2, 35, 0));

        // Hands the counter's icon and amount to the display before attaching it, so it has its
        // widgets from the start. The counter must have a "more" button.
        static void bind(Counter counter, AmountDisplay display, Action onMore)
        {
            (display.iconImage, display.text) = (counter.icon, counter.amount);
            counter.root.with(display);
            counter.more!.clicked += onMore;
        }
    }

    /// <summary>
    /// Builds a mark from the template's root. The icon starts without a picture and the label
    /// without text, so both are to be filled in for each use.
    /// </summary>
    static void buildMark(SceneObject root)
    {
        var mark = root.asWidget();
        root.add(new FlyingMark
        {
            icon = mark.picture(null, 38).popping(0),
            text = mark.label("", TextStyle.Caption with { size = 20 }).at(Anchor.Left, 23).with(new FadesSoon()),
        });
    }
}
