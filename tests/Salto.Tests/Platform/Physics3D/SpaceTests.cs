/*
 * Drops balls into a Space3D that is scaled and moved, and checks that physics there runs in the
 * space's own units and that wind reaches the ball inside its trigger, not the one beside it.
 */
using Salto.Character.Wind;
using Salto.Platform.Physics3D;

namespace Salto.Tests.Platform.Physics3D;

public class SpaceTests
{
    [Fact]
    public void ballsRestInAMovingScaledSpaceAndWindLiftsOnlyThoseInside()
    {
        using var app = new TestApp();
        var machine = app.add(new Space3D()).sceneObject;
        machine.transform.localScale = new Vector3(50);
        // The centre at -0.5 with a height of 1 puts the floor's top at 0, so a ball of radius 0.3
        // comes to rest at 0.3.
        machine.addChild("Floor").add(new BoxCollider3D { center = new Vector3(0, -0.5f, 0), size = new(9, 1, 9) });
        var capsule = machine.addChild("Wind").add(new CapsuleCollider3D { isTrigger = true, height = 4 });
        var wind = capsule.sceneObject.add(
            new WindArea { collider = capsule, force = new Vector3(0, 20, 0), enabled = false });
        var inside = ball(machine, 0.7f);
        var outside = ball(machine, -2);

        app.runFor(1);
        machine.transform.position = new Vector3(500, 0, 0);
        app.runFor(1);
        Assert.Equal(0.3, inside.localPosition.Y, 0.03);
        // 0.7 times the scale of 50 is 35, and the move adds 500: the ball was carried along.
        Assert.Equal(535, inside.position.X, 1.0);

        wind.enabled = true;
        app.runFor(0.5);
        Assert.True(inside.localPosition.Y > 1);
        Assert.Equal(0.3, outside.localPosition.Y, 0.03);

        // One ball goes while the wind is on, then the whole space sleeps and wakes; the other
        // must still rest where it was.
        inside.sceneObject.destroy();
        machine.setActive(false);
        app.run();
        machine.setActive(true);
        app.runFor(0.5);
        Assert.Equal(0.3, outside.localPosition.Y, 0.03);
        machine.destroy();
        app.run(2);
    }

    static Transform ball(SceneObject machine, float x)
    {
        var ball = machine.addChild("Ball");
        ball.transform.localPosition = new Vector3(x, 2, 0);
        ball.add(new SphereCollider3D { radius = 0.3f });
        return ball.add<Body3D>().transform;
    }
}
