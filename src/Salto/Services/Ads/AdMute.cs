using Salto.Platform.Audio;

namespace Salto.Services.Ads;

/// <summary>Silences the game while a full-screen ad shows, and gives the volume back afterwards.</summary>
sealed class AdMute
{
    // A volume this low was most likely left by another ad, and must not be what comes back.
    const float Inaudible = 0.1f;

    float audioListenerVolume = 1;
    bool audioMuted;

    public void mute()
    {
        if (audioMuted)
            return;

        audioListenerVolume = Mixer.listenerVolume < Inaudible ? 1 : Mixer.listenerVolume;
        Mixer.listenerVolume = 0;
        audioMuted = true;
    }

    public void unMute()
    {
        if (audioMuted)
            Mixer.listenerVolume = audioListenerVolume;
        audioMuted = false;
    }
}
