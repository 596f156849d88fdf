using Salto.Character.Water;
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Art.Harbour;

namespace Salto.Content.Locations.Building;

// What lies under the ledges: the sea, a hall's floor with its pool, or nothing at all.
public sealed partial class LocationKit
{
    /// <summary>Hips this far under the surface have sunk.</summary>
    const float SunkDepth = 0.3f;

    const float SeaDepth = 20;

    /// <summary>A figure that has left the play area still needs a floor, or water, to come down on.</summary>
    const float FloorOverhang = 30;

    /// <summary>Where a fall into the mist ends the run.</summary>
    const float MistHeight = 0.5f;

    /// <summary>Stands a pool on the floor between two x positions.</summary>
    public LocationKit pool(float from, float to, float depth)
    {
        var water = new Rect(from, 0, to - from, depth);
        Apparatus.pool(scenery, water);
        addWater(water);
        addBox(scenery, "Pool wall", new Rect(from - Thickness, 0, Thickness, depth));
        addBox(scenery, "Pool wall", new Rect(to, 0, Thickness, depth));
        return this;
    }

    /// <returns>The height below which the figure is out of play.</returns>
    float addFloor(Rect play)
    {
        var below = new Rect(play.x - FloorOverhang, -SeaDepth, play.width + 2 * FloorOverhang, SeaDepth);
        if (place == Settings.Harbour)
            addWater(below);
        else if (place == Settings.Gym)
            addBox(scenery, "Floor", below);
        else
            return MistHeight;

        return below.yMin;
    }

    void addWater(Rect area)
    {
        var water = addBox(level, "Water", area, isTrigger: true).sceneObject;
        water.add<WaterVolume>();
        bounds.failAreas.Add(area with { height = area.height - SunkDepth });
        water.add<WaterSystem>();
        water.add(new WaterEffects
        {
            splashEffects = [.. Effects.splashes(water)],
            bubbleEffect = Effects.bubbles(water),
            dripleEffect = Effects.droplets(water),
            foamEffect = Effects.foam(water),
            splashSoundFXId = "Splash",
            splashMultiplier = 0.05f,
            bubbleMultiplier = 0.2f,
            positionBias = 0.2f,
        });
    }
}
