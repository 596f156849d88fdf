using Salto.Audio.Players;
using Salto.Content.Art.Gameplay;
using Salto.Content.Sounds;
using Salto.Game.Runs;
using Salto.Platform.Physics2D;

namespace Salto.Content.Locations.Building;

/// <summary>Makes an object into a checkpoint, with its mat, its landing boxes and its coins.</summary>
static class Targets
{
    const float BoxHeight = 1;
    const float CoinSpacing = 0.85f;
    const float CoinClearance = 2.6f;

    /// <param name="flight">The jump that leads here, in the space of the mat's parent; coins hang along it.</param>
    public static CheckPoint add(SceneObject mat, float width, Flight flight)
    {
        var art = TargetArt.add(mat, width);
        var coins = mat.addChild("Pick-ups");
        foreach (var point in flight.points(CoinSpacing, CoinClearance))
            Coins.hang(coins, point - mat.transform.localPosition.xy());

        var checkPoint = mat.add(new CheckPoint
        {
            activeObject = art.active,
            completeObject = art.complete,
            perfectObject = art.perfect,
            landTrigger = addBox(mat, width),
            perfectTrigger = addBox(mat, width * TargetArt.PerfectShare),
            getPickupsFrom = coins,
        });
        art.active.add(new TargetSignal { checkPoint = checkPoint, marker = art.marker });
        art.complete.add(new ActivationSoundFX { onActivationSoundFX = SoundIds.Checkpoint });
        return checkPoint;
    }

    public static void makeSpringy(CheckPoint checkPoint)
    {
        checkPoint.reJump = true;
        TargetArt.addSprings(checkPoint.sceneObject, checkPoint.landTrigger.size.X);
        var zone = checkPoint.sceneObject.addChild("Spring");
        zone.add(new BoxCollider2D { size = checkPoint.landTrigger.size with { Y = 3 }, isTrigger = true });
        zone.add(new ReJumpZone { checkPoint = checkPoint });
    }

    // It is only ever asked about points, so it stays out of the simulation. The margin covers the ledge's very edge.
    static BoxCollider2D addBox(SceneObject mat, float width) =>
        mat.add(new BoxCollider2D { size = new Vector2(width + 0.02f, BoxHeight), isTrigger = true, enabled = false });
}
