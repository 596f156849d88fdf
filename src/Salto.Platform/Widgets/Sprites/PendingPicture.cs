using System.Threading.Tasks;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Layout;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>A picture that is being decoded on another thread, for a frame to take once it is done.</summary>
public sealed class PendingPicture
{
    readonly Task<DecodedPicture> decoding;
    readonly Vector2 pivot;
    TextureSprite? sprite;
    bool isTaken;

    internal PendingPicture(Task<DecodedPicture> decoding, Vector2? pivot)
    {
        this.decoding = decoding;
        this.pivot = pivot ?? Anchor.Center;
    }

    internal PendingPicture(DecodedPicture decoded, Vector2? pivot)
        : this(Task.FromResult(decoded), pivot)
    {
    }

    public bool isDone => decoding.IsCompleted;

    /// <summary>Once done, the first frame as a sprite, or null after a log line; on the app's own thread.</summary>
    /// <exception cref="InvalidOperationException">It is not done yet.</exception>
    public TextureSprite? take()
    {
        if (takeAnimation() is { } picture && sprite == null)
        {
            // The first frame's pixels are the texture's, as nothing writes to either.
            var texture = new Texture(picture.width, picture.height, picture.frames[0].pixels) { mipmaps = true };
            sprite = new TextureSprite(texture) { pivot = pivot };
        }

        return sprite;
    }

    /// <summary>Once done, every frame, or null after a log line; on the app's own thread.</summary>
    /// <exception cref="InvalidOperationException">It is not done yet.</exception>
    public GifAnimation? takeAnimation()
    {
        if (!isDone)
            throw new InvalidOperationException("The picture is still being decoded.");

        var (frames, problem) = decoding.Result;
        if (problem != null && !isTaken)
            Log.warning(problem);
        isTaken = true;
        return frames;
    }
}

/// <summary>What came of decoding: the frames, or what went wrong, or neither for a picture left out.</summary>
sealed record DecodedPicture(GifAnimation? frames, string? problem)
{
    public static readonly DecodedPicture leftOut = new(null, null);
}
