/*
 * Describes a harbour course that heads right over two run-ups and then doubles back for its last
 * target.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Harbour;

/// <summary>All three take-offs in one run, from the lighthouse to a barge.</summary>
static class LighthouseLeap
{
    /// <summary>
    /// Targets are listed in order of play, not of x: the barge at 28.9 comes after the crates at
    /// 32. It covers 27.8 to 30, which just fits between the quay's end at 27.5 and the crates'
    /// edge at 30.9.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Harbour, variant: 3)
        .start(Ledges.Lighthouse, at: (0, 9), width: 2.2f)
        .target(Ledges.Crane, at: (3.8f, 7), width: 2.2f)
        .runway(Ledges.Warehouse, from: 6.4f, to: 13.4f, height: 5.5f)
        .target(at: (7.6f, 5.5f), width: 2.4f)
        .target(Ledges.Containers, at: (18.3f, 4), width: 2.4f, jump: Jump.Run)
        .hoop()
        .runway(Ledges.Quay, from: 20.7f, to: 27.5f, height: 3)
        .target(at: (21.9f, 3), width: 2.4f)
        .props(Knockables.Barrel, 24.4f)
        .target(Ledges.Crates, at: (32, 2.6f), width: 2.2f, jump: Jump.Run)
        .target(Ledges.Barge, at: (28.9f, 1.3f), width: 2.2f, jump: Jump.Back);
}
