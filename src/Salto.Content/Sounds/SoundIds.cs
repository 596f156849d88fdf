/*
 * Holds the ids shared by the tables that define effects and the code that plays them. An id
 * becomes the name of the effect's scene object and, for most recipes shown, the stem of its clip
 * names, which SoundBank registers under "Sounds/". Renaming a constant therefore changes its
 * value and those names too. The characters' calls have no constants here, because VoiceSounds
 * composes their ids from a suffix.
 */
using Salto.Character.Trampolines;
using Salto.Content.Screens.Gifts;
using Salto.Content.Screens.Notices;

namespace Salto.Content.Sounds;

/// <summary>The ids of the sound effects that content plays.</summary>
public static class SoundIds
{
    /// <summary>
    /// A constant may name itself in its own initialiser because nameof reads the identifier, not
    /// the value.
    /// </summary>
    public const string ButtonClick = nameof(ButtonClick);
    public const string Back = nameof(Back);
    /// <summary>
    /// Its clips are named "toggle_on" and "toggle_off", so no resource bears this id.
    /// </summary>
    public const string Toggle = nameof(Toggle);
    public const string Tick = nameof(Tick);
    public const string Swoosh = nameof(Swoosh);
    public const string Pop = nameof(Pop);
    public const string DialogOpen = nameof(DialogOpen);
    public const string Toast = nameof(Toast);
    public const string SignalInfo = nameof(SignalInfo);
    public const string SignalSuccess = nameof(SignalSuccess);
    public const string SignalError = nameof(SignalError);
    public const string SignalQuestion = nameof(SignalQuestion);
    public const string Countdown = nameof(Countdown);
    public const string SplashJingle = nameof(SplashJingle);

    /// <summary>
    /// Coin and Score rise in pitch by 0.06 with each play of a series.
    /// </summary>
    public const string Coin = nameof(Coin);
    public const string CoinGain = nameof(CoinGain);
    public const string CoinSpend = nameof(CoinSpend);
    public const string EnergyGain = nameof(EnergyGain);
    public const string XpGain = nameof(XpGain);
    public const string Count = nameof(Count);
    public const string Purchase = nameof(Purchase);
    public const string Upgrade = nameof(Upgrade);
    public const string Unlock = nameof(Unlock);
    public const string LevelUp = nameof(LevelUp);
    public const string Reward = nameof(Reward);
    public const string LootShake = nameof(LootShake);
    public const string LootOpen = nameof(LootOpen);
    public const string Powerup = nameof(Powerup);
    public const string PowerupEnd = nameof(PowerupEnd);
    public const string Equip = nameof(Equip);
    public const string Machine = nameof(Machine);
    public const string MachineComplete = nameof(MachineComplete);
    public const string MachineSpin = nameof(MachineSpin);
    public const string MachineSpinStop = nameof(MachineSpinStop);
    public const string MachineDropCapsule = nameof(MachineDropCapsule);

    public const string Record = nameof(Record);
    public const string Score = nameof(Score);
    public const string Checkpoint = nameof(Checkpoint);
    public const string Perfect = nameof(Perfect);
    public const string Complete = nameof(Complete);
    public const string Fail = nameof(Fail);
    public const string Whoosh = nameof(Whoosh);
    public const string OutOfBounds = nameof(OutOfBounds);
    /// <summary>
    /// Stands for three clips, "Landing0" to "Landing2", picked by chance.
    /// </summary>
    public const string Landing = nameof(Landing);
    /// <summary>
    /// Clips "Hits0" to "Hits3" go from soft to hard, and the caller picks.
    /// </summary>
    public const string Hits = nameof(Hits);
    public const string Sliding = nameof(Sliding);
    public const string StepConcrete = nameof(StepConcrete);
    public const string UkemiHit = nameof(UkemiHit);
    /// <summary>
    /// Splash and SplashFlop each have three clips ordered by size, so an index means the same size
    /// in both.
    /// </summary>
    public const string Splash = nameof(Splash);
    public const string SplashFlop = nameof(SplashFlop);
    public const string Trampoline = nameof(Trampoline);
    public const string PropHit = nameof(PropHit);

    public const string AnnouncerYeah = nameof(AnnouncerYeah);
    public const string AnnouncerWow = nameof(AnnouncerWow);
    public const string AnnouncerWahoo = nameof(AnnouncerWahoo);
    public const string AnnouncerOhNo = nameof(AnnouncerOhNo);
}
