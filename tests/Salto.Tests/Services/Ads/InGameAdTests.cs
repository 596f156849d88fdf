/*
 * Checks what an ad surface inside the game world shows, and how a tap on it becomes a position.
 * The first two tests run with the game's content and local providers, let a few frames pass for
 * the fill, and then look at the texture and active state of the unit's mesh. The third needs only
 * a bare app and a widget.
 */
using Salto.Content;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets;
using Salto.Providers;
using Salto.Providers.Ads;
using Salto.Services.Ads;
using Salto.Services.Ads.InGame;

namespace Salto.Tests.Services.Ads;

public sealed class InGameAdTests
{
    /// <summary>
    /// An ad needs both the switch and a service that fills it. Without one, hideUnfilled decides
    /// whether the sheet disappears or stays without a texture.
    /// </summary>
    [Theory]
    [InlineData(HouseAdBehaviour.Normal, true, true, "filled")]
    [InlineData(HouseAdBehaviour.Normal, false, true, "gone")]
    [InlineData(HouseAdBehaviour.Unavailable, true, true, "gone")]
    [InlineData(HouseAdBehaviour.Failing, true, false, "blank")]
    public void aUnitShowsOnlyWhenFilledUnlessBlankOnesMayStay(
        HouseAdBehaviour behaviour, bool switchedOn, bool hideUnfilled, string expected)
    {
        using var app = new TestApp(GameContent.library);
        LocalProviders.install(app.app);
        // Set before the managers and the unit exist, so that their first request already meets
        // this behaviour.
        HouseAds.current.behaviour = behaviour;
        app.add(new AdSystemManager());
        app.add(new InGameAdManager
        {
            useInGameAdsDynamic = { defaultValue = switchedOn },
            noFillDisablesObjects = { defaultValue = hideUnfilled },
        });
        var billboard = app.add(new InGameAdInstance()).sceneObject;
        var sheet = billboard.add(new CreateInGameAdUnit()).currentUnit!.get<MeshView>()!;

        app.run(3);

        // Activity is checked first, because a hidden sheet counts as gone whatever texture it
        // has.
        var seen = !sheet.isActiveAndEnabled ? "gone" : sheet.material.mainTexture != null ? "filled" : "blank";
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void aUnitShowsItsDefaultPictureUntilASessionStartsAndFillsIt()
    {
        using var app = new TestApp(GameContent.library);
        LocalProviders.install(app.app);
        var placeholder = new Texture(1, 1);
        var unit = app.add(new CreateInGameAdUnit()).currentUnit!;
        unit.add(new SetInGameAdDefaultTexture { texture = placeholder });
        app.run(3);
        Assert.Same(placeholder, unit.get<MeshView>()!.material.mainTexture);

        // Until here no session has been started, so the placeholder had nothing to replace it.
        app.add(new InitializeInGameAdSDK());
        app.run(3);
        Assert.NotSame(placeholder, unit.get<MeshView>()!.material.mainTexture);
    }

    /// <summary>
    /// Local points count from the pivot with y upwards; the result runs from 0 to 1 with y
    /// downwards. On a 200 by 100 panel with pivot 0.5, (-100, 50) gives x = 0.5 - 0.5 = 0 and y =
    /// 1 - 0.5 - 0.5 = 0. With pivot 0, (200, 0) gives (1, 1), the bottom right.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0, 0.5f, 0.5f)]
    [InlineData(0.5f, -100, 50, 0, 0)]
    [InlineData(0, 200, 0, 1, 1)]
    public void aTapIsMeasuredFromTheUnitsTopLeft(float pivot, float localX, float localY, float x, float y)
    {
        using var app = new TestApp();
        var panel = app.add(new Widget { pivot = new Vector2(pivot), extraSize = new Vector2(200, 100) });
        var handler = panel.sceneObject.add<MenuUnitClickHandler>();

        Assert.Equal(new Vector2(x, y), handler.GeneratePositionPoint(new Vector2(localX, localY)));
    }
}
