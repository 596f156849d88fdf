/*
 * Builds the spoken calls from vowel strings and pitch curves handed to a Throat. Each character
 * gets three effects of three words, with ids formed from the call and the character's suffix; the
 * announcer gets single-clip effects with fixed ids.
 */
using Salto.Content.Sounds.Synthesis;

namespace Salto.Content.Sounds.Effects;

/// <summary>The characters' calls and the announcer's.</summary>
static class VoiceSounds
{
    /// <summary>
    /// One voice shared by the announce entries.
    /// </summary>
    static readonly Throat Announcer = new(135, 1.02f, roughness: 0.1f);

    /// <summary>By the "SoundFXSuffix" of a character's data.</summary>
    static readonly (string suffix, Throat throat)[] Characters =
    [
        ("", new(230, 1.18f)),
        ("Pip", new(250, 1.22f)),
        ("Mia", new(330, 1.34f)),
        ("Kai", new(170, 1.08f, roughness: 0.15f)),
        ("Bruno", new(92, 0.88f, roughness: 0.45f)),
        ("Nova", new(215, 1.16f)),
        ("Bolt", new(160, 1.1f, roughness: 1)),
    ];

    public static IEnumerable<Effect> all() =>
    [
        .. Characters.SelectMany(character => callsOf(character.suffix, character.throat)),
        announce(SoundIds.AnnouncerYeah, "ieeaa", 0.6f, 1.1f, 1.65f, 1.5f, 1.1f),
        announce(SoundIds.AnnouncerWow, "uaaaou", 0.7f, 1, 1.7f, 1.6f, 0.95f),
        announce(SoundIds.AnnouncerWahoo, "uaahuuu", 0.85f, 1.1f, 1.4f, 2.3f, 2.2f, 1.6f),
        announce(SoundIds.AnnouncerOhNo, "oounoou", 0.85f, 1.4f, 1.3f, 1.45f, 1.05f, 0.8f),
    ];

    /// <summary>
    /// For "Mia" this gives ids such as "LaunchGroan_Mia", with clips "LaunchGroan_Mia0" to
    /// "LaunchGroan_Mia2".
    /// </summary>
    static Effect[] callsOf(string suffix, Throat throat) =>
    [
        calls("LaunchGroan_" + suffix, 0.25f, ["haa", "hou", "hia"], vowels => throat.say(vowels, 0.17f, 1, 1.35f)),
        calls("HitGroan_" + suffix, 0.4f, ["ouh", "aau", "uuh"], vowels => throat.say(vowels, 0.3f, 1.4f, 1.1f, 0.75f)),
        calls("VocalWin_" + suffix, 0.8f, ["uuhuuu", "iaahuu", "ieeei"],
            vowels => throat.say(vowels, 0.6f, 1.1f, 1.3f, 1.9f, 1.5f)),
    ];

    /// <summary>
    /// Makes one clip per word, the take number being the index into words; chance picks among them
    /// at play.
    /// </summary>
    static Effect calls(string id, float seconds, string[] words, Func<string, Signal> say) =>
        new(id, Effect.takes(id, words.Length, seconds, 0.3f, take => say(words[take])))
        {
            // Needed because an effect otherwise goes to MenuEffects.
            group = MixerGroups.GameEffects,
            pitchSpread = 0.1f,
            rest = 0.45f,
        };

    /// <summary>
    /// The clip outlasts the call by 0.5 s, so a 0.6 s call gets 1.1 s; without that the strong
    /// room's echoes would be cut off.
    /// </summary>
    static Effect announce(string id, string vowels, float seconds, params float[] melody) =>
        new(id, seconds + 0.5f, 0.5f, () => Announcer.say(vowels, seconds, melody), room: 0.6f)
        {
            group = MixerGroups.Announcer,
            rest = 1,
        };
}
