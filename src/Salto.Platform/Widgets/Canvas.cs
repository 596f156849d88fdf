using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Platform.Widgets;

/// <summary>The root of an interface: a widget as large as the window, scaled so the reference size fits.</summary>
/// <remarks>It stays at the world's origin, so a world position below it is in canvas units from its centre.</remarks>
public sealed class Canvas : Widget, IMeshHost
{
    public static readonly Vector2 ReferenceSize = new(540, 960);

    /// <summary>Canvases with a higher order are drawn later and get the pointer first.</summary>
    public int sortOrder;

    /// <summary>Screen pixels for each canvas unit.</summary>
    public static float scaleFactor => MathF.Min(Display.width / ReferenceSize.X, Display.height / ReferenceSize.Y);

    public override Vector2 size => Display.size / scaleFactor;

    public static Vector2 toScreenPoint(Vector3 canvasPoint) => canvasPoint.xy() * scaleFactor + Display.size / 2;

    public static Vector2 toCanvasPoint(Vector2 screenPoint) => (screenPoint - Display.size / 2) / scaleFactor;

    internal static Matrix4x4 worldToScreen =>
        Matrix4x4.CreateScale(scaleFactor) * Matrix4x4.CreateTranslation(new Vector3(Display.size / 2, 0));

    internal static Matrix3x2 flatToScreen(Transform transform)
    {
        var world = transform.localToWorld;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * scaleFactor;
        flat.Translation += Display.size / 2;
        return flat;
    }

    protected override void onEnable()
    {
        base.onEnable();
        App.slot<CanvasStack>().add(this);
    }

    protected override void onDisable() => App.slot<CanvasStack>().remove(this);

    // A pause lets go of the pointer, which is not the player's wish to click what was under it.
    protected override void onAppPause(bool paused) => App.slot<PointerRouter>().cancelClick();
}
