/*
 * Draws character models and flat icons outside a played game, in bare sessions that hold just
 * what is put into them. For each cast member, shoot makes one portrait per costume through
 * portray and joins them into a row; then it lays the trick and portrait icons out on a canvas for
 * a single picture. The studio method builds the scenery for a portrait in the current session and
 * can serve other sheets too, as it leaves the choice of what to look at to its caller.
 */
using Salto.Content;
using Salto.Content.Characters;
using Salto.Content.Characters.Looks;
using Salto.Content.Characters.Views;
using Salto.Content.Theme;
using Salto.Lab.Practice;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Lab.Pictures;

/// <summary>The cast in all its outfits, and the icons of the characters and the tricks.</summary>
internal static class FigureSheets
{
    public static void shoot(Photographer photographer)
    {
        foreach (var member in Cast.All)
        {
            // The plain costume comes first, so it stands leftmost in the saved row, with the
            // outfits after it.
            Costume[] costumes = [member.plain, .. member.outfits.Values];
            var portraits = Array.ConvertAll(costumes, costume => portray(photographer, costume));
            photographer.saveRow($"cast-{member.name}", portraits);
        }

        using var session = new BareSession(GameContent.library);
        var canvas = new SceneObject("Canvas").add<Canvas>();
        canvas.sceneObject.addChild("Paper").add(new Panel { color = Palette.Row }).widget.stretched();
        // Trick icons come first, in the order of trickIds, followed by the sprites whose path
        // starts with "Portraits/".
        var icons = Repertoire.trickIds.Select(id => Repertoire.trick(id)._icon!).Concat(
            session.content.pathsOf<Sprite>().Where(path => path.StartsWith("Portraits/", StringComparison.Ordinal)));
        foreach (var (index, path) in icons.Index())
        {
            var picture = canvas.sceneObject.addChild(path).add(new Picture { sprite = Resources.load<Sprite>(path) });
            picture.widget.setSize(new Vector2(100));
            // Five columns 106 apart, centred on zero, with rows going down by 112. Index 7 is
            // column 2 of row 1, which gives (2 * 106 - 212, 410 - 112) = (0, 298).
            picture.widget.anchoredPosition = new Vector2(index % 5 * 106 - 212, 410 - index / 5 * 112);
        }

        photographer.shoot(session, "figure-icons", 540, 960);
    }

    /// <summary>Sets up sky, light and floor, and a camera that looks at a point from so far away.</summary>
    public static Transform studio(float distance)
    {
        var harbourLight = new Lighting(new(-0.5f, 0.72f, -0.55f), 0x665230, 0xB0BCDC, 0x8C8CA8, 0x303640);
        var aim = new SceneObject("Aim");
        // The camera hangs from this pivot, pulled back along its local z axis, so the tilt swings
        // it around the aim point. Moving the returned transform moves camera and aim together,
        // which is how portray raises the view to 1.08.
        aim.transform.rotation = Rotations.euler(8, -14, 0);
        var camera = aim.addChild("Camera");
        camera.transform.localPosition = new Vector3(0, 0, -distance);
        camera.add(new Camera());
        camera.add(new Sky { material = new SkyMaterial((0, 0x62BFF7), (1, 0xF2F8EA)) });
        camera.add(new Light { lighting = harbourLight });
        new SceneObject("Floor").show(b =>
        {
            // The remainder of a negative odd x is -1, not 1, so the test against 0 keeps the two
            // colours alternating on both sides of the origin.
            for (int x = -20; x < 30; x++)
                b.box(new Vector3(x + 0.5f, -0.5f, 0), new Vector3(1, 0.5f, 2), x % 2 == 0 ? 0xE6B578 : 0xD9A264, 0);
        });
        return aim.transform;
    }

    private static Texture portray(Photographer photographer, Costume costume)
    {
        // A session for each costume, disposed on return, keeps one figure and its studio out of
        // the next portrait. The common size of 300 by 480 makes the portraits line up in their
        // row.
        using var session = new BareSession();
        studio(distance: 5.6f).position = new Vector3(0, 1.08f, 0);
        FigureViews.waving(new SceneObject("Stand"), costume);
        session.app.resize(300, 480);
        session.run(2);
        return photographer.look(session);
    }
}
