/*
 * Records which kind of game is on, for how many players and whether over a network, in plain
 * fields read through the singleton. The setters all end in set, which raises no event. Code that
 * acts on the mode therefore has to read it after the setter has run.
 */
using Salto.Foundation.Singletons;

namespace Salto.Game.Modes;

/// <summary>Tells the scene which kind of game is being played, and by how many.</summary>
public sealed class GameMode : SingletonComponent<GameMode>
{
    public enum Mode { SinglePlayer, Multiplayer_Simultaneous, Multiplayer_HotSeat, Multiplayer_Challenge }

    public Mode mode;
    public bool networked;
    public int playerAmount = 1;

    public void setAsSinglePlayer(bool networked) => set(Mode.SinglePlayer, playerAmount, networked);

    public void setAsSimultaneousMultiPlayer(int playerAmount, bool networked) =>
        set(Mode.Multiplayer_Simultaneous, playerAmount, networked);

    public void setAsHotSeatMultiPlayer(int playerAmount, bool networked) =>
        set(Mode.Multiplayer_HotSeat, playerAmount, networked);

    public void setAsMultiPlayerChallenge(int playerAmount, bool networked) =>
        set(Mode.Multiplayer_Challenge, playerAmount, networked);

    void set(Mode to, int players, bool overNetwork)
    {
        mode = to;
        playerAmount = players;
        networked = overNetwork;
    }
}
