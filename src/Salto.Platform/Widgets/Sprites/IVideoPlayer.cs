using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>Plays a video into a texture, on platforms that have a decoder; the desktop has none.</summary>
public interface IVideoPlayer
{
    event Action? prepared;

    RenderTexture? targetTexture { get; set; }
    string address { get; set; }
    float playbackSpeed { get; set; }
    bool isPrepared { get; }
    bool isPlaying { get; }

    void prepare();

    void play();

    void stop();
}
