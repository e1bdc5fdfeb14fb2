namespace Zorvane.Games.Paths.Thief;

/// <summary>The hand's side of a theft: how many items it has gathered, and its way back along the rope.</summary>
internal sealed class MoveOnCurvedLine2 : Component
{
    public required Line lineRenderer { get; init; }

    /// <summary>With more than one, all but the last that is touched stick to the hand at once.</summary>
    public IReadOnlyList<Node> pickObjects { get; set; } = [];

    public bool areMultiplePickObjects => pickObjects.Count > 1;
    public int pickCount { get; set; }

    /// <summary>The rope no longer follows the hand by itself.</summary>
    public bool isOk { get; set; }

    public void movetoend() => Node.Add(new LineFollowerCustom { curvedLine2 = this });

    public void DeleteLastLineRenderBendPoint()
    {
        if (lineRenderer.Points.Count >= 3)
            lineRenderer.Points.RemoveAt(1);
    }

    public void Carry(Node item)
    {
        item.Get<Body>()?.DestroyNow();
        item.SetParent(Node);
        item.LocalPosition = default;
    }

    protected override void OnEnable()
    {
        if (Node.Get<Body>() is { } body)
            body.FreezeRotation = body.IsFast = true;
    }

    protected override void OnUpdate()
    {
        if (isOk)
            lineRenderer.Points[0] = Node.Position;
    }
}
