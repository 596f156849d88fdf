using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>Plays an animated GIF file into a picture, looping, in real time.</summary>
public sealed class GifPlayer : Component
{
    const string FileScheme = "file://";

    /// <summary>A path, with or without "file://" before it.</summary>
    public string fileName = "";

    public bool autoPlay = true;

    /// <summary>The picture on this object when not set.</summary>
    public Picture? target;

    public Action? ready;

    GifAnimation? animation;
    Texture? texture;
    float shownFor;

    public bool isPlaying { get; private set; }
    public int frameIndex { get; private set; }

    /// <summary>Loads the file and shows its first frame; a bad file is logged and never reports ready.</summary>
    public void initialize()
    {
        animation = read(fileName.StartsWith(FileScheme, StringComparison.Ordinal)
            ? fileName[FileScheme.Length..]
            : fileName);
        texture = animation is null ? null : new Texture(animation.width, animation.height);
        (target ?? get<Picture>())?.sprite = texture is null ? null : new TextureSprite(texture);
        isPlaying = autoPlay && animation is not null;
        if (animation is null)
            return;

        shownFor = 0;
        show(0);
        ready?.Invoke();
    }

    public void play() => isPlaying = animation is not null;

    public void pause() => isPlaying = false;

    protected override void onFrame()
    {
        if (!isPlaying)
            return;

        var frames = animation!.frames;
        int index = frameIndex;
        for (shownFor += Clock.realDeltaTime; shownFor >= frames[index].seconds; index = (index + 1) % frames.Count)
            shownFor -= frames[index].seconds;
        if (index != frameIndex)
            show(index);
    }

    static GifAnimation? read(string path)
    {
        if (DataFiles.readBytesAt(path) is { } file)
            return SpriteDecoder.decodeGif(file);

        Log.warning($"An animation could not be read: {path}");
        return null;
    }

    void show(int index)
    {
        frameIndex = index;
        animation!.frames[index].pixels.CopyTo(texture!.pixels, 0);
        texture.markChanged();
    }
}
