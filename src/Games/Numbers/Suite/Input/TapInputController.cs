namespace Zorvane.Games.Numbers;

/// <summary>Steers to the column strip under the finger and drops on release. The strips are its node's children, from the left.</summary>
internal sealed class TapInputController : InputController, IPressHandler, IDragHandler
{
    private int? finger;

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (UserInactivityChecker.instance is { AdShowing: true })
            return;
        finger = e.Finger;
        Steer(e);
    }

    void IDragHandler.OnDrag(PointerEvent e) => Steer(e);

    void IPressHandler.OnRelease(PointerEvent e)
    {
        if (e.Finger != finger)
            return;
        finger = null;
        OnDown();
    }

    private void Steer(PointerEvent e)
    {
        if (e.Finger == finger && e.Over?.Parent == Node)
            OnMove(e.Over.SiblingIndex);
    }
}
