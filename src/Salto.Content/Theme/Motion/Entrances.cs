using Salto.Foundation.Variation;
using Salto.Interface.Entries;
using Salto.Platform.Tweens;

namespace Salto.Content.Theme.Motion;

/// <summary>How the parts of a screen marked with <see cref="AutoUIAnimated"/> enter.</summary>
static class Entrances
{
    /// <summary>The screen itself holds still; each of its parts slides in from the edge that it hangs on.</summary>
    public static AutoUIAnimator.DepthSettings[] byDepth() =>
    [
        new() { method = AutoUIAnimator.AnimMethod.None },
        new() { easing = Easing.OutBack, time = new VariedValue(0.32f, 0.14f), effectScale = new VariedValue(1.3f) },
    ];
}
