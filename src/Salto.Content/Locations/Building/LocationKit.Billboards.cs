using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Services.Ads.InGame;

namespace Salto.Content.Locations.Building;

// The ads in the scenery.
public sealed partial class LocationKit
{
    const float BillboardWidth = 1.9f;
    const float BillboardHeight = BillboardWidth * 9 / 16;

    /// <summary>Clear of the target's marker and of the ledge's ornaments.</summary>
    const float BillboardLegs = 2.05f;

    /// <summary>On the back edge of a ledge, behind its ornaments.</summary>
    const float BillboardDepth = LedgeSite.Back - 0.22f;

    /// <summary>Metres from a target down to the middle of a billboard that hangs below it.</summary>
    const float BillboardDrop = 1.15f;

    /// <summary>At the last target and about half way; a generated track gets one beside its start.</summary>
    void addBillboards()
    {
        if (checkPoints.Count == 0)
        {
            var start = ledges[0];
            addBillboard(new Vector2(start.xMin - BillboardWidth * 0.6f, start.yMax), stilts: start.yMax + Footing);
            return;
        }

        addBillboard(checkPoints[^1].transform.position.xy());
        if (checkPoints.Count > 3)
            addBillboard(checkPoints[checkPoints.Count / 2 - 1].transform.position.xy());
    }

    // Not under the scenery, which is merged into one mesh: a billboard without an ad has to go as a whole.
    void addBillboard(Vector2 foot, float stilts = 0)
    {
        // Where the ledge is tall enough it hangs on its front, and leaves the sky to the jump.
        var hangs = stilts == 0 && foot.Y > BillboardDrop + BillboardHeight;
        var billboard = level.addChild("Billboard");
        billboard.transform.localPosition = hangs
            ? new Vector3(foot.X, foot.Y - BillboardDrop, LedgeSite.Front - 0.3f)
            : new Vector3(foot.X, foot.Y + BillboardLegs + BillboardHeight / 2, BillboardDepth);
        Apparatus.billboard(billboard, BillboardWidth, BillboardHeight, hangs ? 0 : BillboardLegs + stilts);
        billboard.add<InGameAdInstance>();
        billboard.add(new CreateInGameAdUnit { size = BillboardWidth });
    }
}
