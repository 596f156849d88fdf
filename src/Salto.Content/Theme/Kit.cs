using Salto.Content.Theme.Motion;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme;

/// <summary>The pieces that screens are made of; each call adds one below the object of the component given.</summary>
public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>An empty rectangle.</summary>
        public Widget box(string name) => parent.sceneObject.addChild(name).add<Widget>();

        /// <summary>The middle 540 units of the parent at its whole height, however wide the window is.</summary>
        public Widget stage(string name = "Stage")
        {
            var stage = parent.box(name).sized(Canvas.ReferenceSize.X, 0);
            (stage.anchorMin, stage.anchorMax) = (Anchor.Bottom, Anchor.Top);
            return stage;
        }

        public Widget row(float spacing = 8, Insets padding = default, Vector2? align = null) =>
            parent.box("Row").asRow(spacing, padding, align);

        public Widget column(float spacing = 8, Insets padding = default, Vector2? align = null) =>
            parent.box("Column").asColumn(spacing, padding, align);

        public Widget grid(float cellWidth, float cellHeight, float spacing = 8, int columns = 0) =>
            parent.box("Grid").asGrid(cellWidth, cellHeight, spacing, columns);

        /// <summary>Pushes its neighbours in a row or column apart.</summary>
        public Widget spacer() => parent.box("Spacer").flexible();

        /// <summary>One line, which shrinks when its rectangle is too small.</summary>
        public Label label(string text, TextStyle style, Vector2? align = null) => parent.piece("Label", new Label
        {
            text = text,
            fontSize = style.size,
            color = style.color,
            outline = style.outline,
            alignment = align ?? Anchor.Center,
        });

        /// <summary>Text that wraps.</summary>
        public Label paragraph(string text, TextStyle style, Vector2? align = null)
        {
            var label = parent.label(text, style, align);
            label.wraps = true;
            return label;
        }

        public Picture picture(Sprite? sprite, float size) =>
            parent.piece("Picture", new Picture { sprite = sprite }).sized(size, size);

        public Picture icon(string name, float size, Color? color = null) =>
            parent.picture(new IconSprite(name, color), size).named("Icon");

        /// <summary>A white icon on a rounded square, as at the head of a list row.</summary>
        public Picture tile(string icon, Tone tone, float size = 51) => parent.picture(Pictures.tile(icon, tone), size);

        public Drawn drawn(string name, Action<Painter, Rect> drawing) =>
            parent.piece(name, new Drawn { drawing = drawing });

        /// <summary>Slowly turning rays of light.</summary>
        public Drawn sunburst(float radius, float strength = 0.25f)
        {
            var rays = parent.drawn("Rays", (painter, rect) => painter.rays(rect.center, radius, strength));
            rays.sceneObject.add<Turning>();
            return rays;
        }

        T piece<T>(string name, T component) where T : Component => parent.box(name).sceneObject.add(component);
    }

    extension<T>(T piece) where T : Component
    {
        /// <summary>Lines up this piece's own children.</summary>
        public T asRow(float spacing = 8, Insets padding = default, Vector2? align = null) =>
            piece.with(new RowLayout { spacing = spacing, padding = padding, alignment = align ?? Anchor.Center });

        public T asColumn(float spacing = 8, Insets padding = default, Vector2? align = null) =>
            piece.with(new ColumnLayout { spacing = spacing, padding = padding, alignment = align ?? Anchor.Center });

        public T asGrid(float cellWidth, float cellHeight, float spacing = 8, int columns = 0) =>
            piece.with(new GridLayout
            {
                cellSize = new Vector2(cellWidth, cellHeight),
                spacing = spacing,
                columns = columns,
                alignment = Anchor.Top,
            });

        /// <summary>Adds another component to the piece's object.</summary>
        public T with(Component component)
        {
            piece.sceneObject.add(component);
            return piece;
        }
    }
}
