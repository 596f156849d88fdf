/*
 * Indexes the effects below it by object name at creation, and lets static calls find one and
 * forward to it. The lookups go through live, so without a manager, or after its destruction, they
 * give null and the calls do nothing.
 */
using Salto.Foundation.Singletons;

namespace Salto.Audio.Effects;

/// <summary>Plays the sound effects under it by the names of their objects. With no manager, nothing plays.</summary>
public sealed class SoundFXManager : SingletonComponent<SoundFXManager>
{
    public SoundFX? silentFx;
    public SoundFXMulti? silentMultiFx;

    /// <summary>An unknown id gives the silent effect instead of none.</summary>
    public bool reportMissingIds;

    readonly Dictionary<string, SoundFX> sounds = [];
    bool destroyed;

    public IReadOnlyCollection<string> ids => sounds.Keys;

    /// <summary>
    /// The flag is tested as well as the instance, so a destroyed manager that is still referenced
    /// is not used.
    /// </summary>
    static SoundFXManager? live => mInstance is { destroyed: false } manager ? manager : null;

    public static void play(string? id) => getSoundFX(id)?.play();

    public static void play(string? id, float volume, float? pitch = null) => getSoundFX(id)?.play(volume, pitch);

    public static void delayedPlay(string? id, float delay) => getSoundFX(id)?.delayedPlay(delay);

    public static void cancelDelayedPlay(string? id) => getSoundFX(id)?.cancelDelayedPlay();

    public static void stop(string? id) => getSoundFX(id)?.stop();

    public static SoundFX? getSoundFX(string? id)
    {
        if (live is not { } manager || string.IsNullOrEmpty(id))
            return null;

        // With no effects registered at all, the silent effect stands in whatever reportMissingIds
        // says.
        return manager.sounds.GetValueOrDefault(id)
            ?? (manager.reportMissingIds || manager.sounds.Count == 0 ? manager.silentFx : null);
    }

    public static SoundFXMulti? getSoundFXMulti(string? id)
    {
        if (live is not { } manager || string.IsNullOrEmpty(id))
            return null;

        // An effect of another type under this id counts as missing, because the cast gives null.
        return manager.sounds.GetValueOrDefault(id) as SoundFXMulti
            ?? (manager.reportMissingIds ? manager.silentMultiFx : null);
    }

    // Other components play sounds as they are created.
    protected override int callbackOrder => -10;

    protected override void onCreate()
    {
        foreach (var effect in getAllInChildren<SoundFX>())
        {
            // The first effect keeps the name; a later one with the same name is logged and cannot
            // be reached by id.
            if (!sounds.TryAdd(effect.name, effect))
                Log.error("Double Sound FX, name: " + effect.name);
        }
    }

    protected override void onDestroy() => destroyed = true;
}
