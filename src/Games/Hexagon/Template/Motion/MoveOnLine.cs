namespace Zorvane.Games.Hexagon;

/// <summary>Goes to the first point, and from then on back and forth between the two.</summary>
internal sealed class MoveOnLine(Node pointA, Node pointB) : Component
{
    public float speed { get; set; } = TweenArgs.DefaultSpeed;
    public Ease easetype { get; set; } = Ease.Linear;

    public void OnMoveToPointComplete() => MoveTo(pointB).Yoyo();

    protected override void OnStart()
    {
        if (CUtils.EqualVector3(new(Node.Position, 0), new(pointA.Position, 0)))
            OnMoveToPointComplete();
        else
            MoveTo(pointA).OnComplete(OnMoveToPointComplete);
    }

    private Tween MoveTo(Node point) => Node.MoveTo(point.Position, speed).SpeedBased().Eased(easetype);
}
