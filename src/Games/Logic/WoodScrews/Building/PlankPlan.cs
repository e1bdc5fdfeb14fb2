namespace Zorvane.Games.Logic.WoodScrews;

internal enum PlankForm
{
    /// <summary>A strip from corner to corner, straight or bent.</summary>
    Bar,

    /// <summary>A convex slab.</summary>
    Plate,

    /// <summary>A round slab about the middle of its corners.</summary>
    Disc,
}

internal enum WoodKind
{
    Oak,
    Walnut,
    Cherry,
    Pine,
    Moss,
    Lagoon,
    Plum,
}

/// <summary>A plank as it lies on the board at the start.</summary>
internal sealed record PlankPlan(PlankForm Form, WoodKind Kind, Vector2[] Corners)
{
    /// <summary>How far the wood reaches beyond its corners: half the width of a bar.</summary>
    public const float Reach = 0.55f;

    public Vector2 Centre => Corners.Aggregate(Vector2.Add) / Corners.Length;
    public float Radius => Corners.Max(corner => Vector2.Distance(corner, Centre)) + Reach + 0.1f;
    public float GrainAngle => (Corners[1] - Corners[0]).Angle();

    public Shape Shape => Form switch
    {
        PlankForm.Bar => Shape.Polyline(Corners).Thickened(2 * Reach),
        PlankForm.Disc => Shape.Circle(Centre, Radius),
        _ => Shape.Polygon(PlateOutline(8)),
    };

    public Collider MakeCollider() => Form switch
    {
        PlankForm.Bar => new ChainCollider(Reach, Corners),
        PlankForm.Disc => new CircleCollider(Radius) { Offset = Centre },
        _ => new PolygonCollider(PlateOutline(3)),
    };

    private Vector2[] PlateOutline(int cornerSteps)
    {
        Vector2[] corners = Geometry.SignedArea(Corners) > 0 ? Corners : [.. Enumerable.Reverse(Corners)];
        float Outwards(int side) => (corners[(side + 1) % corners.Length] - corners[side % corners.Length]).Angle() - 90;
        return [.. corners.Index().SelectMany(corner =>
        {
            var from = Outwards(corner.Index + corners.Length - 1);
            return Geometry.Arc(corner.Item, Reach, from, from + Maths.DeltaAngle(from, Outwards(corner.Index)), cornerSteps);
        })];
    }
}
