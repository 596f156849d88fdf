using Salto.Content.Theme;
using Salto.Economy.Gates;
using Salto.Foundation.Formatting;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Menu;

/// <summary>Keeps a menu entry's badge up to date, and counts down while there is nothing to collect.</summary>
sealed class EntrySign : Component
{
    static readonly TimespanFormatter Brief = new()
    {
        underMinuteFormat = "1m",
        underFewMinutesFormat = "{0}m",
        underHourFormat = "{0}m",
        evenMinuteFormat = "{0}m",
        underDayFormat = "{0}h {1}m",
        overDayFormat = "{0}d {1}h",
    };

    Label badge = null!;
    Label countdown = null!;
    Func<string?> badgeText = null!;
    TimedAccess gate = null!;
    int shownMinutes;
    char[] written = new char[16];

    /// <param name="entry">Where the sign goes.</param>
    /// <param name="gate">The cooldown to count down.</param>
    /// <param name="badgeText">Answers null for no badge.</param>
    public static void addTo(MenuEntry entry, TimedAccess gate, Func<string?> badgeText)
    {
        var pill = entry.button.plate(Palette.Ink, 11).named("Countdown").sized(66, 21)
            .centeredAt(Anchor.Top, 0, 3).hidden();
        var countdown = pill.label("", TextStyle.LightSmall with { size = 15 });
        entry.button.with(new EntrySign
        {
            badge = entry.badge,
            countdown = countdown,
            badgeText = badgeText,
            gate = gate,
        });
    }

    protected override void onEnable() => callRepeating(0, 1, refresh);

    protected override void onDisable() => cancelCalls();

    void refresh()
    {
        var text = badgeText();
        badge.text = text ?? "";
        badge.sceneObject.setActive(text != null);

        var secondsLeft = gate._accessTimer?._secsLeft ?? 0;
        var isCounting = text == null && secondsLeft > 0;
        countdown.sceneObject.parent!.setActive(isCounting);

        var minutes = (int)(secondsLeft / 60) + 1;
        if (isCounting && minutes != shownMinutes)
        {
            shownMinutes = minutes;
            int length;
            while (!Brief.tryWrite(written, secondsLeft, includeUnit: true, out length))
                written = new char[written.Length * 2];
            countdown.write(written.AsSpan(0, length));
        }
    }
}
