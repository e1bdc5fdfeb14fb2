/*
 * Shows the dialog of the given type when clicked, or nothing if there is no DialogController.
 * ButtonPause presets the type and the show mode in its constructor.
 */
namespace Zorvane.Games.Hexagon;

internal class ButtonOpenDialog : MyButton
{
    public DialogType dialogType { get; init; }
    public DialogShow dialogShow { get; init; }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DialogController.instance?.ShowDialog(dialogType, dialogShow);
    }
}

internal sealed class ButtonPause : ButtonOpenDialog
{
    public ButtonPause() => (dialogType, dialogShow) = (DialogType.Pause, DialogShow.REPLACE_CURRENT);
}
