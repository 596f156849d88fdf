namespace Salto.Character.Bodies;

/// <summary>The snapshots of all the movable props under one object, collected at start.</summary>
public sealed class Rigidbody2DStates : Component
{
    List<Rigidbody2DState> states = [];

    public void recordStates() => states.ForEach(state => state.recordState());

    public void returnStates() => states.ForEach(state => state.returnState());

    protected override void onStart() => states = [.. getAllInChildren<Rigidbody2DState>()];
}
