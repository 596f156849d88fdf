using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Services.Ads.InGame;

namespace Salto.Content.Locations.Building;

// The ads in the scenery.
public sealed partial class LocationKit
{
    const float BillboardWidth = 1.9f;
    const float BillboardHeight = BillboardWidth * 9 / 16;
    const float BillboardLegs = 0.75f;

    /// <summary>On the back edge of a ledge, behind its ornaments.</summary>
    const float BillboardDepth = LedgeSite.Back - 0.22f;

    /// <summary>Behind the last target and about half way; a generated track gets one beside its start.</summary>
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
        var billboard = level.addChild("Billboard");
        var middle = foot.Y + BillboardLegs + BillboardHeight / 2;
        billboard.transform.localPosition = new Vector3(foot.X, middle, BillboardDepth);
        Apparatus.billboard(billboard, BillboardWidth, BillboardHeight, BillboardLegs + stilts);
        billboard.add<InGameAdInstance>();
        billboard.add(new CreateInGameAdUnit { size = BillboardWidth });
    }
}
