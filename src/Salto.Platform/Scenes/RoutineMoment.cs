namespace Salto.Platform.Scenes;

/// <summary>The places in a frame at which routines go on.</summary>
enum RoutineMoment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
