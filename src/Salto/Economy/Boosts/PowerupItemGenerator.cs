using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;
using Salto.Game.Gameplay;
using Salto.Game.Runs;

namespace Salto.Economy.Boosts;

/// <summary>Creates pick-ups in the level for as long as certain powerups are in force.</summary>
public sealed class PowerupItemGenerator : Component
{
    const float CheckSecs = 0.1f;

    public PowerupProfile[] profiles = [];
    public Transform generateTo = null!;

    public bool generating { get; private set; }

    /// <summary>Generates for the powerups that are in force now; later ones wait for the next start.</summary>
    public void start()
    {
        generateTo.destroyAllChildren();
        foreach (var profile in profiles)
        {
            profile.activePowerup = Powerups.i.isPowerupActivated(profile.id);
            profile.nextCreationTime = Clock.time + (profile.firstImmediately ? 0 : profile.frequency.value);
        }

        generating = true;
        cancelCalls();
        callRepeating(CheckSecs, CheckSecs, generateIfNeeded);
    }

    public void stop()
    {
        generating = false;
        cancelCalls();
    }

    public void generateIfNeeded()
    {
        if (ContinueDialog.i is { _isOpen: true })
            return;

        foreach (var profile in profiles)
        {
            if (profile.activePowerup != null && Clock.time >= profile.nextCreationTime)
                generate(profile);
        }
    }

    void generate(PowerupProfile profile)
    {
        profile.nextCreationTime = Clock.time + profile.frequency.value;
        var prototype = profile.prototypes[RandomExt.randomIndexForArray(profile.prototypes.Length)];
        var pickUps = prototype.instantiate(generateTo);
        pickUps.transform.position = Vector3.Zero;
        pickUps.transform.localScale = Vector3.One;
        LevelDetails.i?.pickUps?.reportDynamicPickupsFrom(pickUps);
        if (profile.activePowerup!.timer.ended)
            profile.activePowerup = null;
    }

    /// <summary>What one powerup generates, and how often.</summary>
    [Cloned]
    public sealed class PowerupProfile
    {
        public string id = "";
        public Template[] prototypes = [];

        /// <summary>Seconds of game time between two creations.</summary>
        public VariedValue frequency = new();

        public bool firstImmediately;

        internal Powerups.ActivePowerup? activePowerup;
        internal float nextCreationTime;
    }
}
