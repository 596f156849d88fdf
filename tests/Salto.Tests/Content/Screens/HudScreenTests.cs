/*
 * Checks that the texts of the verdict banners can be read over a busy background. It finds the
 * banners by name in a running game and climbs from each label towards the root until a backing is
 * found.
 */
using Salto.Content.Theme.Looks;
using Salto.Game.Hud;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Content.Screens;

public class HudScreenTests
{
    /// <summary>The verdicts show over the target, where a billboard stands, so an outline alone is not enough.</summary>
    [Fact]
    public void everyTextOfAVerdictStandsOnAPlate()
    {
        using var game = new GameSession();
        game.waitFor("Play");
        string[] verdicts = [HudNames.CompletedInfo, HudNames.FailInfo, HudNames.ContinuedInfo];
        var banners = GameHud.i.displays.Where(display => verdicts.Contains(display.name)).ToList();

        // A renamed or missing banner would otherwise leave fewer labels to check, or none, and
        // the test would pass for nothing.
        Assert.Equal(verdicts.Length, banners.Count);
        Assert.All(banners.SelectMany(banner => banner.getAllInChildren<Label>(includeInactive: true)), label =>
            Assert.True(standsOnPlate(label.sceneObject), $"{label.sceneObject.name} of {label.text}"));
    }

    /// <summary>
    /// The label itself counts as well as its parents. A panel must be at least half opaque, a
    /// ribbon is enough as it is, and running out of parents means there is no plate.
    /// </summary>
    static bool standsOnPlate(SceneObject? part) =>
        part != null && (part.get<Panel>() is { color.a: >= 0.5f } || part.get<Ribbon>() != null
            || standsOnPlate(part.parent));
}
