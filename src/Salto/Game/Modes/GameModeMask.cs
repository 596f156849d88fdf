namespace Salto.Game.Modes;

/// <summary>A set of game modes.</summary>
[Cloned]
public sealed class GameModeMask
{
    public bool singlePlayer = true;
    public bool multiplayerSimultaneous = true;
    public bool multiplayerHotSeat = true;
    public bool multiplayerChallenge = true;

    /// <summary>Whether the current mode is in the set; true in a scene that has no mode.</summary>
    public bool isActive() => !GameMode.hasInstance || GameMode.i.mode switch
    {
        GameMode.Mode.SinglePlayer => singlePlayer,
        GameMode.Mode.Multiplayer_Simultaneous => multiplayerSimultaneous,
        GameMode.Mode.Multiplayer_HotSeat => multiplayerHotSeat,
        _ => multiplayerChallenge,
    };
}
