namespace Salto.Platform.Widgets.Text;

/// <summary>An edge around letters or an icon, and how far it drops below them as a hard shadow.</summary>
public readonly record struct Outline(Color color, float width, float drop = 0)
{
    /// <summary>How many copies make up the edge and its shadow; a long drop needs one in the middle.</summary>
    internal int passes => drop > 0 ? (drop > 4 ? 3 : 2) : width > 0 ? 1 : 0;

    internal Vector2 offsetOf(int pass) => new(0, pass == 0 ? 0 : -drop / pass);
}
