using System.Reflection;

namespace Salto.Platform.Storage;

/// <summary>All that ships with a game, by resource path: scenes, templates, files and assets made in code.</summary>
/// <remarks>
/// Filled once, then shared by any number of apps on any threads, so assets must not change after they are made.
/// Paths are only keys: none can lead to a file outside.
/// </remarks>
public sealed class ContentLibrary
{
    readonly Dictionary<(Type type, string path), Lazy<object>> assets = [];
    readonly List<Func<string, object?>> families = [];
    readonly List<SceneRecipe> scenes = [];

    /// <summary>In the order added; the first is the one that the game boots into.</summary>
    public IReadOnlyList<SceneRecipe> sceneRecipes => scenes;

    /// <summary>Adds a scene, which is loaded by its path or by the path's last name.</summary>
    public void addScene(string path, Action build) => scenes.Add(new SceneRecipe(path, build));

    /// <summary>Adds a template, named by the path's last name.</summary>
    public void addTemplate(string path, Action<SceneObject> build) =>
        add(path, () => new Template(lastName(path), build));

    /// <summary>Adds an asset that is made when it is first loaded.</summary>
    public void add<T>(string path, Func<T> make) where T : class => assets[(typeof(T), path)] = new Lazy<object>(make);

    /// <summary>Adds assets too many to list; <paramref name="find"/> answers null for a path not its own.</summary>
    public void addFamily<T>(Func<string, T?> find) where T : class => families.Add(find);

    /// <summary>Adds a text file.</summary>
    public void addText(string path, string text) => add(path, () => System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Adds an assembly's embedded files, each under its name with and without the extension.</summary>
    public void addFiles(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            var path = name.Replace('\\', '/');
            add(path, () => readEmbedded(assembly, name));
            assets[(typeof(byte[]), Path.ChangeExtension(path, null))] = assets[(typeof(byte[]), path)];
        }
    }

    public T? load<T>(string path) where T : class
    {
        if (assets.TryGetValue((typeof(T), path), out var asset))
            return (T)asset.Value;

        foreach (var family in families)
        {
            if (family is Func<string, T?> find && find(path) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The paths of the assets of one type that were added one by one.</summary>
    public IEnumerable<string> pathsOf<T>() => assets.Keys.Where(key => key.type == typeof(T)).Select(key => key.path);

    internal static string lastName(string path) => path[(path.LastIndexOf('/') + 1)..];

    static byte[] readEmbedded(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
