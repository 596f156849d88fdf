using Raylib_cs;

namespace Salto.Desktop.Shell;

/// <summary>Hands the keyboard and the mouse to the game's input queue.</summary>
/// <remarks>
/// The window library remembers key presses but not clicks, so poll more often than once a frame, and take the left
/// button from the display where it is watched.
/// </remarks>
sealed class InputReader(Window window, InputQueue queue)
{
    static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key))
        .Append(KeyValuePair.Create(KeyboardKey.KpEnter, Key.Enter))
        .ToDictionary();

    readonly List<KeyboardKey> held = [];
    bool buttonHeld;
    Vector2? pointer;

    public void poll()
    {
        window.poll();
        readKeys();
        readMouse();
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            queue.type(char.ConvertFromUtf32(letter));
    }

    /// <summary>Lets the window breathe during a pause; what is pressed meanwhile is not for the game.</summary>
    public void discard()
    {
        window.poll();
        held.Clear();
        buttonHeld = takeButton().isDown;
    }

    void readKeys()
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            if (held.Remove(pressed))
                queue.release(key);
            queue.press(key);
            held.Add(pressed);
        }

        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i]))
                continue;
            queue.release(Keys[held[i]]);
            held.RemoveAt(i);
        }
    }

    void readMouse()
    {
        // The first position is only the library's default, not somewhere that the player has pointed.
        var position = window.pointer;
        var (clicks, down) = takeButton();
        if ((pointer is not null && pointer != position) || down != buttonHeld || clicks > 0)
            queue.movePointer(position);
        pointer = position;

        for (int click = 0; click < clicks; click++)
        {
            setButton(false);
            setButton(true);
        }
        setButton(down);

        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            queue.turnWheel(notches);
    }

    static (int presses, bool isDown) takeButton()
    {
        // The library lets go of the button when the window loses the focus, where the display may tell no release.
        bool libraryHolds = Raylib.IsMouseButtonDown(MouseButton.Left);
        return X11.takeButton() is var (presses, isDown)
            ? (presses, isDown && (presses > 0 || libraryHolds))
            : (0, libraryHolds);
    }

    void setButton(bool down)
    {
        if (down && !buttonHeld)
            queue.pressPointer();
        else if (!down && buttonHeld)
            queue.releasePointer();
        buttonHeld = down;
    }
}
