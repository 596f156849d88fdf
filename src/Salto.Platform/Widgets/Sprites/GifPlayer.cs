using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>Plays an animation into a picture, looping, in real time, from when it has been decoded.</summary>
public sealed class GifPlayer : Component
{
    /// <summary>What to play: an animation decoded aside, or a still as its one frame.</summary>
    public PendingPicture? source;

    public bool autoPlay = true;

    /// <summary>The picture on this object when not set.</summary>
    public Picture? target;

    public Action? ready;

    GifAnimation? animation;
    Texture? texture;
    float shownFor;
    bool isWaiting;

    public bool isPlaying { get; private set; }
    public int frameIndex { get; private set; }

    /// <summary>
    /// Empties the picture, then shows the first frame once the source is decoded; a bad source is logged and never
    /// reports ready.
    /// </summary>
    public void initialize()
    {
        (animation, texture, isPlaying) = (null, null, false);
        (target ?? get<Picture>())?.sprite = null;
        isWaiting = source != null;
        startOnceDecoded();
    }

    public void play() => isPlaying = animation is not null;

    public void pause() => isPlaying = false;

    protected override void onFrame()
    {
        if (isWaiting)
            startOnceDecoded();
        else if (isPlaying)
            advance();
    }

    void advance()
    {
        var frames = animation!.frames;
        int index = frameIndex;
        for (shownFor += Clock.realDeltaTime; shownFor >= frames[index].seconds; index = (index + 1) % frames.Count)
            shownFor -= frames[index].seconds;
        if (index != frameIndex)
            show(index);
    }

    void startOnceDecoded()
    {
        if (source is not { isDone: true } decoded)
            return;

        isWaiting = false;
        animation = decoded.takeAnimation();
        if (animation is null)
            return;

        texture = new Texture(animation.width, animation.height);
        (target ?? get<Picture>())?.sprite = new TextureSprite(texture);
        (isPlaying, shownFor) = (autoPlay, 0);
        show(0);
        ready?.Invoke();
    }

    void show(int index)
    {
        frameIndex = index;
        animation!.frames[index].pixels.CopyTo(texture!.pixels, 0);
        texture.markChanged();
    }
}
