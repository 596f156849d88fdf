namespace Salto.Platform.Device;

/// <summary>The running app's screen, in pixels from the bottom left.</summary>
public static class Display
{
    public static int width => state.width;
    public static int height => state.height;
    public static Vector2 size => new(state.width, state.height);
    public static float aspect => (float)state.width / state.height;

    /// <summary>What the game wishes for. The desktop shell shows 60 frames a second regardless.</summary>
    public static int targetFrameRate { get => state.targetFrameRate; set => state.targetFrameRate = value; }

    public static int verticalSyncCount { get => state.verticalSyncCount; set => state.verticalSyncCount = value; }

    public static void moveToBackground() => App.current.backgroundRequested?.Invoke();

    static DisplayState state => App.current.display;
}
