/*
 * Pairs a name with a building method for each kind of ledge in the harbour, gym, rooftop and
 * mountain settings. The properties are set once, and a Ledge keeps only its name and delegate, so
 * one instance can be placed many times. Ledge.place makes a new LedgeSite, hands it to the
 * delegate chosen here and shows the meshes that the delegate filled.
 */
using Salto.Content.Art.Gym;
using Salto.Content.Art.Harbour;
using Salto.Content.Art.Peaks;
using Salto.Content.Art.Rooftops;
using Salto.Content.Theme;
using Salto.Platform.Drawing;

namespace Salto.Content.Art;

/// <summary>Every kind of ledge, by setting.</summary>
public static class Ledges
{
    /// <summary>
    /// Ledge.place gives this name to the scene object, so renaming the property also renames what
    /// it builds.
    /// </summary>
    public static Ledge Pier { get; } = new(nameof(Pier), Piers.pier);
    public static Ledge Crates { get; } = new(nameof(Crates), Cargo.crates);
    public static Ledge Containers { get; } = new(nameof(Containers), Cargo.containers);
    public static Ledge Barge { get; } = new(nameof(Barge), Cargo.barge);
    public static Ledge Quay { get; } = new(nameof(Quay), Waterfront.quay);
    public static Ledge Crane { get; } = new(nameof(Crane), Waterfront.crane);
    public static Ledge Lighthouse { get; } = new(nameof(Lighthouse), Waterfront.lighthouse);
    public static Ledge Warehouse { get; } = new(nameof(Warehouse), Waterfront.warehouse);

    public static Ledge VaultBox { get; } = new(nameof(VaultBox), GymLedges.vaultBox);
    public static Ledge Mats { get; } = new(nameof(Mats), GymLedges.mats);
    public static Ledge Scaffold { get; } = new(nameof(Scaffold), GymLedges.scaffold);
    public static Ledge Stage { get; } = new(nameof(Stage), GymLedges.stage);
    public static Ledge Blocks { get; } = new(nameof(Blocks), GymLedges.blocks);

    /// <summary>
    /// The three tenements share one builder and differ only in wall colour, which the lambda binds
    /// because Ledge takes a delegate of the site alone.
    /// </summary>
    public static Ledge Brick { get; } = new(nameof(Brick), site => Buildings.tenement(site, 0xC25A52));
    public static Ledge Blue { get; } = new(nameof(Blue), site => Buildings.tenement(site, 0x4F7FA8));
    public static Ledge Cream { get; } = new(nameof(Cream), site => Buildings.tenement(site, 0xD8A070));
    public static Ledge WaterTower { get; } = new(nameof(WaterTower), Buildings.waterTower);
    public static Ledge Office { get; } = new(nameof(Office), Buildings.office);
    public static Ledge Girders { get; } = new(nameof(Girders), Buildings.girders);

    public static Ledge Rock { get; } = new(nameof(Rock), Cliffs.rock);
    public static Ledge Ice { get; } = new(nameof(Ice), Cliffs.ice);
    public static Ledge Cabin { get; } = new(nameof(Cabin), Cliffs.cabin);
    public static Ledge Lookout { get; } = new(nameof(Lookout), Cliffs.lookout);
}
