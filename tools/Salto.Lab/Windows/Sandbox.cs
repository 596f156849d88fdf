/*
 * Runs a small physics scene in a window, on a data folder that lasts only as long as the run. The
 * app comes first, then the window and the loop, and the scene is handed to the loader before the
 * loop starts. The scene's controls receive the camera and the ball's body, through which they act
 * on it.
 */
using System.CommandLine;
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Art.Shapes;
using Salto.Desktop.Shell;
using Salto.Lab.Pictures;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Physics2D;

namespace Salto.Lab.Windows;

/// <summary>The <c>sandbox</c> command: a physics scene in the real window, which logs what it is told.</summary>
public static class Sandbox
{
    public static Command command()
    {
        var command = new Command("sandbox", "Opens the window on a ball: space kicks it, a click drops a crate.");
        command.SetAction(_ => run());
        return command;
    }

    static void run()
    {
        var dataFolder = Directory.CreateTempSubdirectory("salto-");
        // The block ends before the folder is deleted, so the window and then the app are disposed
        // while their files still exist.
        using (var app = new App(new AppSetup { dataFolder = dataFolder.FullName }))
        {
            using var window = Window.open(new WindowSize(405, 720));
            var loop = new GameLoop(app, window);
            SceneLoader.build(build);
            loop.run();
        }
        dataFolder.Delete(recursive: true);
    }

    static void build()
    {
        var scene = new SceneObject("Sandbox");
        var camera = ArtSheets.addCamera(new Vector2(0, 5));
        Settings.Harbour.dress(scene, new Rect(-5, 0, 10, 10));
        Ledges.Pier.place(scene, centreX: 0, top: 1.5f, width: 6);
        // Centred at 1 and 1 high, it reaches up to 1.5, level with the pier's top and as wide, so
        // things rest where the pier is drawn.
        scene.addAt("Deck", new Vector3(0, 1, 0)).add(new BoxCollider2D { size = new Vector2(6, 1) });

        var ball = scene.addAt("Ball", new Vector3(-1.5f, 2, 0));
        Knockables.Buoy.show(ball);
        scene.add(new SandboxControls { camera = camera, ball = ball.add(new Body2D()) });
        ball.add(new CircleCollider2D { radius = Knockables.Buoy.size.X / 2 });
    }
}
