/*
 * Checks casts, collider shapes, and the collision and trigger messages of the 2D physics. Tests
 * lay out blocks and crates with the Yard helpers in a stepped app, then query the world directly
 * or run it and read what an Ear heard. An Ear sits on an object and writes down the messages in
 * order.
 */
using Salto.Platform.Physics2D;
using static Salto.Tests.Platform.Physics2D.Yard;

namespace Salto.Tests.Platform.Physics2D;

public class ContactTests
{
    /// <summary>
    /// A distance of -1 stands for no hit. With radius 0.5 at x = 1.3 the circle meets the corner
    /// at (1, 0): it is 0.3 to the side, so its centre stops √(0.25 - 0.09) = 0.4 above, after 2.6.
    /// A cast that starts inside the block hits at once, where it started.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 3, 0, 0)]
    [InlineData(0.4f, 0, 3, 2.6f, 0, 0)]
    [InlineData(0.5f, 1.3f, 3, 2.6f, 1, 0)]
    [InlineData(0, 0, -0.5f, 0, 0, -0.5f)]
    [InlineData(0, 1.3f, 3, -1, 0, 0)]
    public void castsFindTheNearestSolid(float radius, float x, float y, float distance, float hitX, float hitY)
    {
        using var app = steppedApp();
        // The top of this block is at 0. The one below is solid but further off, and the two above
        // must be passed over, one as a trigger and one for its layer.
        block(new Vector2(0, -1), new Vector2(2, 2));
        block(new Vector2(0, -4), new Vector2(2, 2));
        block(new Vector2(0, 1), new Vector2(9, 1), isTrigger: true);
        block(new Vector2(0, 2), new Vector2(9, 1)).sceneObject.layer = 5;

        var found = World2D.circleCast(new Vector2(x, y), radius, -Vector2.UnitY, 20, LayerMask.of(0), out var hit);

        Assert.Equal(distance >= 0, found);
        if (found)
        {
            Assert.Equal(distance, hit.distance, 1e-4);
            assertNear(new Vector2(hitX, hitY), hit.point);
        }
    }

    [Fact]
    public void shapesHonourOffsetRotationAndScale()
    {
        using var app = steppedApp();
        var box = block(new Vector2(10, 0), new Vector2(2, 1), isTrigger: true);
        box.offset = Vector2.UnitX;
        box.transform.localScale = new Vector3(-2, 1, 1);
        box.transform.rotation = Rotations.aboutZ(90);

        // Scaled by -2, the offset is (-2, 0) and the size 4 × 1. The quarter turn takes the
        // centre to (10, -2), so the box spans x from 9.5 to 10.5 and y from -4 to 0.
        Assert.True(box.contains(new Vector2(10.4f, -3.9f)));
        Assert.False(box.contains(new Vector2(10.6f, -1)));
        assertNear(new Vector2(9.5f, -4), box.bounds.min.xy());
    }

    [Fact]
    public void aCollisionCarriesTheSpeedBeforeImpactAndItsListenerMayChangeTheWorld()
    {
        using var app = steppedApp(gravity: false);
        var ground = floor();
        var body = crate(0, 2);
        body.velocity = new Vector2(0, -5);
        // Switches the ground off from inside the message, while the collision is being reported;
        // the parting then has to be heard too.
        var ear = body.sceneObject.add(new Ear { onMeeting = () => ground.enabled = false });
        app.runFor(1);

        Assert.Equal(["meet", "part"], ear.heard);
        Assert.Same(ground, ear.first.other);
        // The ground's velocity less the crate's before the impact: 0 - (-5) = 5.
        assertNear(new Vector2(0, 5), ear.first.relativeVelocity);
        assertNear(Vector2.UnitY, ear.first.firstContact.normal);
    }

    [Fact]
    public void triggersSeeKinematicBodiesAndTellBothSides()
    {
        using var app = steppedApp();
        var area = block(Vector2.Zero, Vector2.One, isTrigger: true).sceneObject.add<Ear>();
        var body = crate(-1.6f, 0);
        (body.kinematic, body.velocity) = (true, new Vector2(50, 0));
        var visitor = body.sceneObject.add<Ear>();
        // At 1 m a step the crate stands at -0.6, 0.4, 1.4 and 2.4. The two overlap while it is
        // within 1 of the centre, which gives one enter, one stay and one exit.
        app.run(4);

        Assert.Equal(["enter", "stay", "exit"], area.heard);
        Assert.Equal(area.heard, visitor.heard);
    }

    [Fact]
    public void ignoredAndDoomedCollidersStopNothing()
    {
        using var app = steppedApp();
        var ground = floor();
        var resting = crate(0, 0.5f);
        app.runFor(0.5);
        // The crate already rests on the floor, so ignoring the pair has to end a contact that
        // exists.
        World2D.ignoreCollision(ground, resting.get<Collider2D>()!);
        var twin = resting.sceneObject.clone();
        twin.get<Collider2D>()!.destroy();
        app.runFor(1);

        // A free fall of one second covers about 5 m, from 0.5 to -4.5, so neither the floor nor
        // the twin in the same place held it up.
        assertNear(new Vector2(0, -4.5f), resting.position, 0.1f);
    }

    sealed class Ear : Component, ICollisionListener2D, ITriggerListener2D
    {
        public readonly List<string> heard = [];
        public Action? onMeeting;
        /// <summary>
        /// Overwritten at each collision that begins, so it holds the latest one.
        /// </summary>
        public Collision2D first;

        public void onCollisionEnter(Collision2D collision)
        {
            heard.Add("meet");
            first = collision;
            onMeeting?.Invoke();
        }

        public void onCollisionExit(Collision2D collision) => heard.Add("part");

        public void onTriggerEnter(Collider2D other) => heard.Add("enter");

        public void onTriggerStay(Collider2D other) => heard.Add("stay");

        public void onTriggerExit(Collider2D other) => heard.Add("exit");
    }
}
