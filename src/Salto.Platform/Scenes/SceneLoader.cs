namespace Salto.Platform.Scenes;

/// <summary>Loads and unloads the running app's scenes, by name or by path. An unknown one is logged.</summary>
public static class SceneLoader
{
    // Building takes one frame; those before it let a loading dialog reach the screen.
    const int FramesOfALoad = 3;

    /// <summary>The paths of all shipped scenes.</summary>
    public static IEnumerable<string> scenePaths => recipes.Select(recipe => recipe.path);

    public static IEnumerable<Scene> loadedScenes => world.scenes.Where(scene => scene != world.lastingScene);

    /// <summary>The scene that takes new objects without a parent.</summary>
    public static Scene activeScene
    {
        get => world.activeScene;
        set => world.activeScene = value.isLoaded ? value : world.activeScene;
    }

    /// <summary>Raised after a scene's create and enable callbacks, and before its start callbacks.</summary>
    public static event Action<Scene>? sceneLoaded
    {
        add => world.loads.loaded += value;
        remove => world.loads.loaded -= value;
    }

    static SceneWorld world => App.current.world;

    static IReadOnlyList<SceneRecipe> recipes => App.current.setup.content.sceneRecipes;

    public static bool exists(string name) => recipes.Any(recipe => recipe.name == name || recipe.path == name);

    /// <summary>The loaded scene of that name, if any.</summary>
    public static Scene? find(string name) =>
        loadedScenes.FirstOrDefault(scene => scene.name == name || scene.path == name);

    /// <summary>Loads at the start of the next frame; unless additive, in place of all loaded scenes.</summary>
    public static SceneLoad? load(string name, bool additive = false) => enqueueLoad(name, additive, frames: 1);

    /// <summary>Like <see cref="load"/>, but over a few frames.</summary>
    public static SceneLoad? loadAcrossFrames(string name, bool additive = false) =>
        enqueueLoad(name, additive, FramesOfALoad);

    /// <summary>Loads before it returns. For booting: never call it from a callback.</summary>
    public static Scene? loadNow(string name, bool additive = false) =>
        recipeOf(name) is { } recipe ? world.loads.load(recipe, additive) : null;

    /// <summary>Unloads at the start of the next frame. Null when no such scene is loaded.</summary>
    public static SceneLoad? unload(string name) =>
        find(name) is { } scene ? world.loads.enqueue(1, () => world.loads.unload(scene)) : null;

    /// <summary>Runs a builder like a scene's: no component that it adds gets a callback before it returns.</summary>
    public static void build(Action builder) => world.build(builder);

    static SceneLoad? enqueueLoad(string name, bool additive, int frames) =>
        recipeOf(name) is { } recipe ? world.loads.enqueue(frames, () => world.loads.load(recipe, additive)) : null;

    static SceneRecipe? recipeOf(string name)
    {
        var recipe = recipes.FirstOrDefault(recipe => recipe.name == name || recipe.path == name);
        if (recipe == null)
            Log.error($"There is no scene named \"{name}\".");
        return recipe;
    }
}
