namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>The second drawer: a line that may be drawn anywhere and smashes nothing itself, but wakes the bodies that do.</summary>
internal sealed class KrenwickLineCreator(Func<Node, DrawnLine> lineTemplate) : Component
{
    public const float minDistance = 0.2f;

    public required IReadOnlyList<Body> obstacle { get; init; }

    protected override void OnAttach()
    {
        var creator = Node.Add(new LineCreator { LineName = "KrenwickLine", lineTemplate = lineTemplate });
        creator.Began += line =>
        {
            Log.Write("Draw call!!!!!!!!!!");
            line.Updateline(Pointer.World);
        };
        creator.Accepted += _ => UpdateLineStatus();
    }

    protected override void OnCreate() => Singleton.Claim(this);

    private void UpdateLineStatus()
    {
        foreach (var body in obstacle)
            body.Kind = BodyKind.Dynamic;
        KrenwickLevelManager.instance?.LineReleased();
    }
}
