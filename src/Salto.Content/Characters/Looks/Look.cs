using Salto.Platform.Widgets;

namespace Salto.Content.Characters.Looks;

/// <summary>Everything that makes one figure look unlike another. Colours are 0xRRGGBB.</summary>
public sealed record Look
{
    public const int White = 0xFFFFFF;

    public enum Hair
    {
        Bald,
        Short,
        Buns,
        Spikes,
        Ponytail,
        Curls,
    }

    public enum Hat
    {
        None,
        Cap,
        Headband,
        Beanie,
        SailorCap,
        Helmet,
        Crown,
        CatEars,
        Antenna,
    }

    /// <summary>What is printed on the shirt.</summary>
    public enum Print
    {
        Plain,
        Stripes,
        Star,
        Belt,
    }

    /// <summary>What is worn on the face.</summary>
    public enum Extra
    {
        None,
        Freckles,
        Lashes,
        Moustache,
        Mask,
        Screen,
    }

    public int skin { get; init; } = 0xFFC8A0;
    public Hair hair { get; init; } = Hair.Short;
    public int hairColor { get; init; } = 0x5A3022;
    public Hat hat { get; init; }
    public int hatColor { get; init; } = White;
    public int hatTrim { get; init; } = White;
    public Extra extra { get; init; }
    public int shirt { get; init; }
    public Print print { get; init; }
    public int trim { get; init; } = White;
    public int shorts { get; init; }
    public int shoes { get; init; }
    public bool longSleeves { get; init; }
    public bool longLegs { get; init; }

    /// <summary>Scales the width of the trunk and the arms.</summary>
    public float girth { get; init; } = 1;
}
