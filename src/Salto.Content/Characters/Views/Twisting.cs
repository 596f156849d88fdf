using Salto.Content.Characters.Looks;

namespace Salto.Content.Characters.Views;

/// <summary>Keeps a figure on show turning about its long axis.</summary>
public sealed class Twisting : Component
{
    public Figure figure = null!;
    public float degreesPerSecond;

    protected override void onFrame() =>
        figure.flair = figure.flair with { bodyTurn = Clock.realTime * degreesPerSecond % 360 };
}
