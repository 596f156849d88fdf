/*
 * Routes the create, start and enable callbacks to one abstract play(), each behind its own flag,
 * so an object with several flags set plays more than once.
 */
namespace Salto.Audio.Players;

/// <summary>Plays something at the chosen moments of its own life.</summary>
public abstract class ActivationPlayer : Component
{
    public bool playOnEnable = true;
    public bool onAwake;
    public bool playOnStart;
    public float delay;

    protected abstract void play();

    protected override void onCreate() => playIf(onAwake);

    protected override void onStart() => playIf(playOnStart);

    protected override void onEnable() => playIf(playOnEnable);

    void playIf(bool chosen)
    {
        if (chosen)
            play();
    }
}
