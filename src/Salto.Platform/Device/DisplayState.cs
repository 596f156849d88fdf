namespace Salto.Platform.Device;

/// <summary>One app's values behind <see cref="Display"/>.</summary>
sealed class DisplayState
{
    public int width;
    public int height;
    public int targetFrameRate = 60;
    public int verticalSyncCount = 1;
}
