namespace Salto.Game.Replay;

/// <summary>Marks a picture that is laid over the game for promotional screenshots.</summary>
public sealed class ScreenshotOverlay : Component
{
    public bool hideCanvases;
}
