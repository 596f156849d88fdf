using System.Diagnostics.CodeAnalysis;

namespace Salto.Platform.Scenes;

/// <summary>Tests references that may be empty or may have outlived what they refer to.</summary>
public static class Liveness
{
    public static bool isAlive([NotNullWhen(true)] this Component? component) => component is { isDestroyed: false };

    public static bool isAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { isDestroyed: false };

    public static bool isAlive([NotNullWhen(true)] this Transform? transform) =>
        transform is { sceneObject.isDestroyed: false };
}
