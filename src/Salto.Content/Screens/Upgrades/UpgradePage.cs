/*
 * Builds the upgrade screen: the figure on top, a panel of rows below and a button to leave. The
 * TuneScreen is made first with its limits and messages, then gets the title and grid from the
 * page, and joins the page's root last.
 */
using Salto.Content.Screens.Characters;
using Salto.Content.Screens.Spending;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Upgrades;
using Salto.Interface.Notifications;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Upgrades;

/// <summary>The upgrade screen: the character on show above a row for each of its values.</summary>
static class UpgradePage
{
    /// <summary>
    /// Has to match the height that UpgradeRow.build gives its row.
    /// </summary>
    const float RowHeight = 69;
    /// <summary>
    /// Four rows, the three gaps between them and the panel's insets of 12 and 19: 276 + 24 + 31 =
    /// 331. A fifth row would need a new sum.
    /// </summary>
    const float PanelHeight = 4 * RowHeight + 3 * 8 + 31;

    public static TuneScreen build(Component parent)
    {
        var screen = new TuneScreen
        {
            titleTextTemplate = "${name}",
            tuneItemPrototype = new Template("Upgrade", UpgradeRow.build),
            maxConcurrentTunes = 2,
            maxDifferenceOnLevels = 3,
            maxConcurrentTunesReachedMessage = EconomyMessages.upgradesBusy(),
            upgradeCompleteNotification = new NotificationContent
            {
                title = "Upgrade ready",
                text = "${item_name} has a new level of ${value_name}!",
                soundFxId = SoundIds.Unlock,
            },
        };

        var page = parent.page("Upgrades", "Upgrade", screen.close, Counters.Coins | Counters.Energy);
        // The panel starts 82 above the bottom and reaches 413; the inset of 421 leaves 8 between
        // it and the figure.
        TunedFigure.build(page.body.box("Showroom").stretched(new Insets(0, 40, 0, PanelHeight + 90)));
        var rows = page.body.panel().acrossBottom(PanelHeight, 82).asColumn(8, new Insets(12, 12, 12, 19));
        page.body.button("DONE", Tone.Yellow, screen.close, 240, 58).at(Anchor.Bottom, 0, 4).onKey(Key.Space);

        screen.titleText = page.body.label("", TextStyle.Title with { size = 44 }).named("Name").acrossTop(44);
        screen.itemGrid = rows.transform;
        return page.root.sceneObject.add(screen);
    }
}
