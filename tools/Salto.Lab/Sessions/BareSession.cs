namespace Salto.Lab.Sessions;

/// <summary>An app with no scene and no providers, in which the caller builds what it needs.</summary>
public class BareSession : HeadlessSession
{
    public BareSession(ContentLibrary? content = null, long seed = 1) : base(content ?? new ContentLibrary(), seed) =>
        launch();

    /// <summary>Adds a component on a new root object, named like its class unless a name is given.</summary>
    public T add<T>(T component, string? name = null) where T : Component
    {
        app.makeCurrent();
        return new SceneObject(name ?? component.GetType().Name).add(component);
    }

    protected override void boot() { }
}
