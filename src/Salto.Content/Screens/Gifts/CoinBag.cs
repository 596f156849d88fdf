using Salto.Audio.Effects;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Bonuses;
using Salto.Foundation.Helpers;
using Salto.Game.Coins;
using Salto.Game.Gameplay;
using Salto.Game.Modes;
using Salto.Game.Runs;
using Salto.Interface.Animations;
using Salto.Interface.Marks;
using Salto.Interface.Messages;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Physics2D;
using Salto.Platform.Tweens;

namespace Salto.Content.Screens.Gifts;

/// <summary>Hangs the hourly bag of coins over a run's first target, and pays it when that gameplay ends.</summary>
sealed class CoinBag : Component
{
    // Just over the head of a figure that stands on the target, so a jump that comes down there passes through it.
    const float Height = 2.1f;

    public HourlyCoinsManagerPickUpItem pickUp = null!;

    public static Template Template { get; } = new("Coin bag", build);

    public void runPrepared()
    {
        removeLeftover();
        var level = LevelDetails.i;
        if (level.runManager.run.checkPoints is [var first, ..])
            pickUp.createCollectable(first.transform.position + Vector3.UnitY * Height, level.transform);
    }

    public void gameplayEnded() => settle(InfiniteMode.isOn && !GameManager.i.modeManagerSinglePlayer._failedOrDead);

    public void gameplayCancelled() => settle(playGoesOn: false);

    void settle(bool playGoesOn)
    {
        removeLeftover();
        if (!pickUp.isItemCollected())
            return;

        // An endless run goes straight on to its next level, where a message would be in the way.
        pickUp.gotItemMessage.type = playGoesOn ? MessageBox.Type.SILENT : MessageBox.Type.OK;
        pickUp.giveHourlyCoins();
    }

    void removeLeftover()
    {
        if (pickUp.currentCollectable.isAlive())
            pickUp.currentCollectable.remove();
    }

    static void build(SceneObject root)
    {
        var look = root.addChild("Look");
        look.show(Mesh.shared("coin bag", describeBag), Material.Figure);
        look.add(new UIAnimationHover { posAmount = new Vector2(0, 0.08f), rotAmount = 7, rotSpeed = 0.8f });

        root.add(new CircleCollider2D { radius = 0.65f, isTrigger = true });
        root.add(new FloatingCollectable
        {
            collectLayers = Layers.CharacterMask,
            destroyAfter = 0,
            collectEvent = burst,
        });

        void burst()
        {
            SoundFXManager.play(SoundIds.Reward);
            ParticleEffects.i.get("CoinPickup")?.EmitFrom(root.transform.position, 24);
        }
    }

    static void describeBag(MeshBuilder mesh)
    {
        const int Cloth = 0x9468F8;
        const int Gold = 0xFFD83A;

        using var lit = mesh.glow(0.4f);
        using var inked = mesh.outline(0.028f);
        mesh.ball(new Vector3(0, -0.1f, 0), 0.4f, Cloth, new Vector3(1, 0.92f, 0.8f), segments: 20);
        mesh.cylinder(new Vector3(0, 0.22f, 0), 0.1f, 0.25f, Cloth, topRadius: 0.23f, bevel: 0.03f);
        using (mesh.at(0, 0.27f))
            mesh.torus(0.13f, 0.045f, Gold);
        using (mesh.at(0, -0.1f))
            mesh.prism(-0.36f, 0.1f, Gold, MeshBuilder.star(0.2f));
    }
}
