/*
 * Checks how pictures and animations are decoded from bytes: exact pixels, refusal with a log
 * line, shrinking of large pictures and playback of a GIF. The inputs are made in memory, by
 * encoding a Texture or from the small GIF below, so each expected colour can be worked out by
 * hand. Animations take a longer path: a source decodes aside, a GifPlayer takes it over, and app
 * time then moves the frames.
 */
using System.Buffers.Binary;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Sprites;
using Salto.Tests.Support;
using StbImageWriteSharp;

namespace Salto.Tests.Platform.Widgets;

public sealed class SpriteDecoderTests : CanvasTest
{
    // One pixel: red for 0.2 s, then blue for 0.5 s.
    static readonly byte[] Gif = Convert.FromHexString(
        "47494638396101000100800000FF00000000FF"
        + "21F90400140000002C0000000001000100000202440100"
        + "21F90400320000002C00000000010001000002024C01003B");

    [Fact]
    public void aPictureDecodesAndABrokenOrEnormousOneOnlyLogs()
    {
        var texture = new Texture(3, 2);
        texture.setPixel(2, 1, new Color32(1, 2, 3, 4));
        byte[] png = texture.encodePng();
        Assert.Equal(texture.pixels, SpriteDecoder.decode(png)!.texture.pixels);

        using var jpeg = new MemoryStream();
        new ImageWriter().WriteJpg(texture.pixels, 3, 2, ColorComponents.RedGreenBlueAlpha, jpeg, 90);
        // JPEG is lossy, so only the size can be compared, not the pixels.
        Assert.Equal(new Vector2(3, 2), SpriteDecoder.decode(jpeg.ToArray())!.size);

        byte[] enormous = [.. png];
        // A PNG's width is at byte 16, after the 8 byte signature and the length and type of the
        // header chunk. Only the claimed size grows, not the data.
        BinaryPrimitives.WriteInt32BigEndian(enormous.AsSpan(16), 60_000);
        foreach (byte[] file in new[] { [], "not a picture"u8.ToArray(), png[..40], enormous })
        {
            // Clearing the log ties each message to its own file.
            app.log.Clear();
            Assert.Null(SpriteDecoder.decode(file));
            Assert.True(app.hasLogged("could not be decoded"));
        }
    }

    [Theory]
    [InlineData("stripes", 3072, 6, 1024, 2, "AAAAAAFF")]
    [InlineData("veil", 2048, 2, 1024, 1, "FF000080")]
    [InlineData("plain", 1500, 700, 1024, 478, "0A141EFF")]
    public void aLargePictureShrinksInOneStepToTheAverageOfWhatEachPixelCovers(
        string kind, int width, int height, int keptWidth, int keptHeight, string everyPixel)
    {
        // The longer side comes down to 1024. Stripes average (255 + 255 + 0) / 3 = 170, or AA.
        // Veil keeps pure red at half alpha, 80, because colour is weighted by alpha. Plain gets
        // 700 * 1024 / 1500 = 477.9, rounded to 478.
        var texture = new Texture(width, height);
        for (var at = 0; at < texture.pixels.Length; at += 4)
        {
            byte[] pixel = kind switch
            {
                // Two white columns and one black, which no halving can divide.
                "stripes" => at / 4 % width % 3 == 2 ? [0, 0, 0, 255] : [255, 255, 255, 255],

                // Clear pixels lend their clearness to their neighbours, but not their colour.
                "veil" => at / 4 % 2 == 0 ? [255, 0, 0, 255] : [0, 0, 255, 0],
                _ => [10, 20, 30, 255],
            };
            pixel.CopyTo(texture.pixels, at);
        }

        var kept = SpriteDecoder.decode(texture.encodePng())!.texture;

        Assert.Equal((keptWidth, keptHeight), (kept.width, kept.height));
        Assert.All(kept.pixels.Chunk(4), pixel => Assert.Equal(everyPixel, Convert.ToHexString(pixel)));
    }

    [Fact]
    public void aGifIsChargedForEachFrameAndLoopsWithItsFrameDelays()
    {
        // Two frames of one pixel cost 2, so a budget of 1 yields no animation.
        Assert.Null(SpriteDecoder.decodeAnimationAside(Gif, new PictureBudget(pixels: 1)).takeAnimation());

        var picture = canvas.picture(null, 50);
        bool isReady = false;
        var source = SpriteDecoder.decodeAnimationAside(Gif, new PictureBudget(pixels: 2));
        picture.sceneObject.add(new GifPlayer { source = source, ready = () => isReady = true }).initialize();
        app.waitForWeb(() => isReady);
        var texture = ((TextureSprite)picture.sprite!).texture;

        // Readings fall at 0.1, 0.3, 0.6 and 0.8 s. The loop lasts 0.7 s, so the last is 0.1 s
        // into the second round and red again. The query is lazy: time moves only when ToList runs
        // it, so it must be enumerated once.
        var reds = new[] { 0.1, 0.2, 0.3, 0.2 }.Select(seconds =>
        {
            app.runFor(seconds);
            return (int)texture.getPixel(0, 0).r;
        });

        Assert.Equal([255, 0, 0, 255], reds.ToList());
    }
}
