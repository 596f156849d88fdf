/*
 * Checks what surrounds a character and acts on it: water, directional drag, trampolines and wind.
 * A test creates a stepped app, places crates or markers in it, adds the component under test and
 * runs frames until the effect shows on a body or a field. Gravity is switched off where it would
 * disturb the velocity or rotation being tested.
 */
using Salto.Character.Forces;
using Salto.Character.Trampolines;
using Salto.Character.Water;
using Salto.Character.Wind;
using Salto.Platform.Drawing.Particles;
using Salto.Platform.Physics2D;
using static Salto.Tests.Platform.Physics2D.Yard;

namespace Salto.Tests.Character;

public class SurroundingsTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void waterSplashesBrakesAndLiftsEveryBodyOfATree(bool lowDetail, bool foams)
    {
        using var app = steppedApp();
        // The switch is static and would carry over from one case to the next, so both cases set
        // it.
        WaterEffects.DISABLE_TEXTURE_SHEETS = lowDetail;
        var (splash, foam) = (app.add(new ParticleEmitter { style = new() { burst = 3 } }), app.add(new ParticleEmitter()));
        app.add(new WaterSystem());
        app.add(new WaterEffects { splashEffects = [splash], foamEffect = foam });
        var body = crate(0, 3);
        var sinker = crate(3, 3, body.transform);
        // The override replaces the lift of 15 for this one body, so it sinks while its parent
        // floats.
        sinker.sceneObject.add(new DynamicDrag2DValueOverride { overrideWaterLiftPower = true });
        var drag = body.sceneObject.add(new DynamicDrag2D
        {
            recursive = true,
            waterTrigger = block(new Vector2(0, -20), new Vector2(20, 40), isTrigger: true),
            waterLiftPower = new Vector2(0, 15),
            waterDrag = new() { linearDrag = 4 },
        });

        Assert.True(app.runUntil(() => drag.waterContactAmount == 1));
        // A splash bursts 3 particles and both bodies of the tree enter the water, which makes 6.
        // Foam appears only in full detail.
        Assert.Equal((6, foams), (splash.particleCount, foam.particleCount > 0));
        app.runFor(4);
        Assert.Equal(0.5, body.position.Y, 0.3);
        // At a steady sinking speed the drag cancels gravity, so 4 * v = 9.81 and v is about 2.45
        // downwards.
        Assert.Equal(-9.81 / 4, sinker.velocity.Y, 0.05);
    }

    /// <summary>
    /// Upwards is the best direction here, so moving up gives 1, down 2 and sideways 3. A body at
    /// rest has no direction and keeps its own drag of 9. The length of 5 in optimalDir does not
    /// affect the result.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, -1, 2)]
    [InlineData(1, 0, 3)]
    [InlineData(0, 0, 9)]
    public void directionalDragDependsOnTheWayTheBodyMoves(float x, float y, float expected)
    {
        using var app = steppedApp(gravity: false);
        var body = crate(0, 0);
        (body.velocity, body.linearDrag) = (new Vector2(x, y), 9);
        body.sceneObject.add(new DynamicDirectionalDrag2D
        {
            optimalDir = new Vector2(0, 5),
            airDrag = new() { bestDrag = 1, backwardsDrag = 2, worstDrag = 3 },
        });
        app.run();
        Assert.Equal(expected, body.linearDrag, 1e-4);
    }

    /// <summary>
    /// The toggle writes its choice into the lift power of the drag on the same body: the
    /// over-limit value when upright, the other when upside down.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, -1)]
    public void theLiftCanDependOnWhichWayUpTheBodyIs(float angle, int lift)
    {
        using var app = steppedApp(gravity: false);
        var body = crate(0, 0).sceneObject;
        body.transform.rotation = Rotations.aboutZ(angle);
        var drag = body.add<DynamicDrag2D>();
        body.add(new AngularToggleWaterLift2D
        {
            waterLiftWhenOverLimit = Vector2.UnitY,
            waterLiftWhenUnderLimit = -Vector2.UnitY,
        });
        app.run(2);

        Assert.Equal(new Vector2(0, lift), drag.waterLiftPower);
    }

    /// <summary>
    /// The boost raises the amount to 10 * 3 = 30. The second activation at 0.8 seconds neither
    /// triples it again nor restarts the second, so at 1.1 seconds the amount is already 10 * 0.1 =
    /// 1.
    /// </summary>
    [Fact]
    public void aBoostLastsOneSecondFromItsFirstActivation()
    {
        using var app = steppedApp();
        var push = app.add(new TriggerForce2D { amount = 10 });
        var trampoline = app.add(new Trampoline
        {
            edges = [marker(0, 0), marker(8, 0)],
            jumpTriggers = [push],
            jumpTriggerDeactivateAmount = 0.1f,
            boostMultiply = 3,
        });
        trampoline.activateJumpBoost();
        app.runFor(0.8);
        trampoline.activateJumpBoost();
        Assert.Equal(30, push.amount);
        app.runFor(0.3);
        Assert.Equal(1, push.amount);
    }

    /// <summary>
    /// At x = 1, midway between the first two markers, the height is 1.5, but x = 3 takes the 2 of
    /// its nearer marker without blending. Past the outer markers the height stays that of the end
    /// one, 4 at x = 8 and 1 at x = -4, while the normalized position is not clamped and reaches
    /// -2.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f, 0)]
    [InlineData(3, 2, 1.1f)]
    [InlineData(7, 4, 1)]
    [InlineData(8, 4, 1)]
    [InlineData(-4, 1, -2)]
    public void theBedsSurfaceFollowsItsMarkers(float x, float height, float normalized)
    {
        using var app = steppedApp();
        var trampoline = app.add(new Trampoline
        {
            edges = [marker(0, 0), marker(8, 0)],
            surfaceMarkers = [marker(0, 1), marker(2, 2), marker(5, 3), marker(7, 4)],
        });
        var at = new Vector3(x, 0, 0);
        Assert.Equal((height, normalized), (trampoline.getSurfaceY(at), trampoline.getNormalizedXposition(at)));
    }

    /// <summary>
    /// Removing a wind that was never set changes nothing. The second wind replaces the first, so
    /// gravity gains 2 sideways and not 7, and the last removal restores it exactly.
    /// </summary>
    [Fact]
    public void windsReplaceEachOtherAndLeaveGravityAsItWas()
    {
        using var app = steppedApp();
        var calm = World2D.gravity;
        GeneralWind.remove();
        GeneralWind.setTo(new Vector2(5, 0));
        GeneralWind.setTo(new Vector2(2, 0));
        Assert.Equal(calm + new Vector2(2, 0), World2D.gravity);
        GeneralWind.remove();
        Assert.Equal(calm, World2D.gravity);
    }

    static Transform marker(float x, float y) => place("Marker", new Vector2(x, y)).transform;
}
