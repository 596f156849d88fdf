/*
 * Places children by index in cells of one size, whatever their own preferred sizes. The number
 * per row is either fixed or derived from the width, and measuring and arranging both get it from
 * the same method, so they agree on the rows.
 */
namespace Salto.Platform.Widgets.Layout;

/// <summary>Fills rows of equal cells from the top left; a short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize { get; set => setAndLayOut(ref field, value); } = new(100);

    /// <summary>0 takes as many as fit.</summary>
    public int columns { get; set => setAndLayOut(ref field, value); }

    protected override float contentWidth(List<Widget> children) =>
        lengthOf(columns > 0 ? columns : children.Count, cellSize.X);

    protected override float contentHeight(List<Widget> children, float width)
    {
        int perRow = columnsIn(width);
        // Rounds up: 7 children at 3 per row give (7 + 2) / 3 = 3 rows.
        return lengthOf((children.Count + perRow - 1) / perRow, cellSize.Y);
    }

    protected override void arrange(List<Widget> children, Rect area)
    {
        int perRow = columnsIn(area.width);
        float top = area.yMax - (area.height - contentHeight(children, area.width)) * (1 - alignment.Y);
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            int inRow = Math.Min(perRow, children.Count - row * perRow);
            float left = area.xMin + (area.width - lengthOf(inRow, cellSize.X)) * alignment.X;
            var step = new Vector2(column, -row) * (cellSize + new Vector2(spacing));
            children[i].occupy(new Rect(new Vector2(left, top - cellSize.Y) + step, cellSize));
        }
    }

    /// <summary>
    /// The last cell needs no gap, so one spacing is added to the width: 320 with cells of 100 and
    /// gaps of 10 gives 330.01 / 110, or 3. The 0.01 absorbs rounding, and the minimum of 1 keeps
    /// callers from dividing by zero.
    /// </summary>
    int columnsIn(float width) =>
        columns > 0 ? columns : Math.Clamp((int)((width + spacing + 0.01f) / (cellSize.X + spacing)), 1, 1000);

    float lengthOf(int cells, float cell) => cells * cell + gapsBetween(cells);
}
