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

    /// <summary>Once done, the sprite, or null after a log line; on the app's own thread.</summary>
    /// <exception cref="InvalidOperationException">It is not done yet.</exception>
    public TextureSprite? take()
    {
        if (!isDone)
            throw new InvalidOperationException("The picture is still being decoded.");
        if (isTaken)
            return sprite;

        isTaken = true;
        var (pixels, problem) = decoding.Result;
        if (problem != null)
            Log.warning(problem);
        if (pixels != null)
        {
            var texture = new Texture(pixels.width, pixels.height, pixels.data) { mipmaps = true };
            sprite = new TextureSprite(texture) { pivot = pivot };
        }

        return sprite;
    }
}

/// <summary>What came of decoding: the pixels, or what went wrong, or neither for a picture left out.</summary>
sealed record DecodedPicture(Pixels? pixels, string? problem)
{
    public static readonly DecodedPicture leftOut = new(null, null);
}
