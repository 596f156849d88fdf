/*
 * Copies the frame rate to the display once, on creation, and leaves the vertical sync count alone
 * unless forceVSyncOff is set.
 */
namespace Salto.Foundation.Versions;

/// <summary>Applies the frame-rate configuration at start.</summary>
public sealed class AppConfig : Component
{
    public int targetFrameRate = 60;
    public bool forceVSyncOff;

    protected override void onCreate()
    {
        Display.targetFrameRate = targetFrameRate;
        if (forceVSyncOff)
            Display.verticalSyncCount = 0;
    }
}
