/*
 * Decides which counters show along the top, from the wishes of the screens that are open. `build`
 * makes the row and its counters; each `ShowsCounters` then adds itself when enabled and removes
 * itself when disabled. Both calls end in `refresh`, which follows the latest wish alone rather
 * than merging them.
 */
using Salto.Content.Theme.Motion;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Theme.Elements;

/// <summary>The one set of counters, which all screens share because each commodity has a single display.</summary>
/// <remarks>A counter that is not wanted only turns invisible, so that it goes on counting.</remarks>
public sealed class CounterBar : Component
{
    const float Margin = 20;
    const float ButtonRoom = 66;

    /// <summary>
    /// In order of arrival: the last one rules, and when it goes the one before it takes effect
    /// again.
    /// </summary>
    readonly List<ShowsCounters> wishes = [];

    public Counter level { get; private set; } = null!;
    public Slider levelProgress { get; private set; } = null!;
    public Counter coins { get; private set; } = null!;
    public Counter energy { get; private set; } = null!;

    public static CounterBar build(Component parent)
    {
        var row = parent.stage("Counters").row(10, default, Anchor.Right).acrossTop(38, 25);
        var bar = row.sceneObject.add<CounterBar>();
        bar.buildLevel();
        bar.coins = row.counter(Pictures.Coin, () => { });
        bar.coins.root.named("Coins");
        bar.energy = row.counter(Pictures.Energy, () => { }, 128);
        bar.energy.root.named("Energy");
        return bar;
    }

    internal void add(ShowsCounters wish)
    {
        wishes.Add(wish);
        refresh();
    }

    internal void remove(ShowsCounters wish)
    {
        wishes.Remove(wish);
        refresh();
    }

    /// <summary>
    /// Catches up on wishes that came or went while the bar was inactive, when `refresh` does
    /// nothing.
    /// </summary>
    protected override void onEnable() => refresh();

    void buildLevel()
    {
        var root = this.box("Level").sized(122, 38);
        root.plate(Palette.Ink.withAlpha(0.8f), 19).stretched(new Insets(18, 0, 0, 0));
        // The insets leave 122 - 46 - 10 = 66 by 38 - 12 - 12 = 14, so a change to the root's size
        // changes the bar too.
        levelProgress = root.progressBar(Tone.Violet, 14, Palette.Night).stretched(new Insets(46, 12, 10, 12));
        var star = root.picture(Pictures.Experience, 52).at(Anchor.Left, -2, 1);
        var number = star.label("1", TextStyle.Light with { size = 18 }).sized(26, 20).at(Anchor.Center, 0, -1);
        level = new Counter(root, star, number, root.with(new HoverSwell()).clickable(null));
    }

    void refresh()
    {
        if (!isActiveAndEnabled)
            return;

        var wanted = wishes.Count > 0 ? wishes[^1].wanted : Counters.None;
        var row = get<RowLayout>()!;
        row.padding = new Insets(Margin, 0, wanted.HasFlag(Counters.BesideButton) ? Margin + ButtonRoom : Margin, 0);
        // Compares for equality, so `All` with `BesideButton` (7 + 8 = 15) keeps to the right.
        row.alignment = wanted == Counters.All ? Anchor.Center : Anchor.Right;
        show(level, Counters.Level);
        show(coins, Counters.Coins);
        show(energy, Counters.Energy);

        void show(Counter counter, Counters which)
        {
            bool isShown = wanted.HasFlag(which);
            bool isClickable = isShown && !wanted.HasFlag(Counters.ReadOnly);
            var group = counter.root.sceneObject.getOrAdd<GroupAlpha>();
            (group.alpha, group.takesPointer) = (isShown ? 1 : 0, isClickable);
            // Transparency alone would leave a gap in the row, so an unwanted counter also gives
            // up its place.
            counter.root.sceneObject.getOrAdd<LayoutElement>().ignoreLayout = !isShown;
            // A "+" shows only where it can be pressed, so that it always looks the same.
            counter.more?.sceneObject.setActive(isClickable);
        }
    }
}
