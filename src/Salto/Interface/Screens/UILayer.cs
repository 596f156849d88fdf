namespace Salto.Interface.Screens;

/// <summary>A part of the interface that several screens share, switched with them and without events.</summary>
public sealed class UILayer : UIElement
{
    public new void show() => sceneObject.setActive(true);

    public new void hide() => sceneObject.setActive(false);
}
