/*
 * Names the clips and, through them, the animator's states. The playing state's name is also what
 * selects the figure's flair and face, so a new name without a case there gets the ordinary flair
 * and the focused face.
 */
namespace Salto.Content.Characters.Moves;

/// <summary>The figure's clips, which are also its animator's states.</summary>
public static class MoveNames
{
    public const string Stand = "stand";
    public const string Win = "win";
    /// <summary>
    /// From here to the re-jumps, no name has a flair of its own, so the figure looks focused until
    /// it flies.
    /// </summary>
    public const string Crouch = "crouch";
    public const string CrouchBack = "crouch back";
    public const string Run = "run";
    public const string FrontTakeoff = "front take-off";
    public const string BackTakeoff = "back take-off";
    public const string RunTakeoff = "run take-off";
    public const string ReJump = "re-jump";
    public const string ReJumpBack = "re-jump back";
    public const string Fly = "fly";
    public const string Open = "open";
    public const string Fall = "fall";
    public const string Tight = "tight";
    public const string Pike = "pike";
    public const string Layout = "layout";
    public const string Grab = "grab";
    public const string GrabOneLeg = "one-leg grab";
    public const string XOut = "x-out";
    public const string Spin = "spin";
    public const string Relaxed = "relaxed";
    public const string Land = "land";
    /// <summary>
    /// Both rolls also fall back to the ordinary flair.
    /// </summary>
    public const string RollForward = "roll forward";
    public const string RollBackward = "roll backward";
    public const string Slide = "slide";
    public const string Trip = "trip";
    public const string Hit = "hit";
}
