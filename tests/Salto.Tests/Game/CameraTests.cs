/*
 * Tests the 3D rig, the 2D camera, device tilt, hand shake and screen shape adjustments. The
 * subject and target transforms act as things to follow, as limits or as the root to turn,
 * depending on the test. Most tests place them, run some frames and compare the camera's pose or
 * view. The rig method builds the 3D setup with its two presets. Many expected numbers are the
 * result of one eased frame, so they depend on the frame length TestApp uses.
 */
using Salto.Foundation.Variation;
using Salto.Game.Cameras;
using Salto.Game.Rigs;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Widgets;

namespace Salto.Tests.Game;

public sealed class CameraTests : IDisposable
{
    readonly TestApp app = new();
    readonly Transform subject = new SceneObject("Subject").transform;
    readonly Transform target = new SceneObject("Target").transform;

    public void Dispose() => app.Dispose();

    [Fact]
    public void theRigJumpsOnceToTheMidpointAndEasesAfterwards()
    {
        var controller = rig();
        target.position = new Vector3(8, 4, 0);
        controller.secondaryFollow = target;
        controller.focusImmediatelyOnNextFrame();
        app.run();
        Assert.Equal(new Vector3(4, 2, 0), controller.targetTransform.position);

        subject.position = new Vector3(8, 0, 0);
        app.run();
        // The midpoint moves from X 4 to 8, and one frame covers three quarters of that way. A
        // second jump would give 8.
        Assert.Equal(7, controller.targetTransform.position.X, 0.001);
    }

    [Fact]
    public void theMarkersAreTheUpperLeftAndLowerRightCorners()
    {
        subject.position = new Vector3(-5, 10, 0);
        target.position = new Vector3(5, 2, 0);
        // The marker called minLimit holds the larger Y, so the limits are read as corners: X from
        // -5 to 5 and Y from 2 to 10.
        var controller = rig(made => (made.minLimit, made.maxLimit) = (subject, target));

        Assert.Equal(new Vector3(-5, 10, 0), controller.capToLimits(new Vector3(-99, 99, 0), true));
        Assert.Equal(new Vector3(5, 2, 0), controller.capToLimits(new Vector3(99, -99, 0), true));
        Assert.Equal(new Vector3(1, 3, 0), controller.capToLimits(new Vector3(1, 3, 0), true));
    }

    [Fact]
    public void presetsAreCutOrEasedToAndUnknownOnesIgnored()
    {
        var controller = rig();
        controller.cutToPreset("near");
        controller.transitionToPreset("far");
        // An unknown name must not stop the transition in progress. From near to far, both
        // distance and field of view change by 20, and one frame covers a twentieth: 10 to 11 and
        // 20 to 21.
        controller.cutToPreset("nowhere");
        app.run();

        Assert.Equal(-11, controller.targetCamera.transform.localPosition.Z, 0.001);
        Assert.Equal(21, controller.targetCamera.fieldOfView, 0.001);
    }

    [Fact]
    public void theZoomingCameraWidensUntilBothSubjectsAreInView()
    {
        var eye = new SceneObject("Eye");
        eye.transform.position = new Vector3(0, 0, -20);
        var camera = eye.add(new Camera { fieldOfView = 10 });
        target.position = new Vector3(0, 12, 0);
        // The subjects differ in height only, so the mix is set to 1 to make height decide the
        // zoom.
        eye.add(new CameraController2D { follow = subject, secondaryFollow = target, zoomWidthHeightMix = 1 });
        app.run(30);

        // Both subjects end up about a tenth of the screen away from the lower and upper edges.
        Assert.InRange(camera.worldToViewport(subject.position).Y, 0.05, 0.15);
        Assert.InRange(camera.worldToViewport(target.position).Y, 0.85, 0.95);
    }

