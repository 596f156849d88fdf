namespace Salto.Character.Followers;

/// <summary>Shows its object up to one round, from another on, or both; -1 leaves a bound unset.</summary>
public sealed class RoundObject : Component
{
    public int activeFromRound = -1;
    public int activeToRound = -1;

    public void startRound(int num) =>
        sceneObject.setActive(
            (activeToRound >= 0 && num <= activeToRound) || (activeFromRound >= 0 && num >= activeFromRound));
}
