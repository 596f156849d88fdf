namespace Salto.Foundation.Helpers;

/// <summary>Operations on the object that carries a component.</summary>
public static class ComponentExtension
{
    /// <summary>The children stay active until they go at the end of the frame.</summary>
    public static void destroyAllChildren(this Component component)
    {
        foreach (var child in component.transform.children.ToArray())
            child.sceneObject.destroy();
    }
}
