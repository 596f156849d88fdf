namespace Salto.Platform.Scenes;

/// <summary>The callbacks of a <see cref="Component"/>; each is named like its method, less the "on".</summary>
[Flags]
enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Resume = 1 << 9,
    Quit = 1 << 10,
    ParentChanged = 1 << 11,
    ChildrenChanged = 1 << 12,
}
