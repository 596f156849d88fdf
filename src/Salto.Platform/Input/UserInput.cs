using Salto.Platform.Widgets.Pointers;

namespace Salto.Platform.Input;

/// <summary>The keys, the pointer and the tilt of the device as they are in this frame.</summary>
public static class UserInput
{
    const float TiltAtEdgeDegrees = 20;

    /// <summary>In pixels from the screen's bottom left.</summary>
    public static Vector2 pointerPosition => queue.pointerPosition;

    public static bool pointerHeld => queue.isHeld(InputQueue.Pointer);
    public static bool pointerPressed => queue.wasPressed(InputQueue.Pointer);
    public static bool pointerReleased => queue.wasReleased(InputQueue.Pointer);

    /// <summary>The mouse is the only finger that a desktop has.</summary>
    public static int touchCount => pointerHeld ? 1 : 0;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float wheel => queue.wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string typedText => queue.typedText;

    public static bool gyroscopeEnabled { get => queue.gyroscopeEnabled; set => queue.gyroscopeEnabled = value; }

    /// <summary>The device's tilt, for which the pointer's offset from the screen's centre stands in.</summary>
    public static Quaternion attitude
    {
        get
        {
            if (!gyroscopeEnabled || !queue.pointerHasMoved)
                return Quaternion.Identity;

            var offset = Vector2.Clamp(pointerPosition / Display.size * 2 - Vector2.One, -Vector2.One, Vector2.One);
            return Rotations.euler(-offset.Y * TiltAtEdgeDegrees, offset.X * TiltAtEdgeDegrees, 0);
        }
    }

    static InputQueue queue => App.current.input;

    public static bool isHeld(Key key) => queue.isHeld((int)key);

    public static bool wasPressed(Key key) => queue.wasPressed((int)key);

    public static bool wasReleased(Key key) => queue.wasReleased((int)key);

    /// <summary>
    /// Ends the presses under way, keys and the pointer's button alike: each reads as let go at once, its release is
    /// never seen, and its control counts again from its next press. For a press that has done its work, such as one
    /// that brought up another screen, which must wait for a press of its own.
    /// </summary>
    public static void endPresses()
    {
        queue.endPresses();
        App.slot<PointerRouter>().cancelClick();
    }
}
