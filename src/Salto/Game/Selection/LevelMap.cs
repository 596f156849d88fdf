using Salto.Interface.Snapping;

namespace Salto.Game.Selection;

/// <summary>Marks the scrolling map of the levels.</summary>
public sealed class LevelMap : Component
{
    public ScrollSnapper? scrollSnapper;
}
