using Salto.Content.Characters.Looks;
using Salto.Content.Theme;

namespace Salto.Content.Characters.Views;

/// <summary>Makes a figure on show greet the player: it waves for a while, rests, and waves again.</summary>
public sealed class Waving : Component
{
    private const float WaveSeconds = 2.6f;
    private const float RestSeconds = 2.2f;
    private const float RaiseSeconds = 0.3f;

    public static readonly Flair Resting = new(20, 20, legSpread: 7, headTurn: 10, bodyTurn: 52);
    public static readonly Flair Raised = Resting with { farArmSpread = 126 };

    public Figure figure = null!;

    private float seconds = RaiseSeconds;

    protected override void onFrame()
    {
        seconds = (seconds + Clock.realDeltaTime) % (WaveSeconds + RestSeconds);
        float raised = Scalar.smoothStep(MathF.Min(seconds, WaveSeconds - seconds) / RaiseSeconds);
        var waving = Raised with { farArmSpread = Raised.farArmSpread + 15 * MathF.Sin(seconds * 10) };
        figure.flair = Flair.lerp(Resting, waving, raised);
        figure.face = raised > 0.5f ? Face.Joy : Face.Smile;
    }
}
