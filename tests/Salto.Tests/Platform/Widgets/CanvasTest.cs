/*
 * Gives derived tests an app with one canvas, and lets them check what is drawn and where widgets
 * lie in world units.
 */
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lists;
using Salto.Platform.Widgets;

namespace Salto.Tests.Platform.Widgets;

/// <summary>The base of tests that need an app with one canvas.</summary>
public abstract class CanvasTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so app already exists here.
    /// </summary>
    protected CanvasTest() => canvas = app.add(new Canvas());

    protected TestApp app { get; } = new();
    protected Canvas canvas { get; }

    public void Dispose() => app.Dispose();

    protected static CanvasList draw() => Stage.current.compose().canvas;

    protected static Rect areaOf(Component piece)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        piece.get<Widget>()!.getWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, as the lowest and highest point.
        return Rect.fromMinMax(corners[0].xy(), corners[2].xy());
    }
}
