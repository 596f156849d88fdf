/*
 * Reads the stored on/off settings and pushes them into the engine's global state. onCreate notes
 * the mixer's own levels, fills in a default for detail and switches recording off;
 * computeSettings then does the applying, through applyDetail and applyMusic, and has to be called
 * again after a change. The stored values are the only source, so methods such as
 * changeToLowQuality write there first and apply afterwards. setAfterLoadingLevel handles the
 * interface light separately.
 */
using Salto.Audio.Tracks;
using Salto.Character.Water;
using Salto.Foundation.Devices;
using Salto.Foundation.Singletons;
using Salto.Game.Gameplay;
using Salto.Game.Replay;
using Salto.Interface.Controls;
using Salto.Interface.Messages;
using Salto.Platform.Audio;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Physics2D;

namespace Salto.Interface.Settings;

/// <summary>Turns the stored settings into the state of drawing, physics, recording and sound.</summary>
public sealed class SettingsManager : SingletonComponent<SettingsManager>
{
    const string OneTimeSwitchOffKey = "AutoToggleRecordingOnceOffWithAndroid";
    const int FastDeviceMegabytes = 2500;
    const float MutedDecibels = -800;

    // The music of a level counts among the effects; only the menu's tunes follow the music setting.
    static readonly (string parameter, string setting)[] VolumeSwitches =
    [
        ("AnnouncerVolume", SettingKeys.Announcer),
        ("GameFXVolume", SettingKeys.SoundFX),
        ("MenuFXVolume", SettingKeys.SoundFX),
        ("GameMusicVolume", SettingKeys.SoundFX),
    ];

    public Camera? uiCamera;
    public Light? uiLight;
    public int fpsTarget = 60;
    public bool vertexLitUIOnLQ = true;
    public MessageBoxView safeModeInfoMessage = new();
    public MessageBoxView askToChangeToLowQualityMessage = new();

    public int highQualityMinCoresForAndroid = 6;
    public int recordMinCoresForAndroid = 8;
    public bool disableDefaultRecordingForAndroid;
    public bool autoToggleRecordingOnceOffWithAndroid;

    /// <summary>
    /// The mixer levels found in onCreate, which computeSettings puts back for each sound that is
    /// switched on. It looks them up without a fallback, so onCreate must have run.
    /// </summary>
    readonly Dictionary<string, float> defaultVolumes = [];
    /// <summary>
    /// Carries word from setSafeMode to onStart, which opens the message if this is set and then
    /// clears it.
    /// </summary>
    bool safeModeSet;

    protected override void onCreate()
    {
        // Has to come before computeSettings mutes anything, or the muted level would be taken for
        // the default.
        foreach (var (parameter, _) in VolumeSwitches)
            defaultVolumes[parameter] = Mixer.getDecibels(parameter);

        // The device's default is stored only when there is no value yet, so a choice made earlier
        // stands.
        if (!SettingsButton.hasValue(SettingKeys.HighDetail))
            ToggleButton.setValue(SettingKeys.HighDetail, getDefaultHighQualityValue());
        if (autoToggleRecordingOnceOffWithAndroid)
            Prefs.setInt(OneTimeSwitchOffKey, 1);

        // Whatever the device could do, recording is off after every start until the player asks for it.
        toggleRecordingOff();
    }

    protected override void onStart()
    {
        if (safeModeSet)
            safeModeInfoMessage.open();
        safeModeSet = false;
    }

    public bool getDefaultHighQualityValue() =>
        AndroidTools.isFastDevice(highQualityMinCoresForAndroid, FastDeviceMegabytes);

    public bool getDefaultRecordValue() =>
        AndroidTools.isFastDevice(recordMinCoresForAndroid, FastDeviceMegabytes) && !disableDefaultRecordingForAndroid;

    /// <summary>Applies every setting. Call it whenever one has changed.</summary>
    public void computeSettings()
    {
        // Comes first because low detail stores recording as off, and the recorder below is set
        // from that stored value.
        applyDetail(ToggleButton.isToggled(SettingKeys.HighDetail));

        if (ReplayRecorder.hasInstance)
        {
            var off = !ToggleButton.isToggled(SettingKeys.Record);
            ReplayRecorder.i.disableRecording = off;
            ReplayRecorder.i.disableUserActions = off;
        }

        // One setting may drive several parameters: SoundFX switches the game effects, the menu
        // effects and the level music together.
        foreach (var (parameter, setting) in VolumeSwitches)
            Mixer.setDecibels(parameter, ToggleButton.isToggled(setting) ? defaultVolumes[parameter] : MutedDecibels);

        applyMusic(ToggleButton.isToggled(SettingKeys.Music));
    }

    public void setAfterLoadingLevel()
    {
        var highDetail = ToggleButton.isToggled(SettingKeys.HighDetail);
        // With vertexLitUIOnLQ off, the light keeps its render mode at both detail levels.
        if (vertexLitUIOnLQ)
            uiLight?.renderMode = highDetail ? LightRenderMode.Auto : LightRenderMode.ForceVertex;
    }

    /// <summary>Switches recording off, as the likeliest cause of a crash, and tells the player at start.</summary>
    public void setSafeMode()
    {
        if (!ToggleButton.isToggled(SettingKeys.Record, false))
            return;

        toggleRecordingOff();
        safeModeSet = true;
    }

    public void askToChangeToLowQualityIfNeeded()
    {
        if (ToggleButton.isToggled(SettingKeys.HighDetail, false))
            askToChangeToLowQualityMessage.open();
    }

    public void changeToLowQuality()
    {
        // Stored first, because computeSettings reads the setting back instead of being told.
        ToggleButton.setValue(SettingKeys.HighDetail, false);
        computeSettings();
    }

    public void toggleRecordingOff() => ToggleButton.setValue(SettingKeys.Record, false);

    void applyDetail(bool high)
    {
        Quality.level = high ? Quality.highestLevel : 0;
        Quality.shaderDetailLimit = high ? 1000 : 100;
        WaterEffects.DISABLE_TEXTURE_SHEETS = !high;
        // At the default fpsTarget of 60, high detail asks for 60 and low detail for 120.
        Display.targetFrameRate = high ? fpsTarget : 2 * fpsTarget;
        // Vertex lighting needs both low detail and vertexLitUIOnLQ; the other three combinations
        // use the default path.
        uiCamera?.renderingPath = high || !vertexLitUIOnLQ ? RenderingPath.Default : RenderingPath.VertexLit;

        if (high)
        {
            World2D.velocityIterations = 8;
            World2D.positionIterations = 4;
        }
        else
        {
            // This overwrites the player's stored choice, so a return to high detail does not
            // bring recording back.
            toggleRecordingOff();
        }
    }

    static void applyMusic(bool on)
    {
        var menu = MusicManager.i.getMusic("MenuMusic");
        foreach (var music in new[] { menu, MusicManager.i.getMusic("LoadingMusic") })
        {
            // Switching off both stops and mutes. Switching on only lifts the mute, so a stopped
            // tune stays silent until something plays it.
            if (!on)
                music?.stop();
            music?.mute = !on;
        }

        // Restarts the menu tune alone, and only once the game manager has started; the isPlaying
        // check keeps a tune already running from starting over when other settings change.
        if (on && GameManagerBase.i is { started: true } && menu is not null && !menu.isPlaying())
            menu.play();
    }
}
