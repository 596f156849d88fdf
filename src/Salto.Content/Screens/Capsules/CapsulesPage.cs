/*
 * Builds a page with one tab for the capsule machine and one for the lucky board. The constructor
 * makes the page and the tab strip; addMachine and addBoard then append a tab each, lay out its
 * stage and controls, and finish with install, which puts the sweepstake into the scene. A spin
 * button only starts its sweepstake. For the machine, the sweepstake's started callback sets the
 * balls spinning, and the sweepstake holds the machine's animator.
 */
using Salto.Content.Screens.Gifts;
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Lottery;
using Salto.Interface.Animations;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Capsules;

/// <summary>The page of the two lotteries: the capsule machine with its free daily spin, and the lucky board.</summary>
sealed class CapsulesPage
{
    const float ButtonWidth = 320;
    const float ButtonHeight = 84;

    readonly Page page;
    readonly TabStrip tabs;

    public CapsulesPage(Component parent, Action onBack)
    {
        // A spin is paid when it ends, so nothing may lead away to spend the coins meanwhile.
        page = parent.page("Capsules page", "Capsules", onBack, Counters.Coins | Counters.ReadOnly);
        tabs = new TabStrip(page.body);

        // The back button vanishes during a spin; its place is held, so that the title stays where it is.
        var place = page.header.box("Back place").sized(48, 50);
        // Index 0 puts the place first in the header, ahead of the title. It keeps its width when
        // the button inside it is switched off.
        place.transform.siblingIndex = 0;
        page.back.transform.setParent(place.transform, keepWorld: false);
        page.back.at(Anchor.Center);
    }

    /// <summary>
    /// Returns to the first tab added, which is the machine only as long as addMachine runs before
    /// addBoard.
    /// </summary>
    public void show()
    {
        tabs.select(0);
        page.screen.show();
    }

    /// <summary>The machine still needs its kinds of balls.</summary>
    public CapsuleMachine addMachine(GachaDisplay bought, DailyGachaDisplay free, DailyGachaDisplay watched)
    {
        var sheet = tabs.add("Machine").sheet;
        var machine = new CapsuleMachine(sheet.box("Stage").centeredAt(Anchor.Center, 0, 168));
        var controls = sheet.box("Controls").acrossBottom(170);

        var freeOffer = offer(controls, "Free offer");
        freeOffer.label("Your daily capsule is ready!", TextStyle.Subtitle).sized(0, 38);
        freeOffer.button("Free spin", Tone.Yellow, free.startSweepstake, ButtonWidth, ButtonHeight)
            .with(new UIAnimationPulse { scale = 0.05f, speed = 0.5f }).onKey(Key.Space);

        var paidOffer = offer(controls, "Paid offer");
        // The countdown belongs to the free spin but sits in the paid offer, since that is the one
        // on screen while the player waits for the free spin.
        free.access.timerDisplay = Countdown.pill(paidOffer, "Free spin in ${value}", 38);
        addSpinButton(paidOffer, bought);
        addAdButton(paidOffer, watched);
        addFootnote(controls, "Win tricks, powerups and coins");

        // The two offers fill the same area, so just one of them may show. The animation is given
        // both and swaps them as the daily spin becomes available or is used.
        machine.animation.dailySpin = free;
        machine.animation.activateWhenDailySpinAvailable = freeOffer.sceneObject;
        machine.animation.deactivateWhenDailySpinAvailable = paidOffer.sceneObject;
        // Bought and watched spins pass on what the callback brings, while the free one drops it
        // and spins for the daily ball. That needs a call of addDailyBalls on the returned
        // machine.
        bought.sweepstakeStartedCallback += machine.animation.spinForBall;
        watched.sweepstakeStartedCallback += machine.animation.spinForBall;
        free.sweepstakeStartedCallback += _ => machine.animation.spinForDailySpinBall();

        (string, GachaDisplay)[] ways = [("Capsule", bought), ("DailyCapsule", free), ("AdCapsule", watched)];
        // The three ways share one machine, so they share its animator and its timing. The wait
        // has to equal the clip's time to the prize, or the prize would show before the capsule
        // opens or long after.
        foreach (var (name, gacha) in ways)
        {
            gacha.animator = machine.animator;
            gacha.waitUntilWinDisplay = CapsuleMachine.SecondsToPrize;
            install(gacha, name, sheet, controls);
        }

        return machine;
    }

    public void addBoard(SweepstakeDisplay board)
    {
        var sheet = tabs.add("Lucky board").sheet;
        LuckyBoard.build(sheet.box("Stage").centeredAt(Anchor.Center, 0, 90), board);

        var controls = sheet.box("Controls").acrossBottom(170);
        addSpinButton(offer(controls, "Paid offer"), board);
        addFootnote(controls, "Every square is as likely as any other");
        install(board, "LuckyBoard", sheet, controls);
    }

    static void addFootnote(Widget controls, string text) =>
        controls.label(text, TextStyle.LightSmall with { size = 19 }).acrossBottom(24);

    /// <summary>
    /// Offers are stretched over the whole controls and stacked from the bottom. The 36 left free
    /// there make room for the footnote, which is 24 high.
    /// </summary>
    static Widget offer(Widget controls, string name) =>
        controls.column(12, default, Anchor.Bottom).named(name).stretched(new Insets(0, 0, 0, 36));

    /// <summary>
    /// Takes the base type, so the machine and the board share it. The price shown on the button is
    /// handed to the sweepstake as its own display.
    /// </summary>
    static void addSpinButton(Widget offer, Sweepstake sweepstake)
    {
        var button = offer.blankButton("Spin", Tone.Green, sweepstake.startSweepstake, ButtonWidth, ButtonHeight);
        button.face().get<RowLayout>()!.spacing = 22;
        button.captioned("SPIN", 44);
        sweepstake.priceDisplay = button.pricedBy(button.face().plate(Palette.Ink.withAlpha(0.35f), 24).sized(0, 46)
            .asRow(7, new Insets(9, 0, 16, 0)).showingValue(TextStyle.Light with { size = 28 }));
    }

    static void addAdButton(Widget offer, DailyGachaDisplay watched)
    {
        var button = offer.iconButton("Spin for an ad", "monitor-play", Tone.Violet, watched.startSweepstake, 72)
            .at(Anchor.BottomRight, -2, 4);
        button.label("Ad spin", TextStyle.Caption).sized(90, 20).centeredAt(Anchor.Top, 0, 12);
        // The check repeats on the offer and not on the button: a component on the button would
        // stop with it once it is switched off, and could not bring it back.
        offer.with(new Repeats { action = () => button.sceneObject.setActive(watched.isDailySpinTime()) });
    }

    /// <summary>
    /// The sweepstake is added to the scene last, when its fields and callbacks are set. While it
    /// runs, the controls, the tabs and the back button are hidden, so the player can neither start
    /// a second spin nor leave the page by them.
    /// </summary>
    void install(Sweepstake sweepstake, string name, Widget sheet, Widget controls)
    {
        sweepstake.autoOpenWinningContainer = true;
        sweepstake.hideWhileRunning = [controls.sceneObject, tabs.row.sceneObject, page.back.sceneObject];
        sheet.sceneObject.addChild(name).add(sweepstake);
    }
}
