/*
 * Keeps the gravity found at the first setTo and writes that plus the wind into the world's
 * gravity.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Wind;

/// <summary>A wind that blows on every 2D body alike, folded into gravity.</summary>
public static class GeneralWind
{
    public static Vector2 _currentWind => App.slot<State>().currentWind;

    public static void setTo(Vector2 wind)
    {
        var state = App.slot<State>();
        if (state.firstSet)
        {
            state.gravityBeforeWind = World2D.gravity;
            state.firstSet = false;
        }

        state.currentWind = wind;
        // Adds to the saved gravity, so winds replace each other: from (0, -10), wind (3, 0) then
        // (5, 0) gives (5, -10).
        World2D.gravity = state.gravityBeforeWind + wind;
    }

    public static void remove()
    {
        if (!App.slot<State>().firstSet)
            setTo(Vector2.Zero);
    }

    sealed class State
    {
        public Vector2 gravityBeforeWind;
        public Vector2 currentWind;
        public bool firstSet = true;
    }
}
