using Salto.Desktop.Shell;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Textures;

namespace Salto.Lab.Pictures;

/// <summary>Draws what a session shows with the game's own renderer into PNG files; it needs a display.</summary>
public sealed class Photographer(string folder) : IDisposable
{
    readonly Window window = Window.openHidden();

    /// <summary>Saves the session's present frame as <paramref name="name"/>.png.</summary>
    public void shoot(HeadlessSession session, string name) => save(look(session), name);

    /// <summary>Resizes the session's screen, lets it lay itself out, and saves that.</summary>
    public void shoot(HeadlessSession session, string name, int width, int height)
    {
        session.app.resize(width, height);
        session.run(2);
        shoot(session, name);
    }

    public Texture look(HeadlessSession session)
    {
        session.app.makeCurrent();
        return window.renderer.read(Stage.current.compose());
    }

    /// <summary>Saves pictures side by side as one.</summary>
    public void saveRow(string name, params IReadOnlyList<Texture> pictures)
    {
        var sheet = new Texture(pictures.Sum(picture => picture.width), pictures.Max(picture => picture.height));
        int left = 0;
        foreach (var picture in pictures)
        {
            for (int y = 0; y < picture.height; y++)
            {
                picture.pixels.AsSpan(y * picture.width * 4, picture.width * 4)
                    .CopyTo(sheet.pixels.AsSpan((y * sheet.width + left) * 4));
            }
            left += picture.width;
        }
        save(sheet, name);
    }

    public void Dispose() => window.Dispose();

    void save(Texture picture, string name)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        File.WriteAllBytes(path, picture.encodePng());
        Console.WriteLine(path);
    }
}
