namespace Salto.Content.Locations.Building;

/// <summary>The arc of a well-aimed jump's hips, along which coins and hoops are hung.</summary>
/// <param name="from">The surface that is left.</param>
/// <param name="to">The surface that is landed on.</param>
/// <param name="rise">How far the hips climb after leaving.</param>
readonly record struct Flight(Vector2 from, Vector2 to, float rise)
{
    const float HipHeight = 1;

    /// <summary>The share of the way at which the arc is highest.</summary>
    public float peak => 1 / (1 + MathF.Sqrt(MathF.Max(0, rise + from.Y - to.Y) / rise));

    /// <param name="share">From 0 at the take-off to 1 at the landing.</param>
    public Vector2 at(float share)
    {
        var fromPeak = share / peak - 1;
        return new Vector2(Scalar.lerp(from.X, to.X, share), from.Y + HipHeight + rise * (1 - fromPeak * fromPeak));
    }

    /// <summary>Evenly spaced points from shortly before the peak down to a height above the landing.</summary>
    public IEnumerable<Vector2> points(float spacing, float clearance)
    {
        var last = new Vector2(float.MinValue);
        for (var share = peak * 0.6f; share < peak || at(share).Y > to.Y + clearance; share += 0.002f)
        {
            if (Vector2.Distance(at(share), last) >= spacing)
                yield return last = at(share);
        }
    }
}
