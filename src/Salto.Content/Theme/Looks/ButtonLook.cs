/*
 * Paints a button in layers and keeps its face and caption in step with them. Late in each frame a
 * snapshot of tone, hover, press and lip height is compared with the last one, and a difference
 * moves the face, recolours the caption and asks for a repaint. Painting reads that snapshot, so
 * layers and face agree.
 */
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme.Looks;

/// <summary>Draws a thick, glossy button that brightens under the pointer, sinks when pressed and can grey.</summary>
public sealed class ButtonLook : Graphic
{
    const float EdgeWidth = 3;

    public Widget face = null!;
    public Label? caption;

    /// <summary>Follows the height when not set.</summary>
    public float? radius;

    /// <summary>When not set, a button has its ink edge and shadow everywhere but on a panel.</summary>
    public bool? hasEdge;

    public Tone tone;

    (Tone tone, bool isHovered, bool isPressed, float lip) shown;

    protected override void onEnable()
    {
        base.onEnable();
        onLateFrame();
    }

    protected override void onLateFrame()
    {
        var button = get<Button>()!;
        // A button 60 high gets a lip of 6.3; very low or high ones stop at 3 and 10.
        float lip = Math.Clamp(widget.size.Y * 0.105f, 3, 10);
        var state = (button.interactable ? tone : Tone.Disabled, button.isHovered, button.isPressed, lip);
        if (state == shown)
            return;

        // Stored first, because sunk and the lines below read it.
        shown = state;
        // Matches the cap's centre: with a lip of 6.3 the face sits 3.15 up, and 1.26 down when
        // pressed.
        face.anchoredPosition = new Vector2(0, lip / 2 - sunk);
        caption?.color = shown.tone.lettering;
        caption?.outline = shown.tone.letteringEdge(caption.fontSize);
        repaint();
    }

    float sunk => shown.isPressed ? shown.lip * 0.7f : 0;

    protected override void paint(Painter painter, Rect rect)
    {
        float corner = radius ?? MathF.Min(rect.height * 0.32f, 32);
        var (top, bottom, lip) = shown.tone;
        if (shown.isHovered)
            (top, bottom) = (Color.lerp(top, Color.White, 0.18f), Color.lerp(bottom, Color.White, 0.14f));

        // Only the top sinks; the cap keeps its height while the visible lip shrinks.
        var body = new Insets(0, sunk, 0, 0).shrink(rect);
        if (hasEdge ?? !isOnPanel())
        {
            painter.box(new Insets(-3, 3, -3, -8).shrink(body), corner, Palette.Shadow, 10);
            painter.box(((Insets)(-EdgeWidth)).shrink(body), corner + EdgeWidth, Palette.Ink);
        }

        var cap = new Insets(0, 0, 0, shown.lip - sunk).shrink(body);
        painter.box(body, corner, lip);
        painter.box(cap, corner, new Gradient(Color.lerp(top, Color.White, 0.55f), bottom));
        painter.box(new Insets(0, 2.5f, 0, 0).shrink(cap), corner, new Gradient(top, bottom));
        var gloss = new Gradient(Color.White.withAlpha(0.2f), Color.White.withAlpha(0.05f));
        // The bottom inset leaves a gloss 0.42 of the cap's height.
        painter.box(new Insets(6, 6, 6, cap.height * 0.58f - 6).shrink(cap), corner - 5, gloss);
    }

    /// <summary>
    /// A translucent panel, such as a scrim, does not count, so buttons on it keep their edge.
    /// </summary>
    bool isOnPanel() => getInParents<Panel>() is { color.a: 1 };
}
