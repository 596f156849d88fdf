namespace Salto.Interface.Viewers;

/// <summary>
/// A part of a screen that shows stored state and can read it again; the screen's <see cref="FollowsStoredState"/>
/// asks when the screen is shown and whenever the store changes while it is up.
/// </summary>
public interface IStoredStateView
{
    /// <summary>
    /// Shows the state as it is stored now. Called often: it must change nothing but what is shown, and restart no
    /// count or sound for a value that stayed the same.
    /// </summary>
    void showStoredState();
}
