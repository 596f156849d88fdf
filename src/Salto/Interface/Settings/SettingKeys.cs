/*
 * Holds the keys that SettingsManager passes to ToggleButton; changing one of these strings would
 * leave behind what a player has already stored under the old one.
 */
using Salto.Audio.Effects;
using Salto.Audio.Tracks;
using Salto.Game.Rigs;

namespace Salto.Interface.Settings;

/// <summary>The preference keys of the player's on/off settings.</summary>
public static class SettingKeys
{
    public const string Music = "SETTING_MUSIC";
    public const string SoundFX = "SETTING_SOUNDFX";
    public const string Announcer = "SETTING_ANNOUNCER";
    public const string HighDetail = "SETTING_HIGHDETAIL";
    public const string Record = "SETTING_RECORD";
    public const string GyroCamera = "SETTING_GYROCAMERA";
    public const string Continue = "SETTING_CONTINUE";
}
