/*
 * Hooks into the library's contact callbacks, queues each meeting and parting during the step, and
 * passes them on when report is called. Every entry is told twice, once from each collider's side.
 * The filter callback also keeps apart pairs in which the first collider ignores the second.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Salto.Platform.Physics2D;

/// <summary>Holds the solver's contact news until the step is over, as the world is locked while it runs.</summary>
sealed class CollisionQueue
{
    readonly List<Collision2D> queue = new(32);

    public CollisionQueue(ContactManager contacts)
    {
        contacts.ContactFilter = mayCollide;
        contacts.BeginContact = begin;
        contacts.EndContact = end;
    }

    public void report()
    {
        // A listener that switches a collider off adds that collider's partings to the queue.
        for (var i = 0; i < queue.Count; i++)
        {
            tell(queue[i]);
            tell(queue[i].fromOtherSide());
        }

        queue.Clear();
    }

    /// <summary>
    /// Relies on rebuild having stored the collider in the fixture's tag.
    /// </summary>
    static Collider2D colliderOf(Fixture fixture) => (Collider2D)fixture.Tag;

    static bool mayCollide(Fixture a, Fixture b) => !colliderOf(a).ignores(colliderOf(b));

    static void tell(Collision2D collision)
    {
        // Partings are queued without contacts, so the count alone tells them from meetings.
        if (collision.contactCount > 0)
        {
            ContactListeners.tell<ICollisionListener2D, Collision2D>(
                collision.own, collision, static (listener, news) => listener.onCollisionEnter(news));
        }
        else
        {
            ContactListeners.tell<ICollisionListener2D, Collision2D>(
                collision.own, collision, static (listener, news) => listener.onCollisionExit(news));
        }
    }

    /// <summary>
    /// Fixture A becomes the own side and B the other, which fixes the sign of the velocity.
    /// </summary>
    static Collision2D describe(Contact contact) =>
        new(colliderOf(contact.FixtureA), colliderOf(contact.FixtureB))
        {
            relativeVelocity = (contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity)
                .fromSolver(),
        };

    bool begin(Contact contact)
    {
        contact.GetWorldManifold(out var towardsOther, out var points);
        // The library's normal points from A to B, but A is pushed the opposite way.
        var normal = -towardsOther.fromSolver();
        // Two points are stored regardless; contactCount says how many of them count.
        queue.Add(describe(contact) with
        {
            contactCount = contact.Manifold.PointCount,
            firstContact = new Contact2D(points[0].fromSolver(), normal),
            secondContact = new Contact2D(points[1].fromSolver(), normal),
        });
        // True keeps the contact active.
        return true;
    }

    void end(Contact contact) => queue.Add(describe(contact));
}
