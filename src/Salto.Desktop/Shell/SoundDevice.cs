using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Salto.Platform.Audio;

namespace Salto.Desktop.Shell;

/// <summary>The machine's sound output, which pulls the mix on a thread of its own. There is at most one.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    // The library's panning leaves a centred stream at this share of its level.
    const float CentreGain = 0.6875f;

    // The library's callback carries no context.
    static readonly Speakers Mix = new();

    readonly AudioStream stream;

    SoundDevice()
    {
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Gives the app speakers. On a machine without any, answers null and the game runs silently.</summary>
    public static SoundDevice? connect(App app)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        muteAlsaComplaints();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.info("There is no sound device.");
            return null;
        }

        app.provide(Mix);
        return new SoundDevice();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On Linux without a sound card, ALSA would otherwise fill the terminal with dozens of lines.
    static void muteAlsaComplaints()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void fill(void* buffer, uint frames) => Mix.fill(new Span<float>(buffer, (int)frames * Channels));
}
