using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Drawing.Cameras;

/// <summary>Looks along its object's z axis and draws what it sees to the screen or a texture.</summary>
public sealed class Camera : Component
{
    const float FallbackFocusDistance = 30;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float fieldOfView = 26;

    public bool orthographic;

    /// <summary>Half the height of an orthographic picture, in metres.</summary>
    public float orthographicSize = 5;

    public float nearClip = 1;
    public float farClip = 240;

    /// <summary>The part of the target that it fills, from 0 to 1.</summary>
    public Rect viewport = new(0, 0, 1, 1);

    /// <summary>The layers that it sees; with none, it costs nothing and draws nothing.</summary>
    public LayerMask cullingMask = LayerMask.All;

    /// <summary>Cameras draw from the lowest depth to the highest, as they had it when they were enabled.</summary>
    public float depth;

    /// <summary>Off for a camera that draws over the ones before it.</summary>
    public bool showsSky = true;

    public RenderTexture? targetTexture;
    public RenderingPath renderingPath;

    /// <summary>The first camera that draws the world to the screen; of equals, the one enabled last.</summary>
    public static Camera? main
    {
        get
        {
            Camera? found = null;
            foreach (var camera in Stage.current.cameras)
            {
                bool showsWorld = camera.targetTexture is null && camera.cullingMask.bits != 0;
                if (showsWorld && (found is null || camera.depth == found.depth))
                    found = camera;
            }
            return found;
        }
    }

    public Shader? replacementShader { get; private set; }
    public string replacementTag { get; private set; } = "";

    public Rect pixelRect
    {
        get
        {
            float width = targetTexture?.width ?? Display.width;
            float height = targetTexture?.height ?? Display.height;
            return new Rect(viewport.x * width, viewport.y * height, viewport.width * width, viewport.height * height);
        }
    }

    public float aspect => pixelRect.width / MathF.Max(1, pixelRect.height);

    /// <summary>From the world to the cube from -1 to 1.</summary>
    public Matrix4x4 viewProjection => worldToCamera * projection;

    /// <summary>To the camera's own space, whatever its object's scale.</summary>
    public Matrix4x4 worldToCamera =>
        Matrix4x4.CreateTranslation(-transform.position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.rotation));

    public Viewpoint viewpoint
    {
        get
        {
            var (eye, forward) = (transform.position, transform.forward);
            float distance = forward.Z > 0.1f && eye.Z < 0 ? -eye.Z / forward.Z : FallbackFocusDistance;
            return new Viewpoint(eye, forward, transform.right, eye + forward * distance);
        }
    }

    internal bool isVertexLit => replacementShader is { } shader
        ? shader == Shader.VertexLit
        : renderingPath == RenderingPath.VertexLit;

    Matrix4x4 projection
    {
        get
        {
            float range = farClip - nearClip;
            float zoom = 1 / halfHeightAt(1);
            var matrix = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
            return orthographic
                ? matrix with { M33 = 2 / range, M43 = -(farClip + nearClip) / range, M44 = 1 }
                : matrix with { M33 = (farClip + nearClip) / range, M34 = 1, M43 = -2 * farClip * nearClip / range };
        }
    }

    /// <summary>Half the height of the picture, in metres, at a distance along the line of sight.</summary>
    public float halfHeightAt(float distance) =>
        orthographic ? orthographicSize : distance * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    public void setReplacementShader(Shader? shader, string tag) => (replacementShader, replacementTag) = (shader, tag);

    public bool sees(in Bounds bounds) => new Frustum(viewProjection).intersects(bounds);

    /// <summary>x and y from 0 to 1 across the picture; z is the distance ahead, negative behind.</summary>
    public Vector3 worldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, worldToCamera);
        float height = 2 * halfHeightAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(local.X / (height * aspect) + 0.5f, local.Y / height + 0.5f, local.Z);
    }

    public Vector3 viewportToWorld(Vector3 point)
    {
        float height = 2 * halfHeightAt(point.Z);
        var local = new Vector3((point.X - 0.5f) * height * aspect, (point.Y - 0.5f) * height, point.Z);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    /// <summary>x and y in pixels from the bottom left of the screen; z is the distance ahead.</summary>
    public Vector3 worldToScreen(Vector3 point)
    {
        var (share, area) = (worldToViewport(point), pixelRect);
        return new Vector3(area.x + share.X * area.width, area.y + share.Y * area.height, share.Z);
    }

    public Vector3 screenToWorld(Vector3 point)
    {
        var area = pixelRect;
        return viewportToWorld(new Vector3((point.X - area.x) / area.width, (point.Y - area.y) / area.height, point.Z));
    }

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public (Vector3 origin, Vector3 direction) screenRay(Vector2 pixel)
    {
        var origin = screenToWorld(new Vector3(pixel, nearClip));
        return (origin, Vector3.Normalize(screenToWorld(new Vector3(pixel, farClip)) - origin));
    }

    protected override void onEnable()
    {
        var cameras = Stage.current.cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.depth <= depth) + 1, this);
    }

    protected override void onDisable() => Stage.current.cameras.Remove(this);
}
