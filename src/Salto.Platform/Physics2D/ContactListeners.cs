/*
 * Delivers one piece of news to the enabled listeners on the collider's object, then to those on
 * its body's object if that is another one.
 */
namespace Salto.Platform.Physics2D;

/// <summary>Passes contact news to the enabled listeners on a collider's object and on its body's object.</summary>
static class ContactListeners
{
    public static void tell<TListener, TNews>(Collider2D collider, TNews news, Action<TListener, TNews> call)
        where TListener : class
    {
        // Read before any listener runs, since a listener may detach the collider and clear its
        // owner.
        var bodyObject = collider.owner?.sceneObject;
        tellObject(collider.sceneObject, news, call);
        if (bodyObject != null && bodyObject != collider.sceneObject)
            tellObject(bodyObject, news, call);
    }

    static void tellObject<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> call)
        where TListener : class
    {
        var components = target.components;
        // The count is read on every pass, as listeners may change the list.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ isActiveAndEnabled: true } component and TListener listener))
                continue;

            // One failing listener is recorded and the rest still hear the news.
            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                CrashReports.record(exception, component);
            }
        }
    }
}
