using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme;

/// <summary>The three shades of a button, a tile or a bar.</summary>
public readonly record struct Tone(Color top, Color bottom, Color lip)
{
    /// <summary>Playing, buying and saying yes.</summary>
    public static readonly Tone Green = of(0x7BE04A, 0x35B83F, 0x1E8438);

    /// <summary>Selecting.</summary>
    public static readonly Tone Yellow = of(0xFFDB4D, 0xFFAE1F, 0xC9740F);

    public static readonly Tone Blue = of(0x4FC0FF, 0x2589F0, 0x1A5BBE);
    public static readonly Tone Coral = of(0xFF8A5C, 0xF7533C, 0xB8322F);
    public static readonly Tone Violet = of(0xB38BFF, 0x8259EE, 0x5636B5);
    public static readonly Tone Rose = of(0xFF7DAE, 0xF53F82, 0xB32262);
    public static readonly Tone Teal = of(0x45E0C8, 0x14B3AC, 0x0C7C85);
    /// <summary>Erasing something for good, in the red of the badges.</summary>
    public static readonly Tone Danger = of(0xFF5C6C, 0xEE2748, 0xA81830);

    /// <summary>A tab that is not chosen: the blue of the backdrop, behind the paper of the chosen one.</summary>
    public static readonly Tone Recessed = of(0x3A6CD6, 0x2A4FB6, 0x1C3282);

    public static readonly Tone Paper = of(0xFFFFFF, 0xFFF0D4, 0xD9B98C);
    public static readonly Tone Disabled = of(0xD5D3DC, 0xB9B7C6, 0x8C8AA0);

    public Gradient face => new(top, bottom);

    /// <summary>The colour of letters and icons on this tone.</summary>
    public Color lettering => this == Paper ? Palette.Ink : this == Disabled ? Color.hex(0x5A5874) : Color.White;

    /// <summary>The edge of letters of a size on this tone; dark letters need none.</summary>
    public Outline letteringEdge(float fontSize)
    {
        float width = MathF.Min(1.2f + fontSize / 28, 3);
        var color = this == Yellow ? Color.hex(0xA85A0A) : lip;
        return lettering != Color.White ? default : new Outline(color, width, width - 0.7f);
    }

    static Tone of(int top, int bottom, int lip) => new(Color.hex(top), Color.hex(bottom), Color.hex(lip));
}
