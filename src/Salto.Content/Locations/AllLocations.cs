/*
 * Registers the level scenes with the content library, each under a path made from its class name.
 * The local add wraps a class's build method in a recipe, so no level is built here:
 * LocationKit.build receives the method only when that recipe runs.
 */
using Salto.Content.Locations.Building;
using Salto.Content.Locations.Gym;
using Salto.Content.Locations.Harbour;
using Salto.Content.Locations.Peaks;
using Salto.Content.Locations.Rooftops;

namespace Salto.Content.Locations;

/// <summary>The level scenes, which the location catalog names and puts in order.</summary>
public static class AllLocations
{
    public static void addTo(ContentLibrary content)
    {
        // The path comes from nameof, here Locations/FirstFlip, so renaming a level's class also
        // changes the path under which its scene has to be loaded.
        add(nameof(FirstFlip), FirstFlip.build);
        add(nameof(BackwardsBay), BackwardsBay.build);
        add(nameof(LongPier), LongPier.build);
        add(nameof(LighthouseLeap), LighthouseLeap.build);
        add(nameof(BounceHouse), BounceHouse.build);
        add(nameof(CoachsOrders), CoachsOrders.build);
        add(nameof(SpringLoaded), SpringLoaded.build);
        add(nameof(DeepEnd), DeepEnd.build);
        add(nameof(RoofRunner), RoofRunner.build);
        add(nameof(HoopDreams), HoopDreams.build);
        add(nameof(DownTheChute), DownTheChute.build);
        add(nameof(RestlessCity), RestlessCity.build);
        add(nameof(SnowmanAlley), SnowmanAlley.build);
        add(nameof(DoubleBlack), DoubleBlack.build);
        add(nameof(IceSteps), IceSteps.build);
        add(nameof(TheSummit), TheSummit.build);

        void add(string scene, Action<LocationKit> describe) =>
            content.addScene($"Locations/{scene}", () => LocationKit.build(describe));
    }
}
