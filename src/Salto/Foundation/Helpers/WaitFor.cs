namespace Salto.Foundation.Helpers;

/// <summary>Waits for use inside routines.</summary>
public static class WaitFor
{
    public static IEnumerable<Wait> Frames(int frameCount)
    {
        for (var frame = 0; frame < frameCount; frame++)
            yield return Wait.frame;
    }
}
