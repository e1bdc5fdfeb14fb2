/*
 * Follows the dialog controller's two events: each opening fades the image in, and the last
 * closing hides it at once. Without a controller at its start it stays hidden.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Shows its node's image, and keeps the pointer from what lies behind, while any dialog is open.</summary>
internal sealed class DialogOverlay : Component
{
    private const float FadeSeconds = 0.2f;

    private Visual overlay = null!;

    protected override void OnCreate()
    {
        overlay = Node.Require<Visual>();
        Disable();
    }

    protected override void OnStart()
    {
        DialogController.instance?.onDialogsOpened += Enable;
        DialogController.instance?.onDialogsClosed += Disable;
    }

    protected override void OnDestroy()
    {
        DialogController.instance?.onDialogsOpened -= Enable;
        DialogController.instance?.onDialogsClosed -= Disable;
    }

    private void Enable()
    {
        overlay.Enabled = Node.CatchesPointer = true;
        Node.FadeTo(1, FadeSeconds);
    }

    private void Disable()
    {
        // The fade has to stop first, or it would go on raising the opacity after the reset.
        Node.KillTweens();
        (overlay.Enabled, Node.CatchesPointer, Node.Opacity) = (false, false, 0);
    }
}
