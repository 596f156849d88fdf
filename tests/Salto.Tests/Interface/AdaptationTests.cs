/*
 * Checks components that adapt a scene to its surroundings: letters and edges to a low screen,
 * sky, shaders and ornaments to the quality level, and a widget to its canvas. Each test sets the
 * conditions, adds the component, runs a frame and then looks.
 */
using Salto.Content.Theme;
using Salto.Interface.Controls;
using Salto.Interface.Settings;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Widgets.Text;
using Salto.Tests.Platform.Widgets;

namespace Salto.Tests.Interface;

public sealed class AdaptationTests : CanvasTest
{
    /// <summary>
    /// 750 is the greatest height that still counts as small.
    /// </summary>
    [Theory]
    [InlineData(750, true)]
    [InlineData(751, false)]
    public void aSmallScreenGetsOtherLettersAndHeavierEdgesEvenWhereHidden(int height, bool adapted)
    {
        app.app.resize(400, height);
        var label = canvas.label("", TextStyle.Body with { size = 15 }).hidden();
        label.outline = new Outline(Color.Black, 2, 1);

        app.add(new LowResolutionModifier
        {
            uiRoot = canvas.sceneObject,
            fontSubstitutions = [new(Typeface.Standard, Typeface.Icons, 1.5f)],
        });
        app.run();

        // The size 15 times 1.5 is 22.5 and ends as 22, and the edge doubles from 2 to 4.
        Assert.Equal(
            adapted ? (Typeface.Icons, 22f, 4f) : (Typeface.Standard, 15, 2),
            (label.typeface, label.fontSize, label.outline.width));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void aSceneIsSimplifiedUpToTheChosenQualityLevel(int level, bool simplified)
    {
        Quality.level = level;
        var plain = SkyMaterial.plain(Color.Black);
        var sky = app.add(new Sky { material = SkyMaterial.plain(Color.White) });
        var camera = app.add(new Camera());

        // The limits differ: a From value of 1 includes level 1, while a maximumQualityLevel of 2
        // leaves level 2 itself out.
        var ornament = app.add(new DisableBasedOnQualityLevel { disableFrom = 1 });
        sky.sceneObject.add(new ChangeSkyboxMaterialBasedOnQualityLevel { changeFrom = 1, optimizedMaterial = plain });
        app.add(new ReplaceShaders { targetCamera = camera, maximumQualityLevel = 2 });
        app.run();

        Assert.Equal(
            (simplified, simplified, simplified),
            (!ornament.sceneObject.activeSelf, sky.material == plain, camera.replacementShader != null));
    }

    [Fact]
    public void aNestedWidgetTakesOnlyTheChosenSideOfItsCanvas()
    {
        var strip = canvas.box("Holder").sized(100, 100).box("Strip").stretched(10)
            .with(new StretchToFitRectTransform { fitToCanvas = true, fitLeft = true });

        app.run();

        // The strip spans -40 to 40 in its holder. Only its left edge moves, to -500 at the canvas
        // side, so the width is 540 and the height stays 80.
        Assert.Equal(new Vector2(540, 80), strip.size);
    }
}
