using Salto.Character.Control;
using Salto.Content.Theme;

namespace Salto.Content.Characters.Looks;

/// <summary>Gives the figure the flair and the face of the move that the character is playing.</summary>
public sealed class FigureActing : Component
{
    private const float EasingPerSecond = 13;

    public CharacterController controller = null!;
    public Figure figure = null!;

    protected override void onFrame()
    {
        (var flair, figure.face) = Flair.of(controller.muscleRoot.animator.stateName);
        figure.flair = Flair.lerp(figure.flair, flair, 1 - MathF.Exp(-EasingPerSecond * Clock.deltaTime));
    }
}
