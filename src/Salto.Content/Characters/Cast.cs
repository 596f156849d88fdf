/*
 * Defines the looks of the six characters and finds the costume for an owned one. Each base look
 * becomes a member's plain costume, and each outfit is a copy of it with some values replaced, so
 * a change to a base look also reaches the outfits that don't set that value. Static fields are
 * set from top to bottom, so looks must stand above members, and members above the list.
 */
using Salto.Content.Characters.Looks;
using Salto.Economy.Items;

namespace Salto.Content.Characters;

/// <summary>How the six characters look, plainly and in each of their outfits.</summary>
public static class Cast
{
    private const int Ink = 0x27305E;
    private const int Gold = 0xFFC72C;

    /// <summary>
    /// Values left out here keep the defaults of Look, and pass on to the outfits in the same way.
    /// </summary>
    private static readonly Look PipLook = new()
    {
        hat = Look.Hat.Cap,
        hatColor = Gold,
        hatTrim = 0xFF5436,
        shirt = 0xFF5436,
        print = Look.Print.Stripes,
        shorts = 0x2D47A8,
        shoes = 0xFF5436,
    };

    /// <summary>
    /// Neither outfit sets the extra, the skin or the girth, so the lashes and the slimmer build
    /// stay in both.
    /// </summary>
    private static readonly Look MiaLook = new()
    {
        skin = 0xC98A5C,
        hair = Look.Hair.Buns,
        hairColor = 0x3A2030,
        extra = Look.Extra.Lashes,
        hat = Look.Hat.Headband,
        hatColor = 0x45E0C8,
        girth = 0.92f,
        shirt = 0x9A62F5,
        print = Look.Print.Star,
        trim = 0xFFE36A,
        shorts = 0x5636B5,
        shoes = 0x14B3AC,
    };

    /// <summary>
    /// No trim is given, so the stripes and cuffs take the default of Look. Long sleeves and legs
    /// must be switched off by an outfit that wants bare limbs.
    /// </summary>
    private static readonly Look KaiLook = new()
    {
        skin = 0xF5C48E,
        hair = Look.Hair.Spikes,
        hairColor = 0x232848,
        hat = Look.Hat.Headband,
        hatColor = 0xFF5436,
        shirt = 0x35C45A,
        print = Look.Print.Stripes,
        longSleeves = true,
        shorts = 0x39406E,
        longLegs = true,
        shoes = Gold,
    };

    /// <summary>
    /// Girth scales the trunk's width and depth but not its height: 0.36 * 1.28 makes it about 0.46
    /// wide. The moustache also moves the mouth lower on the face.
    /// </summary>
    private static readonly Look BrunoLook = new()
    {
        skin = 0xF7B48E,
        hairColor = 0xB5501E,
        extra = Look.Extra.Moustache,
        hat = Look.Hat.SailorCap,
        hatTrim = 0x2D47A8,
        girth = 1.28f,
        shirt = Look.White,
        print = Look.Print.Stripes,
        trim = 0x2D6FE0,
        shorts = 0x24386E,
        longLegs = true,
        shoes = 0x8A583A,
    };

    /// <summary>
    /// The belt is drawn in the trim and its buckle in the hat's trim; here both are the same
    /// orange.
    /// </summary>
    private static readonly Look NovaLook = new()
    {
        skin = 0x9A6240,
        hair = Look.Hair.Curls,
        hairColor = 0x2A1A28,
        extra = Look.Extra.Lashes,
        hat = Look.Hat.Helmet,
        hatColor = 0xF4F6FF,
        hatTrim = 0xFF8A2C,
        girth = 1.08f,
        shirt = 0xF4F6FF,
        print = Look.Print.Belt,
        trim = 0xFF8A2C,
        longSleeves = true,
        shorts = 0xDCE2F8,
        longLegs = true,
        shoes = 0xFF8A2C,
    };

    /// <summary>
    /// The screen replaces the whites of the eyes, the nose and the cheeks. Both outfits inherit
    /// it, so they need no extra of their own.
    /// </summary>
    private static readonly Look BoltLook = new()
    {
        skin = 0xC4D4EC,
        hair = Look.Hair.Bald,
        extra = Look.Extra.Screen,
        hat = Look.Hat.Antenna,
        hatColor = 0x2589F0,
        hatTrim = 0xFFDB4D,
        girth = 1.12f,
        shirt = 0x2589F0,
        print = Look.Print.Belt,
        trim = Ink,
        shorts = 0x5A6A9A,
        shoes = 0x2589F0,
    };

    /// <summary>
    /// Each outfit call adds to the same member and returns it, so the chain yields one object. A
    /// name used twice for one member throws. The name must equal the value kept in the item's
    /// state, or the plain costume is worn.
    /// </summary>
    public static readonly CastMember Pip = new CastMember("pip", PipLook)
        .outfit("winter", PipLook with
        {
            hat = Look.Hat.Beanie,
            hatColor = 0xE8384F,
            hatTrim = Look.White,
            extra = Look.Extra.Freckles,
            shirt = 0x1FA89A,
            longSleeves = true,
            shorts = 0x39406E,
            longLegs = true,
            shoes = 0x8A583A,
        })
        .outfit("champion", PipLook with
        {
            hat = Look.Hat.Crown,
            hatColor = Gold,
            hatTrim = 0xE8384F,
            shirt = Gold,
            print = Look.Print.Star,
            shorts = 0xC9302C,
            shoes = Gold,
        });

