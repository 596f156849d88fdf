namespace Salto.Platform.Scenes;

/// <summary>A tree of scene objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string path)
    {
        this.path = path;
        name = ContentLibrary.lastName(path);
    }

    public string path { get; }

    public string name { get; }

    public bool isLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> roots => rootList;

    internal List<SceneObject> rootList { get; } = [];
}
