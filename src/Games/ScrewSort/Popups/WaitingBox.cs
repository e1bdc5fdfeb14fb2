/*
 * Runs a wait from ShowWaiting to HideWaiting, or to a timeout that calls HideWaiting itself.
 * Setup makes the box visible, but the back button is locked only by ShowWaiting. One timer at
 * most is pending, held in _waitDispose.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Covers the screen and locks the back button while something is awaited. It stays out of the stack of boxes.</summary>
internal sealed class WaitingBox : Component
{
    private const float DefaultTimeOut = 40;
    private const int AboveEveryBox = 800;

    private Action? action;
    private Routine? _waitDispose;

    public WaitingBox(Panel panel)
    {
        panel.Node.Order += AboveEveryBox;
        panel.Card.Sprite(Emoji.Gear, new(0, 50), 220).Node.Add(new UpdateRotate(new(0, 0, -2)));
        panel.AddText("LOADING", -160, 80, 60);
    }

    public static WaitingBox Setup()
    {
        var box = PathTemplates.Shared<WaitingBox>(PathTemplates.WAITING_BOX);
        box.Node.Active = true;
        return box;
    }

    public void ShowWaiting(bool useTimeout)
    {
        BoxController.Instance?.isLockEscape = true;
        Node.Active = true;
        if (useTimeout)
            TimeOut(DefaultTimeOut);
    }

    public void ShowWaiting(float time, Action? onTimeOut = null)
    {
        ShowWaiting(useTimeout: false);
        action = onTimeOut;
        if (onTimeOut is not null)
            Log.Write("stop all waitingbox");
        TimeOut(time);
    }

    public void HideWaiting(bool isLockEscape = false)
    {
        // Passing true hides the box but leaves the back button locked.
        BoxController.Instance?.isLockEscape = isLockEscape;
        Node.Active = false;
        _waitDispose?.Stop();
    }

    private void TimeOut(float time)
    {
        // A new wait replaces the timer of the one before, which would otherwise hide the box too
        // early.
        _waitDispose?.Stop();
        _waitDispose = After(Wait.RealSeconds(time), () =>
        {
            Log.Write("TimeOut");
            // Hiding comes before the action, so an action that starts another wait does not have
            // it hidden at once.
            HideWaiting();
            action?.Invoke();
        });
    }
}
