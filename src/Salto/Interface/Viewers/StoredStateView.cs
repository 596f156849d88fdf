namespace Salto.Interface.Viewers;

/// <summary>A part of a page that shows stored state and can read it again; <see cref="FollowsStoredState"/> asks.</summary>
public interface StoredStateView
{
    /// <summary>Shows the state as it is stored now. Called often: it must change nothing but what is shown.</summary>
    void showStoredState();
}
