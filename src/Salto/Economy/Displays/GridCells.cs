using Salto.Foundation.Helpers;

namespace Salto.Economy.Displays;

/// <summary>Fills the grids of the economy's lists from templates.</summary>
static class GridCells
{
    /// <summary>Appends a new object to the grid and answers its component, if it has one of that class.</summary>
    public static T? addCell<T>(this Transform grid, Template template) where T : Component
    {
        var cell = template.instantiate(grid);
        TransformExtension.resetLocal(cell.transform);
        return cell.get<T>();
    }
}
