using Salto.Foundation.Singletons;
using Salto.Platform.Web;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Foundation.Downloads;

/// <summary>Makes sprites from shipped resources, from picture files and from the web.</summary>
public static class SpriteTools
{
    const int MaxWebPictureBytes = 4 * 1024 * 1024;

    /// <summary>Gets null when the download failed or is no picture.</summary>
    public delegate void UrlSpriteLoadResult(Sprite? sprite);

    public static Sprite? getSpriteFromResources(string? referencePath)
    {
        if (string.IsNullOrEmpty(referencePath))
            return null;

        var sprite = CachedResources.Load<Sprite>(referencePath);
        if (sprite == null)
            Log.error("Sprite could not be loaded from Resources: " + referencePath);
        return sprite;
    }

    /// <summary>Leaves the picture as it is when the path holds no sprite.</summary>
    public static void replaceSpriteFromResources(Picture image, string? referencePath)
    {
        if (getSpriteFromResources(referencePath) is { } sprite)
            image.sprite = sprite;
    }

    /// <summary>
    /// Starts decoding a picture file, such as a cached download, aside; null after a log line when there is no file.
    /// </summary>
    /// <param name="budget">
    /// What the pictures of the document that names this one may still bring; none for a picture charged already.
    /// </param>
    /// <param name="animated">Whether to keep every frame of an animated GIF, and not only its first.</param>
    public static PendingPicture? loadSpriteFromAbsolutePath(string path, PictureBudget? budget, bool animated = false)
    {
        if (readPicture(path) is not { } file)
            return null;

        return animated
            ? SpriteDecoder.decodeAnimationAside(file, budget)
            : SpriteDecoder.decodeAside(file, Vector2.Zero, budget);
    }

    /// <summary>Charges a stored picture to a budget, undecoded; false when it is missing or left out.</summary>
    public static bool chargePicture(string path, PictureBudget budget, bool animated) =>
        readPicture(path) is { } file && SpriteDecoder.charge(file, budget, animated);

    static byte[]? readPicture(string path)
    {
        var file = DataFiles.readBytesAt(path);
        if (file == null)
            Log.error("Sprite could not be loaded from absolute path: " + path);
        return file;
    }

    /// <summary>A routine that calls back exactly once, in a frame after the picture was decoded aside.</summary>
    /// <param name="budget">
    /// What the pictures of the document that names this one may still bring; without one, only the side is bounded.
    /// </param>
    public static IEnumerable<Wait> loadSpriteFromUrl(
        string url, UrlSpriteLoadResult resultCallback, PictureBudget? budget = null)
    {
        PendingPicture? picture;
        using (var request = new HttpGet(url) { maxBytes = MaxWebPictureBytes })
        {
            request.send();
            while (!request.isDone)
                yield return Wait.frame;

            picture = request.response is { error: null } answer
                ? SpriteDecoder.decodeAside(answer.bytes, Vector2.Zero, budget)
                : null;
        }

        while (picture is { isDone: false })
            yield return Wait.frame;
        resultCallback(picture?.take());
    }
}
