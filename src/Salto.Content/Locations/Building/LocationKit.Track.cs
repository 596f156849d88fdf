using Salto.Content.Art;
using Salto.Content.Theme;
using Salto.Game.Procedural;
using Salto.Platform.Tweens;

namespace Salto.Content.Locations.Building;

// A stretch of ledges that the generator lays anew for every run.
public sealed partial class LocationKit
{
    /// <summary>Adds generated targets, each a step that grows by a share further on than the last.</summary>
    /// <param name="widths">The ledges' width at the first and at the last target.</param>
    public LocationKit track(
        int targets, (float x, float y) step, float growth, (float first, float last) widths, params Ledge[] kinds)
    {
        var root = level.addChild("Track");
        var stubs = root.addChild("Stubs");
        stubs.setActive(false);
        var generator = root.add(new ProceduralLevelGenerator
        {
            concurrentBlockAmount = targets,
            blockParent = root.transform,
            startingPosition = run.startingPosition,
            firstStubPosition = addAt(root, "First block", spot + point(step)).transform,
            distanceIncrease = growth,
            firstDistanceIncrease = growth,
            autoProcedure = true,
            autoProcedureDifficultyIncrease = 1f / targets,
        });
        var track = root.add(new GeneratedTrack
        {
            generator = root.add(new LevelGenerator { proceduralGenerator = generator }),
            run = run,
            length = targets,
        });
        details.cleared += track.layAnew;

        // A ledge stands on the floor, so each place along the track has stubs of its own height.
        for (var index = 0; index < targets; index++)
        {
            var jump = point(step) * (1 + growth * index);
            spot += jump;
            include(spot);
            var width = Scalar.lerp(widths.first, widths.last, index / (targets - 1f));
            foreach (var kind in kinds)
            {
                var block = addBlock(stubs, kind, width, jump);
                (block.selectOnlyWithIndex, block.selectOnlyWithIndexAmount) = (index, targets);
                generator.stubs.Add(block);
            }
        }

        return this;
    }

    ProceduralLevelBlock addBlock(SceneObject stubs, Ledge kind, float width, Vector2 jump)
    {
        var block = stubs.addChild(kind.name);
        var flight = new Flight(-jump, Vector2.Zero, StandingRise);
        var height = spot.Y;
        return block.add(new TrackBlock
        {
            furnish = copy =>
            {
                addLedge(addAt(copy, "Base", new Vector2(0, -height)), kind, new Vector2(0, height), width);
                var checkPoint = Targets.add(copy.addChild("Target"), width, flight);
                (checkPoint.requiredFlipAmount, checkPoint.cameraPresetId) = (1, CameraPreset.framing(jump, Jump.Front).id);
                addHoop(copy, flight.at(flight.peak))
                    .add(new ProceduralLevelComponent { difficulty = 0.2f, randomAppearance = 0.5f });
            },
        });
    }
}
