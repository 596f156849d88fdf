/*
 * Holds queued loads and unloads and works on the oldest each time advance is called. The queued
 * work comes back to load or unload, which change the world's scene list and active scene. A load
 * runs the builder inside the world's build, which wakes the new components, and only then raises
 * loaded.
 */
namespace Salto.Platform.Scenes;

/// <summary>Carries out an app's loads and unloads, one after another, at the start of a frame.</summary>
sealed class SceneLoads(SceneWorld world)
{
    readonly Queue<SceneLoad> waiting = new();

    public Action<Scene>? loaded { get; set; }

    public SceneLoad enqueue(int frames, Action work)
    {
        var load = new SceneLoad(frames, work);
        waiting.Enqueue(load);
        return load;
    }

    public void advance()
    {
        // Only peeked at, so an entry still counting its frames stays at the head and holds back
        // those behind it.
        if (!waiting.TryPeek(out var load))
            return;

        load.advance();
        if (load.isDone)
            waiting.Dequeue();
    }

    public Scene load(SceneRecipe recipe, bool additive)
    {
        if (!additive)
        {
            foreach (var old in world.scenes.ToArray())
                unload(old);
        }

        var scene = new Scene(recipe.path);
        world.scenes.Add(scene);
        if (!additive)
            world.activeScene = scene;
        world.build(() => build(scene, recipe));
        loaded?.Invoke(scene);
        return scene;
    }

    public void unload(Scene scene)
    {
        if (scene == world.lastingScene || !scene.isLoaded)
            return;

        // Cleared before any callback runs, so a nested unload of this scene returns at once.
        scene.isLoaded = false;
        world.scenes.Remove(scene);
        // Index 0 is the lasting scene: with others left this picks index 1, the earliest added,
        // and otherwise index 0.
        if (world.activeScene == scene)
            world.activeScene = world.scenes[Math.Min(1, world.scenes.Count - 1)];

        // Everything is disabled before anything is destroyed, so disable callbacks still find their neighbours.
        foreach (var root in scene.rootList.ToArray())
            root.setActive(false);
        foreach (var root in scene.rootList.ToArray())
            root.destroyNow();
    }

    void build(Scene scene, SceneRecipe recipe)
    {
        world.sceneUnderConstruction = scene;
        try
        {
            recipe.build();
        }
        catch
        {
            // Removes the half-built scene, then rethrows so that a queued load is marked as
            // failed.
            unload(scene);
            throw;
        }
        finally
        {
            world.sceneUnderConstruction = null;
        }
    }
}
