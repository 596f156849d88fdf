namespace Salto.Platform.Scenes;

/// <summary>A shipped scene: the builder whose new root objects become the scene's.</summary>
public sealed record SceneRecipe(string path, Action build)
{
    public string name => ContentLibrary.lastName(path);
}
