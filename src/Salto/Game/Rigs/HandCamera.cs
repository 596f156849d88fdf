using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;
using Salto.Platform.Drawing.Cameras;

namespace Salto.Game.Rigs;

/// <summary>Shakes a camera as if it were held by hand: random kicks that decay toward a rest pose.</summary>
public sealed class HandCamera : Component
{
    public Camera camera = null!;

    // The chance of a kick in each frame, and its size.
    public float moveShakeFrequency = 1;
    public float rotateShakeFrequency = 1;
    public float zoomShakeFrequency = 1;
    public VariedVector3 moveShakeAmount = new();
    public VariedQuaternion rotateShakeAmount = new();
    public VariedValue zoomShakeAmount = new();

    // The share of a kick that decays in each frame.
    public float moveReturnSpeed = 0.25f;
    public float rotateReturnSpeed = 0.25f;
    public float zoomReturnSpeed = 0.25f;

    // The share of its present pose that the camera keeps in each frame.
    public float moveSmoothness = 0.5f;
    public float rotateSmoothness = 0.5f;
    public float zoomSmoothness = 0.5f;

    readonly TransformValues targetTransformValues = new();
    readonly TransformValues effectedTransformValues = new();
    float originalZoom;
    float effectedZoom;

    float zoom
    {
        get => camera.orthographic ? camera.orthographicSize : camera.fieldOfView;
        set
        {
            if (camera.orthographic)
                camera.orthographicSize = value;
            else
                camera.fieldOfView = value;
        }
    }

    public void setTarget(Transform to)
    {
        targetTransformValues.copyFrom(to);
        effectedTransformValues.copyFrom(to);
    }

    protected override void onStart()
    {
        setTarget(transform);
        originalZoom = effectedZoom = zoom;
    }

    protected override void onFrame()
    {
        var (rest, shaken) = (targetTransformValues, effectedTransformValues);
        if (kicks(moveShakeFrequency))
            shaken.position = transform.position + moveShakeAmount.value;
        if (kicks(rotateShakeFrequency))
            shaken.rotation = transform.rotation * rotateShakeAmount.value;
        if (kicks(zoomShakeFrequency))
            effectedZoom += zoomShakeAmount.value;

        shaken.position = Vector3.Lerp(shaken.position, rest.position, moveReturnSpeed);
        shaken.rotation = Quaternion.Lerp(shaken.rotation, rest.rotation, rotateReturnSpeed);
        effectedZoom = Scalar.lerp(effectedZoom, originalZoom, zoomReturnSpeed);

        transform.position = Vector3.Lerp(shaken.position, transform.position, moveSmoothness);
        transform.rotation = Quaternion.Lerp(shaken.rotation, transform.rotation, rotateSmoothness);
        zoom = Scalar.lerp(effectedZoom, zoom, zoomSmoothness);
    }

    static bool kicks(float chance) => chance > 0 && Rng.value < chance;
}
