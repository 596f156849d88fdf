/*
 * Plays the suspense before a loot box's content is revealed. The static build makes the widgets,
 * the animator and the dialog and fills the private fields, so instances must come from it. After
 * show has dressed the box and passed the reveal action to the dialog, the wait clip loops until a
 * tap or Space reaches open, which has the dialog start the burst. The clip's events return
 * through onAnimationEvent, which plays the burst sound or tells the dialog that the animation is
 * complete.
 */
using Salto.Audio.Effects;
using Salto.Content.Screens.Spending;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Platform.Animation;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Boxes;

/// <summary>The moment before a box's content shows: it hops until it is tapped, then shakes and bursts.</summary>
public sealed class BoxOpening : Component
{
    const string Trigger = "open";
    const string BurstEvent = "burst";
    /// <summary>
    /// Seconds into the burst clip at which the shaking stops, the lid takes off, the flash begins
    /// and the burst event is raised. The tracks are all built on this value, so they move together
    /// when it changes.
    /// </summary>
    const float BurstAt = 0.7f;
    const float Seconds = 1.25f;
    const float BoxSize = 280;

    LootboxOpenerDialog dialog = null!;
    Picture body = null!;
    Picture lid = null!;
    Label hint = null!;

    public static BoxOpening build(Component parent)
    {
        // The root is hidden before the component is added to it: onEnable reads dialog, which is
        // set only further down.
        var root = parent.scrim("Box opening").popping(1).hidden();
        root.plate(Palette.Night.withAlpha(0.6f), 0).stretched();
        var opening = root.sceneObject.add<BoxOpening>();

        var scene = root.box("Scene");
        scene.sunburst(420, 0.3f);
        var box = scene.box("Box");
        opening.body = box.picture(null, BoxSize).named("Body");
        opening.lid = box.picture(null, BoxSize).named("Lid");
        scene.drawn("Flash", paintFlash).transform.localScale = Vector3.Zero;

        opening.hint = root.label("Tap to open!", TextStyle.Title).at(Anchor.Center, 0, -220);
        opening.dialog = root.sceneObject.add(new LootboxOpenerDialog
        {
            animator = scene.sceneObject.add(new Animator { graph = motion(), pace = Animator.Pace.RealTime }),
            animationTrigger = Trigger,
            animationsoundFX = SoundIds.LootShake,
        });
        opening.dialog.animator.eventRaised = opening.onAnimationEvent;
        root.sceneObject.add(new Button { clicked = opening.open }).onKey(Key.Space);
        opening.dress(BoxLook.Chest);
        return opening;
    }

    public void show(Item box, Action reveal)
    {
        dress(BoxLook.of(box));
        dialog.show(reveal);
    }

    protected override void onEnable() => dialog.animator.play("wait");

    // Whoever opens the dialog without a box, as the daily challenges do, gets the chest.
    protected override void onDisable() => dress(BoxLook.Chest);

    /// <summary>
    /// Besides the sprites this brings back the hint that open hides, so a box shown after an
    /// earlier opening asks for a tap again.
    /// </summary>
    void dress(BoxLook look)
    {
        body.sprite = new DrawnSprite(new Vector2(100), look.paintBody);
        lid.sprite = new DrawnSprite(new Vector2(100), look.paintLid);
        hint.sceneObject.setActive(true);
    }

    static void paintFlash(Painter painter, Rect rect)
    {
        painter.glow(Vector2.Zero, 150, Color.hex(0xFFF3B0));
        painter.star(Vector2.Zero, 130, Color.White, 8, 0.42f);
    }

    /// <summary>
    /// Track names are paths below the Scene object, which carries the animator, so "Box/Lid" must
    /// match the names given in build. The clip name "wait" is also the one that onEnable plays.
    /// </summary>
    static AnimatorGraph motion()
    {
        var graph = new AnimatorGraph();
        var waiting = graph.state(new AnimationClip("wait", 1.3f) { loops = true }
            .smooth("Box", Channel.PositionY, (0, 0), (0.2f, 26), (0.4f, 0), (0.52f, 8), (0.64f, 0))
            .smooth("Box", Channel.RotationZ, (0, 0), (0.2f, 4), (0.45f, -3), (0.64f, 0))
            .scale("Box", (0, 1))
            .linear("Box/Lid", Channel.PositionY, (0, 0))
            .linear("Box/Lid", Channel.RotationZ, (0, 0))
            .scale("Flash", (0, 0)));

        // Eleven keys, 0.07 seconds apart, swing to alternating sides and grow by 1.3 degrees a
        // key: 1.3, -2.6, 3.9 and so on up to 11.7 at 0.63 seconds. The last key is forced to 0,
        // so the box stands straight when it bursts at 0.7.
        var shakes = Enumerable.Range(0, 11).Select(i => (i * BurstAt / 10, i == 10 ? 0 : (i % 2 * 2 - 1) * i * 1.3f));
        // The repeated zero keys at BurstAt hold the lid and the flash still until then; without
        // them both would drift from the start of the clip.
        var bursting = graph.state(new AnimationClip("burst", Seconds)
            .linear("Box", Channel.PositionY, (0, 0))
            .smooth("Box", Channel.RotationZ, [.. shakes])
            .scale("Box", (0, 1), (BurstAt - 0.05f, 0.86f), (BurstAt + 0.08f, 1.15f), (Seconds, 1.05f))
            .smooth("Box/Lid", Channel.PositionY, (0, 0), (BurstAt, 0), (Seconds, 420))
            .linear("Box/Lid", Channel.RotationZ, (0, 0), (BurstAt, 0), (Seconds, 70))
            .scale("Flash", (0, 0), (BurstAt, 0), (BurstAt + 0.15f, 1.2f), (Seconds, 3.4f))
            .raises(BurstAt, BurstEvent)
            .raises(Seconds - 0.02f, "opened"));
        // No transition leads back from the burst; onEnable restarts the wait clip the next time
        // the object is shown.
        waiting.to(bursting, 0.05f, When.triggered(Trigger));
        return graph;
    }

    /// <summary>
    /// Anything other than the burst event counts as the end of the animation, so a further event
    /// added to a clip needs a case of its own here.
    /// </summary>
    void onAnimationEvent(AnimationEvent raised)
    {
        if (raised.stringParameter == BurstEvent)
            SoundFXManager.play(SoundIds.LootOpen);
        else
            dialog.animationComplete();
    }

    void open()
    {
        hint.sceneObject.setActive(false);
        dialog.startAnimation();
    }
}
