namespace Zorvane.Games.Logic.DotConnect;

/// <summary>Two balls and the line between them. Only a finished line has a collider.</summary>
internal sealed class LineConnector : Component
{
    /// <summary>Less than a pixel: a finished line loses the points that nobody can see.</summary>
    private const float Tolerance = 0.004f;

    private const float FadeSeconds = 0.3f;

    public required DotConnectBalls[] dots { get; init; }
    public required Line lineRenderer { get; init; }
    public required ChainCollider edgeCollider { get; init; }

    public Color Color { get; set; }
    public string dotsName { get; set; } = "";
    public bool isConnected { get; private set; }

    public void AssignData()
    {
        foreach (var ball in dots)
            (ball.Node.Name, ball.Body.Picture, ball.ring.Color) = (dotsName, BallArt.Body(Color), Color);
        (lineRenderer.Color, lineRenderer.Outline) = (Color, Color.Shade(0.6f));
    }

    public DotConnectBalls PartnerOf(DotConnectBalls ball) => ball == dots[0] ? dots[1] : dots[0];

    /// <summary>Starts a line on one of the balls, giving up the one that stood.</summary>
    public void Begin(DotConnectBalls from)
    {
        Open();
        lineRenderer.SetPoints(from.Node.Position);
        Array.ForEach(dots, ball => ball.Drawing());
    }

    public void Complete()
    {
        lineRenderer.SetPoints(Geometry.Simplify(lineRenderer.Span, Tolerance));
        UpdateEdgeCollider();
        (isConnected, Node.Layer) = (true, DotLayers.Line);
        Array.ForEach(dots, ball => ball.DrawingComplete());
    }

    /// <summary>The line was cut or let go.</summary>
    public void ResetLine()
    {
        Open();
        Array.ForEach(dots, ball => ball.DrawingStop());
    }

    private void UpdateEdgeCollider() => (edgeCollider.Points, edgeCollider.Enabled) = ([.. lineRenderer.Points], true);

    private void Open()
    {
        if (lineRenderer.Points.Count > 1)
        {
            var ghost = Scenes.Active.World.Line(lineRenderer.Width, Color.Lighter(0.5f), lineRenderer.Span);
            ghost.FadeTo(0, FadeSeconds).OnComplete(ghost.Node.Destroy);
        }
        lineRenderer.Points.Clear();
        (isConnected, edgeCollider.Enabled, Node.Layer) = (false, false, DotLayers.LineCollider);
    }
}
