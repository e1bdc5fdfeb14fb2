namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Runs along its path and leaves a line for as long as the pointer is held. Its node is the pen's tip.</summary>
internal sealed class Pen(PathFollower follower) : Component
{
    /// <summary>In canvas units, as are the line's points.</summary>
    private const float minDistance = 10;

    private Vector2 previousPosition;

    public required Line Line { get; init; }
    public required AudioSource DrawSound { get; init; }
    public required Node HoldToDrawObj { get; init; }
    public bool isDrawable { get; set; } = true;

    private static bool IsPointerOverUIObject => Interface.HitAt(Pointer.Position)?.GetInParents<Button>() is not null;
    private static bool IsDrawingInput => Pointer.Pressed && !IsPointerOverUIObject && !GameManager.Instance.isSettingPanelOn;

    protected override void OnStart() => previousPosition = Node.LocalPosition;

    protected override void OnUpdate()
    {
        if (!isDrawable)
            return;
        if (IsDrawingInput)
        {
            (follower.Follow, HoldToDrawObj.Active) = (true, false);
            DrawSound.Play();
        }
        if (Pointer.Held && Vector2.Distance(Node.LocalPosition, previousPosition) > minDistance)
            Line.Points.Add(previousPosition = Node.LocalPosition);
        if (!Pointer.Released)
            return;
        follower.Follow = false;
        DrawSound.Stop();
    }
}
