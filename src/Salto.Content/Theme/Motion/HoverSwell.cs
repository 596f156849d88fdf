using Salto.Platform.Widgets.Controls;

namespace Salto.Content.Theme.Motion;

/// <summary>Lets a button without a look of its own swell under the pointer and shrink when pressed.</summary>
public sealed class HoverSwell : Component
{
    const float ScalePerSecond = 0.8f;

    protected override void onDisable() => transform.localScale = Vector3.One;

    protected override void onFrame()
    {
        var button = get<Button>()!;
        float wanted = button.isPressed ? 0.97f : button.isHovered ? 1.04f : 1;
        float scale = transform.localScale.X;
        if (scale != wanted)
            transform.localScale = new Vector3(Scalar.moveTowards(scale, wanted, ScalePerSecond * Clock.realDeltaTime));
    }
}
