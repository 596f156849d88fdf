namespace Salto.Platform.Audio;

/// <summary>The running app's sound levels: a parameter in decibels for each group, and one volume over all.</summary>
public static class Mixer
{
    /// <summary>From 0 to 1.</summary>
    public static float listenerVolume
    {
        get => state.listenerVolume;
        set => state.listenerVolume = Scalar.clamp01(value);
    }

    static MixerState state => App.slot<MixerState>();

    /// <summary>0 for a parameter that was never set.</summary>
    public static float getDecibels(string parameter) => state.decibels.GetValueOrDefault(parameter);

    /// <summary>At -80 and below the group is silent.</summary>
    public static void setDecibels(string parameter, float decibels) => state.decibels[parameter] = decibels;

    /// <summary>The factor on the volume of a source in that group.</summary>
    public static float levelOf(string parameter) => state.levelOf(parameter);
}
