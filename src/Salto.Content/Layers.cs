namespace Salto.Content;

/// <summary>The layers of the play world, which tell the character what it may stand on.</summary>
public static class Layers
{
    /// <summary>Where every object starts: a solid collider here is ground, and a knock against it can be fatal.</summary>
    public const int Ground = 0;

    public const int Character = 8;

    /// <summary>Solid for the figure, but neither stood on, nor in the way of a roll, nor fatal.</summary>
    public const int Props = 9;

    public static readonly LayerMask GroundMask = LayerMask.of(Ground);
    public static readonly LayerMask CharacterMask = LayerMask.of(Character);
}
