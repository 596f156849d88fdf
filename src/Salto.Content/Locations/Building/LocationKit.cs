using Salto.Character.Bodies;
using Salto.Content.Art;
using Salto.Content.Scenes;
using Salto.Game.Boot;
using Salto.Game.Coins;
using Salto.Game.Runs;
using Salto.Game.Score;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Physics2D;

namespace Salto.Content.Locations.Building;

/// <summary>Builds a level scene from a description that goes through the location in the order it is played.</summary>
/// <remarks>Places are metres right of the start and above the floor; a ledge's is the middle of its top.</remarks>
public sealed partial class LocationKit
{
    /// <summary>How far beyond the outermost ledge, or above the highest, the figure is still in play.</summary>
    static readonly Vector2 PlayMargin = new(7, 14);

    readonly SceneObject level = new("Level");
    readonly List<CheckPoint> checkPoints = [];
    readonly LevelDetails details;
    readonly LevelBounds bounds;
    readonly RunInfo run;
    readonly SceneObject scenery;
    readonly SceneObject coins;
    readonly SceneObject toys;

    Setting place = Settings.Harbour;
    int sceneryVariant;
    Bounds built;

    LocationKit()
    {
        details = level.add(new LevelDetails { levelRoot = level });
        level.add(new StartTestingFromCurrentLevel { menuSceneName = MainScene.Name });
        bounds = level.add<LevelBounds>();
        run = level.add(new RunInfo { defaultCameraPresetId = CameraPreset.Menu.id });
        details.runManager = level.add(new RunManager { run = run });
        details.cameraManager = PlayCamera.build(level);
        scenery = level.addChild("Scenery");
        scenery.add<StaticGeometry>();
        coins = level.addChild("Pick-ups");
        details.pickUps = coins.add(new PickUps { dynamicItemPrototype = Coins.Falling });
        toys = level.addChild("Toys");
        details.rigidbodyStates = toys.add<Rigidbody2DStates>();
        details.cleared += toys.add<ArcadeScoreTriggers>().resetAll;
    }

    /// <summary>Builds a location into the scene that is being loaded.</summary>
    public static void build(Action<LocationKit> describe)
    {
        var kit = new LocationKit();
        describe(kit);
        kit.finish();
    }

    /// <param name="variant">Each number shows another stretch of the setting's scenery.</param>
    public LocationKit setting(Setting setting, int variant = 0)
    {
        (place, sceneryVariant) = (setting, variant);
        return this;
    }

    static SceneObject addAt(SceneObject parent, string name, Vector2 position)
    {
        var child = parent.addChild(name);
        child.transform.localPosition = position.withZ();
        return child;
    }

    static Vector2 point((float x, float y) at) => new(at.x, at.y);

    static BoxCollider2D addBox(SceneObject parent, string name, Rect area, bool isTrigger = false) =>
        addAt(parent, name, area.center).add(new BoxCollider2D { size = area.size, isTrigger = isTrigger });

    void include(Vector2 position) => built = built.including(position.withZ());

    void finish()
    {
        run.checkPoints = [.. checkPoints];
        var play = Rect.fromMinMax(new Vector2(built.min.X - PlayMargin.X, 0), built.max.xy() + PlayMargin);
        bounds.playArea = Rect.fromMinMax(play.min with { Y = addFloor(play) }, play.max);
        place.dress(level, play, sceneryVariant);
        addBillboards();
    }
}
