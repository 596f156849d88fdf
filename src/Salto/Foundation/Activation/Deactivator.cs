/*
 * Passes the flag of each life-cycle moment to deactivateIf, which switches the targets off when
 * it is set. Several flags may be set together, and nothing here switches a target back on.
 */
namespace Salto.Foundation.Activation;

/// <summary>Switches other objects off at chosen moments of its own life.</summary>
public sealed class Deactivator : Component
{
    public SceneObject?[] targets = [];
    public bool deactivateOnAwake;
    public bool deactivateOnStart;
    public bool deactivateOnEnable;
    public bool deactivateOnDisable;

    public void deactivateAll()
    {
        // Empty entries are skipped.
        foreach (var target in targets)
            target?.setActive(false);
    }

    protected override void onCreate() => deactivateIf(deactivateOnAwake);

    protected override void onStart() => deactivateIf(deactivateOnStart);

    protected override void onEnable() => deactivateIf(deactivateOnEnable);

    protected override void onDisable() => deactivateIf(deactivateOnDisable);

    void deactivateIf(bool wanted)
    {
        if (wanted)
            deactivateAll();
    }
}
