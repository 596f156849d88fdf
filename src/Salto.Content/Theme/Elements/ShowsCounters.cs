using Salto.Platform.Widgets;

namespace Salto.Content.Theme.Elements;

/// <summary>Asks the canvas's counter bar for some counters for as long as its object is shown.</summary>
public sealed class ShowsCounters : Component
{
    public Counters wanted;

    CounterBar? bar;

    protected override void onEnable()
    {
        bar ??= getInParents<Canvas>()?.getInChildren<CounterBar>();
        bar?.add(this);
    }

    protected override void onDisable() => bar?.remove(this);
}
