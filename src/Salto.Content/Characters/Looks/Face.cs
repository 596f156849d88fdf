/*
 * Numbers the expressions from zero without gaps, as Costume indexes its meshes by them.
 */
namespace Salto.Content.Characters.Looks;

/// <summary>The figure's expressions.</summary>
public enum Face
{
    Smile,
    Blink,
    Focus,
    Joy,
    Worry,
    Ouch,
}
