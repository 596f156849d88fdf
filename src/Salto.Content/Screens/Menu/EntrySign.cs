using Salto.Content.Theme;
using Salto.Economy.Gates;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Menu;

/// <summary>Keeps a menu entry's badge up to date, and counts down while there is nothing to collect.</summary>
sealed class EntrySign : Component
{
    Label badge = null!;
    Label countdown = null!;
    Func<string?> badgeText = null!;
    TimedAccess gate = null!;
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

        // The wait reads as the pages' countdowns read the same timer, to the second.
        var timer = gate._accessTimer;
        var isCounting = text == null && timer is { _secsLeft: > 0 };
        countdown.sceneObject.parent!.setActive(isCounting);
        if (isCounting)
        {
            countdown.write(TextBuffer.write(ref written, timer!, static (into, timer, out length) =>
                timer.tryWriteTimeLeft(into, includeUnit: true, out length)));
        }
    }
}
