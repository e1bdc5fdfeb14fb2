/*
 * ShowMessage queues a message, and ShowOldestToast takes one out only while none is showing. Show
 * puts it up and schedules Hide, which lowers the animator's flag and schedules CompleteHiding,
 * which starts the next. isShowing stays true through that whole chain, and this keeps messages
 * from overlapping.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Shows short messages strictly one after another. Its node has an animator with the flag "show".</summary>
internal sealed class Toast : Component
{
    public const string ShowFlag = "show";

    private const float Padding = 30;
    private const float HidingSeconds = 1;

    private readonly Queue<AToast> queue = [];

    public static Toast? instance => Singleton.Of<Toast>();

    public required Node backgroundTransform { get; init; }
    public required Node messageTransform { get; init; }
    public bool isShowing { get; private set; }

    public void ShowMessage(string msg, float time)
    {
        queue.Enqueue(new(msg, time));
        ShowOldestToast();
    }

    public void ShowOldestToast()
    {
        if (!isShowing && queue.TryDequeue(out var oldest))
            Show(oldest);
    }

    /// <summary>
    /// Does not check isShowing, so a direct call bypasses the queue; ShowMessage is the way in
    /// that waits its turn.
    /// </summary>
    public void Show(AToast aToast)
    {
        SetMessage(aToast.msg);
        SetEnabled(true);
        Node.Require<Animator>().SetFlag(ShowFlag, true);
        After(aToast.time, Hide);
        isShowing = true;
    }

    public void Hide()
    {
        Node.Require<Animator>().SetFlag(ShowFlag, false);
        // The children stay active for this second, so the animator still has something to move
        // after the flag drops.
        After(HidingSeconds, CompleteHiding);
    }

    public void CompleteHiding()
    {
        SetEnabled(false);
        // Has to come before the next call, which would otherwise return at once and leave the
        // queue standing.
        isShowing = false;
        ShowOldestToast();
    }

    public void SetMessage(string msg)
    {
        var label = messageTransform.Require<Label>();
        label.Text = msg;
        // Measured at the label's own text size: a message 200 wide gets a background of 230.
        backgroundTransform.Size = backgroundTransform.Size.WithX(Painter.TextWidth(msg, label.Size) + Padding);
    }

    public void SetEnabled(bool enabled) => Node.ChildrenState(enabled);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        SetEnabled(false);
    }

    public sealed record AToast(string msg, float time);
}
