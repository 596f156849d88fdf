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
    public static readonly Flair Raised = Resting with { farArmSpread = 104, farForearmLift = 48 };

    public Figure figure = null!;

    private float seconds = RaiseSeconds;

    protected override void onFrame()
    {
        seconds = (seconds + Clock.realDeltaTime) % (WaveSeconds + RestSeconds);
        float raised = Scalar.smoothStep(MathF.Min(seconds, WaveSeconds - seconds) / RaiseSeconds);
        float swing = 24 * MathF.Sin(seconds * 10) * raised;

        // The forearm leads on the way up and trails on the way down, so that the arm is never stiff.
        float forearm = Raised.farForearmLift * MathF.Min(1, raised * 2.5f) + swing;
        figure.flair = Flair.lerp(Resting, Raised, raised) with { farForearmLift = forearm };
        figure.face = raised > 0.5f ? Face.Joy : Face.Smile;
    }
}
