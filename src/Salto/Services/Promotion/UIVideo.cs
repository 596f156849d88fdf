/*
 * Connects a video player to a picture through a render texture. Init must supply the player
 * before SetToURL, which sets the address and starts preparation; the callback runs once that
 * ends. Repetition comes from onFrame, which plays a prepared player whenever it is not playing.
 */
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Services.Promotion;

/// <summary>Plays a video file into a picture, over and over.</summary>
public sealed class UIVideo : Component
{
    const string FileScheme = "file://";

    public Picture image = null!;

    IVideoPlayer? player;
    Action? prepareCallback;

    public bool initialized { get; private set; }

    public void Init(IVideoPlayer videoPlayer)
    {
        player = videoPlayer;
        InitTexture();
    }

    public void InitTexture()
    {
        // Each side is at least 1, since a picture without layout may measure zero: 0 by 300.7
        // gives a texture of 1 by 300.
        var size = Vector2.Max(image.widget.rect.size, Vector2.One);
        var texture = new RenderTexture((int)size.X, (int)size.Y);
        player?.targetTexture = texture;
        image.sprite = new TextureSprite(texture);
        initialized = true;
    }

    /// <param name="callback">Runs when the video is ready to play.</param>
    public void SetToURL(string url, Action callback)
    {
        var address = url.StartsWith(FileScheme, StringComparison.Ordinal) ? url : FileScheme + url;
        Log.info("Play video: " + address);
        player?.address = address;
        prepareCallback = callback;
        StartNow();
    }

    public void StartNow()
    {
        if (player == null)
            return;

        InitTexture();
        // Removing first keeps a single subscription when preparation is restarted before the
        // previous one has finished.
        player.prepared -= finishPreparing;
        player.prepared += finishPreparing;
        player.playbackSpeed = 1;
        player.prepare();
    }

    public void PlayVideo()
    {
        Log.info("Play");
        player?.play();
    }

    public void Stop() => player?.stop();

    protected override void onFrame()
    {
        if (player is { isPrepared: true, isPlaying: false })
            player.play();
    }

    void finishPreparing()
    {
        Log.info("Prepared " + player);
        player!.prepared -= finishPreparing;
        prepareCallback?.Invoke();
    }
}