    [Fact]
    public void theRigTiltsALittleWithTheDeviceAndDriftsBackWhenThatRests()
    {
        subject.localEulerAngles = new Vector3(8, -14, 0);
        app.add(new GyroCamera { root = target, lookAtReference = subject });
        app.run(5);
        Assert.Equal(0, tilt(), 0.01);

        // The pointer stands in for the device's tilt. Once it rests, the rig must drift back
        // within 8 seconds although the pointer stays in its corner.
        app.input.movePointer(Display.size);
        app.run();
        Assert.InRange(tilt(), 0.2, 5);
        app.runFor(8);
        Assert.Equal(0, tilt(), 0.01);

        // The distance between two unit vectors is close to the angle in radians when that is
        // small, so this gives degrees nearly enough for these limits.
        float tilt() => Vector3.Distance(target.forward, Vector3.UnitZ) * Scalar.RadToDeg;
    }

    [Fact]
    public void aHandHeldCameraShakesAndComesBackToRest()
    {
        var camera = app.add(new Camera { fieldOfView = 30 });
        var hand = camera.sceneObject.add(new HandCamera
        {
            camera = camera,
            moveShakeAmount = { x = new VariedValue(1) },
            rotateShakeAmount = { eulerZ = new VariedValue(4) },
            zoomShakeAmount = new VariedValue(2),
        });
        app.run();
        // The first frame reaches 0.375 of each amount: 0.375 of 1, 1.5 of 4, and 0.75 of 2 on top
        // of 30.
        Assert.Equal((0.375, 1.5, 30.75), pose());

        hand.moveShakeFrequency = hand.rotateShakeFrequency = hand.zoomShakeFrequency = 0;
        app.run(60);
        Assert.Equal((0, 0, 30), pose());

        (double, double, double) pose() => (
            Math.Round(camera.transform.position.X, 3),
            Math.Round(Scalar.deltaAngle(0, camera.transform.eulerAngles.Z), 2),
            Math.Round(camera.fieldOfView, 3));
    }

    /// <summary>
    /// At a height of 960 a 9:16 picture is 540 wide, which is 0.75 of 720. A screen of 400 is
    /// narrower than that and is used in full.
    /// </summary>
    [Theory]
    [InlineData(720, 0.75)]
    [InlineData(400, 1)]
    public void aPortraitCameraGetsBarsOnAWiderScreen(int screenWidth, double share)
    {
        var camera = app.add(new Camera());
        camera.sceneObject.add<ForcePortraitCamera>();
        app.app.resize(screenWidth, 960);
        app.run();

        Assert.Equal(share, camera.viewport.width, 0.001);
        Assert.Equal(0.5, camera.viewport.center.X, 0.001);
    }

    [Theory]
    [InlineData(960, 0)]
    [InlineData(1170, 0.05f)]
    public void onlyATallScreenKeepsMargins(int screenHeight, float margin)
    {
        app.app.resize(540, screenHeight);
        var content = app.add(new Widget());
        app.add(new UltraWideScreenModifier { content = content });

        Assert.Equal((new Vector2(0, margin), new Vector2(1, 1 - margin)), (content.anchorMin, content.anchorMax));
    }

    [Fact]
    public void aPeekLooksAwayForItsTime()
    {
        var eye = app.add(new Camera()).sceneObject;
        var controller = eye.add(new CameraController2D { follow = subject });
        app.run();

        controller.peekTwoPositions(new Vector3(4, 0, 0), new Vector3(8, 0, 0), time: 1, autozoom: false);
        app.runFor(0.9);
        // The camera looks at 6, the middle of the two positions, until its second is over, and
        // then returns to the subject at 0.
        Assert.Equal(6, eye.transform.position.X, 0.01);
        app.runFor(0.5);
        Assert.Equal(0, eye.transform.position.X, 0.01);
    }

    CameraController3D rig(Action<CameraController3D>? configure = null)
    {
        var root = new SceneObject("Rig");
        foreach (var (name, distance, fov) in new[] { ("near", 10, 20), ("far", 30, 40) })
            root.addChild(name).add(new Camera3DPreset { fov = fov }).transform.localPosition = new(0, 0, -distance);

        var eye = root.addChild("Eye");
        eye.add<Camera>();
        var controller = new CameraController3D { targetTransform = root.transform, follow = subject };
        // Configuration comes before the controller is added to the scene, so limits are in place
        // by the time it starts.
        configure?.Invoke(controller);
        return eye.add(controller);
    }
}