    /// <summary>
    /// The ice outfit sets no print, so it keeps the star of the base look, now in white through
    /// the trim.
    /// </summary>
    public static readonly CastMember Mia = new CastMember("mia", MiaLook)
        .outfit("kitten", MiaLook with
        {
            hair = Look.Hair.Ponytail,
            hat = Look.Hat.CatEars,
            hatColor = 0x3A2030,
            hatTrim = 0xFFB0C8,
            shirt = 0xFFB0C8,
            print = Look.Print.Stripes,
            trim = Look.White,
            shorts = Ink,
            longLegs = true,
        })
        .outfit("ice", MiaLook with
        {
            hair = Look.Hair.Ponytail,
            hairColor = 0xEAF4FF,
            hat = Look.Hat.Crown,
            hatColor = 0x9CE8FF,
            shirt = 0x6CCBFF,
            trim = Look.White,
            longSleeves = true,
            shorts = 0x2589F0,
            shoes = Look.White,
        });

    /// <summary>
    /// The surf outfit has to set long sleeves and legs to false, because the base look turns them
    /// on. The mask of the shadow outfit takes its colour from the hat's trim.
    /// </summary>
    public static readonly CastMember Kai = new CastMember("kai", KaiLook)
        .outfit("shadow", KaiLook with
        {
            extra = Look.Extra.Mask,
            hatColor = 0xE8384F,
            hatTrim = 0xE8384F,
            shirt = 0x39406E,
            print = Look.Print.Belt,
            trim = 0xE8384F,
            shorts = Ink,
            shoes = Ink,
        })
        .outfit("surf", KaiLook with
        {
            hairColor = 0xFFD866,
            hatColor = 0x14B3AC,
            extra = Look.Extra.Freckles,
            shirt = 0xFF9A3C,
            print = Look.Print.Star,
            longSleeves = false,
            shorts = 0x14B3AC,
            longLegs = false,
        });

    /// <summary>
    /// The strongman is bald but still needs a hair colour, since the moustache is drawn in it.
    /// </summary>
    public static readonly CastMember Bruno = new CastMember("bruno", BrunoLook)
        .outfit("strongman", BrunoLook with
        {
            hair = Look.Hair.Bald,
            hairColor = 0x3A2418,
            hat = Look.Hat.None,
            shirt = 0xE8384F,
            trim = Look.White,
            shorts = 0xE8384F,
            longLegs = false,
            shoes = Ink,
        })
        .outfit("lumberjack", BrunoLook with
        {
            hat = Look.Hat.Beanie,
            hatColor = 0x2E8A4A,
            hatTrim = 0xFFDB4D,
            shirt = 0xC9302C,
            trim = Ink,
            longSleeves = true,
            shorts = 0x3F6FB8,
        });

    /// <summary>
    /// The disco outfit replaces the girth as well, so the trunk and arms are slimmer there than in
    /// the plain look. The racer keeps the helmet and the girth.
    /// </summary>
    public static readonly CastMember Nova = new CastMember("nova", NovaLook)
        .outfit("disco", NovaLook with
        {
            hat = Look.Hat.Headband,
            hatColor = Gold,
            girth = 0.96f,
            shirt = Gold,
            print = Look.Print.Star,
            trim = Look.White,
            shorts = 0x8259EE,
            shoes = Look.White,
        })
        .outfit("racer", NovaLook with
        {
            hatColor = 0xE8384F,
            hatTrim = Look.White,
            shirt = 0xE8384F,
            print = Look.Print.Stripes,
            trim = Look.White,
            shorts = 0xC9302C,
            shoes = Ink,
        });

    /// <summary>
    /// Both outfits change the skin too, because it colours the neck and hands, and the bare parts
    /// of arms and legs.
    /// </summary>
    public static readonly CastMember Bolt = new CastMember("bolt", BoltLook)
        .outfit("gold", BoltLook with
        {
            skin = 0xFFD866,
            hatColor = 0xE89A14,
            hatTrim = 0xFF5436,
            shirt = Gold,
            print = Look.Print.Star,
            trim = Look.White,
            shorts = 0xC9740F,
            shoes = 0xE89A14,
        })
        .outfit("neon", BoltLook with
        {
            skin = 0x4A5488,
            hat = Look.Hat.CatEars,
            hatColor = 0x4A5488,
            hatTrim = 0x8CF06A,
            shirt = Ink,
            print = Look.Print.Stripes,
            trim = 0x8CF06A,
            shorts = Ink,
            shoes = 0x8CF06A,
        });

    /// <summary>
    /// Must stay below the members, which would still be null if this ran first. The lookup
    /// compares item ids; with no item nothing matches and Pip's plain costume results. An unknown
    /// item is handed to Pip along with its state, so an outfit name that Pip also has would still
    /// be worn.
    /// </summary>
    public static readonly IReadOnlyList<CastMember> All = [Pip, Mia, Kai, Bruno, Nova, Bolt];

    /// <summary>What an owned character looks like; the first character stands in for one that is unknown.</summary>
    public static Costume costumeOf(Item? character) =>
        (All.FirstOrDefault(member => member.itemId == character?._id) ?? Pip).costumeOf(character);
}
