using Salto.Platform.Physics2D;

namespace Salto.Game.Score;

/// <summary>Scores an event for the first body that passes through it, and then not until it is reset.</summary>
public sealed class ArcadeScoreTrigger : Component, ITriggerListener2D
{
    public LayerMask hitLayers;
    public string scoreEventId = "";
    public string customMessage = "";
    public bool triggered;

    public void onTriggerEnter(Collider2D other)
    {
        if (triggered || scoreEventId == "" || !hitLayers.contains(other.sceneObject.layer))
            return;

        ArcadeScore.i.reportScoreEvent(scoreEventId, customMessage: customMessage);
        triggered = true;
    }

    public void reset() => triggered = false;
}
