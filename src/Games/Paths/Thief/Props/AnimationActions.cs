/*
 * Swings a node between two points by chained tweens: each move, on completion, starts the other,
 * until disabling kills the tween and puts the node back.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>Goes back and forth between two offsets from its place.</summary>
internal sealed class AnimationActions : Component
{
    private Vector2? startPos;
    private Vector2 endPos1, endPos2;

    public Vector2 offset1 { get; init; }
    public Vector2 offset2 { get; init; }
    public float time1 { get; init; }
    public float time2 { get; init; }

    /// <summary>
    /// Both ends are measured from the starting place, not from each other: from x 10, offsets of 5
    /// and -5 give 15 and 5.
    /// </summary>
    public void SetEndPos() =>
        (startPos, endPos1, endPos2) = (Node.LocalPosition, Node.LocalPosition + offset1, Node.LocalPosition + offset2);

    public void SetMove1Tween() => Node.MoveLocalTo(endPos1, time1).OnComplete(SetMove2Tween);

    public void SetMove2Tween() => Node.MoveLocalTo(endPos2, time2).OnComplete(SetMove1Tween);

    protected override void OnStart()
    {
        SetEndPos();
        SetMove1Tween();
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        // startPos is null if OnStart has not run yet; the node then stays where it is.
        Node.LocalPosition = startPos ?? Node.LocalPosition;
    }
}
