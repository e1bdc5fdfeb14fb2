/*
 * Lays a row of hinged bodies between two anchors and draws a line through them. The base class
 * does both once, at the start; Rope then pulls the end bodies and redraws the line at each
 * physics step. The node must already carry a Line.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Hinged bodies between two anchors. Its line keeps the places at which they began.</summary>
internal class RopeController : Component
{
    public required Node startAnchor { get; init; }
    public required Node endAnchor { get; init; }
    public int segmentCount { get; init; } = 10;
    public float segmentLength { get; init; } = 0.1f;
    public float ropeWidth { get; init; } = 0.05f;
    public List<Body> segmentBodies { get; } = [];

    protected void Trace()
    {
        var lineRenderer = Node.Require<Line>();
        (lineRenderer.Width, lineRenderer.InWorldSpace) = (ropeWidth, true);
        lineRenderer.Points.Clear();
        foreach (var segment in segmentBodies)
            lineRenderer.Points.Add(segment.Node.Position);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < segmentCount; i++)
        {
            // Ten segments sit at 0, 1/9 and so on up to 1, so both anchors are met. Max keeps a
            // lone segment from dividing by zero and puts it at the start.
            var at = Maths.Lerp(startAnchor.Position, endAnchor.Position, i / Math.Max(1f, segmentCount - 1));
            var segment = Node.Child($"Segment {i}", Node.ToLocal(at));
            segmentBodies.Add(segment.Add(new Body { FreezeY = true }));
            if (i > 0)
                segment.Add(new HingeJoint { Connected = segmentBodies[i - 1], ConnectedAnchor = new(0, -segmentLength / 2) });
        }
        Trace();
    }
}

/// <summary>The same bodies, with the two ends pulled towards their anchors and the line following them.</summary>
internal sealed class Rope : RopeController
{
    public float stiffness { get; init; } = 100;

    protected override void OnPhysicsStep()
    {
        // A single segment is pulled to the start only, and an empty rope not at all.
        if (segmentBodies is [var first, ..])
            Pull(first, startAnchor);
        if (segmentBodies is [_, .., var last])
            Pull(last, endAnchor);
        Trace();
    }

    /// <summary>
    /// The pull grows with the distance: at stiffness 100, a gap of 0.5 gives a force of 50.
    /// </summary>
    private void Pull(Body segment, Node anchor) =>
        segment.AddForce((stiffness * (anchor.Position - segment.Node.Position)).Rotated(segment.Node.Rotation));
}
