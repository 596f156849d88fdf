namespace Salto.Platform.Drawing.Cameras;

/// <summary>Scenery that is placed for the camera just before each picture, and so costs nothing unseen.</summary>
public abstract class CameraFollower : Component
{
    protected internal abstract void follow(in Viewpoint view);

    protected override void onEnable() => Stage.current.followers.Add(this);

    protected override void onDisable() => Stage.current.followers.Remove(this);
}
