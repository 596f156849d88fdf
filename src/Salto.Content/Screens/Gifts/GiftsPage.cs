/*
 * Builds the daily gifts page: a calendar panel above a panel with two bonus rows. The calendar's
 * day cells and its footer both follow the TimedUnlocker, through its change event and again when
 * the panel is shown. Each bonus row follows its own TimedAccess, which gets a countdown to write
 * to and is polled for the status text. The unlocker must already carry a RewardCalendar as its
 * selector when the cells are refreshed.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Screens.Tasks;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Bonuses;
using Salto.Economy.Gates;
using Salto.Interface.Animations;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Screens.Gifts;

/// <summary>The page of what time brings: the week's calendar of gifts, and the two hourly bonuses.</summary>
static class GiftsPage
{
    const float DayWidth = 108;
    const float DayHeight = 160;
    const float Gap = 10;

    public static Page build(
        Component parent, Action onBack, TimedUnlocker unlocker, TimedAccess coinRain, TimedAccess coinBag)
    {
        var page = parent.page("Daily page", "Daily gifts", onBack, Counters.Coins);
        var column = page.body.column(20, new Insets(0, 36, 0, 0), Anchor.Top).stretched();
        addCalendar(column, unlocker);

        var hourly = column.panel().asColumn(8, new Insets(12, 14, 12, 20));
        hourly.row(0, new Insets(8, 0), Anchor.Left).label("Every hour", TextStyle.Heading);
        addBonus(hourly, coinRain, GiftPictures.Rain, "Coin rain", "Coins fall from the sky on a run.");
        addBonus(hourly, coinBag, GiftPictures.Bag, "Coin bag", "Floats over a run's first target.");
        return page;
    }

    /// <summary>
    /// Lays out the week and ties it to the unlocker. The button and the countdown share the
    /// footer, and the access component picks between them by whether a gift is claimable or the
    /// timer is running.
    /// </summary>
    static void addCalendar(Widget column, TimedUnlocker unlocker)
    {
        var panel = column.panel().named("Calendar").asColumn(14, new Insets(14, 48, 14, 24));
        panel.ribbon("This week", Tone.Rose);

        var week = panel.row(Gap);
        var grid = week.grid(DayWidth, DayHeight, Gap, columns: 3);
        // LastDay is 6, so days 0 to 5 fill two rows of three in the grid and day 6 stands beside
        // them. Its height of 2 * 160 + 10 = 330 spans both rows and the gap, so it follows
        // DayHeight and Gap. Another length of week would need another layout.
        CalendarDay[] days =
        [
            .. Enumerable.Range(0, RewardCalendar.LastDay)
                .Select(day => new CalendarDay(grid, day, DayWidth, DayHeight)),
            new(week, RewardCalendar.LastDay, 124, 2 * DayHeight + Gap),
        ];

        var footer = panel.box("Footer").sized(0, 70);
        var claim = footer.button("Claim", Tone.Green, unlocker.ClaimReward, 300, 70).onKey(Key.Space)
            .with(new UIAnimationPulse { scale = 0.04f, speed = 0.5f });
        var waiting = footer.row().stretched();
        unlocker.timer.timerDisplay = Countdown.pill(waiting, "Next gift in ${value}", 44);

        var states = footer.sceneObject.add(new TimedUnlockerAccess
        {
            timedUnlocker = unlocker,
            elements =
            [
                new(claim.transform, TimedUnlockerAccess.ActivationType.ACTIVE_WHEN_CLAIMABLE),
                new(waiting.transform, TimedUnlockerAccess.ActivationType.ACTIVE_WHEN_TIMER_RUNNING),
            ],
        });

        // The event reports only changes, so the cells are also filled whenever the panel is
        // shown.
        panel.with(new WhenShown { action = refresh });
        unlocker.timedRewardChangedEvent += states.OnTimedUnlockChanged;
        unlocker.timedRewardChangedEvent += _ => refresh();

        void refresh()
        {
            // The cast throws if the unlocker has another kind of selector, where GiftNote tests
            // the type and falls back to the description.
            foreach (var day in days)
                day.refresh((RewardCalendar)unlocker.rewardSelector, unlocker.RewardClaimable);
        }
    }

    static void addBonus(Component panel, TimedAccess gate, Sprite picture, string title, string description)
    {
        var row = panel.listRow(112).named(title);
        row.plate(new Gradient(Color.hex(0x55B4F8), Color.hex(0xC8ECFF)), 18).sized(94, 94).picture(picture, 80);

        var words = row.column(2, default, Anchor.Left).sized(1, 0).flexible();
        words.label(title, TextStyle.Body with { size = 24 }, Anchor.Left);
        words.label(description, TextStyle.Small, Anchor.Left);

        var side = row.column(4).sized(112, 0);
        var status = side.paragraph("", TextStyle.Body with { size = 19 }).named("Status");
        // The display has to be assigned before the next line, which hangs the speed-up button on
        // it. The button starts hidden.
        gate.timerDisplay = Countdown.pill(side, "${value}", 30);
        gate.timerDisplay.speedUpButton = side.button("Hurry", Tone.Blue, gate.askForSpeedup, 104, 38).hidden();

        // Polling keeps the status right when the gate changes with runs or time, since the row
        // subscribes to no event of the gate.
        row.with(new Repeats { action = refresh });

        void refresh()
        {
            var isLocked = gate.isLocked();
            if (isLocked)
                status.write($"After {gate.lockedLimit.firstTimeLimit} runs");
            else
                status.text = "Ready!";
            status.color = isLocked ? Palette.Muted : Tone.Green.lip;
            // While the gate is neither locked nor open, the text set above is "Ready!" but stays
            // hidden, which leaves the side column to the countdown.
            status.sceneObject.setActive(isLocked || gate.hasAccess());
        }
    }
}
