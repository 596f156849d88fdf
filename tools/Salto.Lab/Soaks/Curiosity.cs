using Salto.Platform.Widgets;

namespace Salto.Lab.Soaks;

/// <summary>Remembers of each control ever seen how often it was tried, and which tap first revealed it.</summary>
sealed class Curiosity(RandomGenerator dice)
{
    readonly Dictionary<string, Memory> known = [];
    Memory? lastTapped;

    /// <summary>Picks one of the controls in view; the less it has been tried, the likelier.</summary>
    public Widget? choose(IEnumerable<Widget> controls) => controls.MinBy(control => draw(memoryOf(control)));

    public void noteTap(Widget control)
    {
        lastTapped = memoryOf(control);
        lastTapped.tries++;
    }

    /// <summary>The taps that once led to a little-tried control, ending with that control.</summary>
    public List<string> chooseRoute()
    {
        var goal = known.Values.MinBy(draw);
        var route = new List<string>();
        goal?.tries += 1;
        for (var step = goal; step != null; step = step.revealedBy)
            route.Insert(0, step.path);
        return route;
    }

    Memory memoryOf(Widget control)
    {
        var path = control.sceneObject.path;
        return known.GetValueOrDefault(path) ?? (known[path] = new Memory(path, lastTapped));
    }

    // The least of many exponential draws picks each in proportion to its weight.
    float draw(Memory memory) => -MathF.Log(1 - dice.value) * MathF.Pow(1 + memory.tries, 1.5f);

    sealed class Memory(string path, Memory? revealedBy)
    {
        public readonly string path = path;
        public readonly Memory? revealedBy = revealedBy;
        public int tries;
    }
}
