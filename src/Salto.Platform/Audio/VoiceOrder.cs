namespace Salto.Platform.Audio;

/// <summary>What the speakers should be playing for one source, as of this frame.</summary>
readonly record struct VoiceOrder(int playback, SoundClip clip, double position, float gain, float pitch, bool loop);
