/*
 * Reloads the scene when clicked, either at once or after a yes/no dialog. With showConfirmDialog
 * set but no DialogController present, the click does nothing more.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class ButtonReplay : MyButton
{
    public bool showConfirmDialog { get; init; }
    public bool useScreenFader { get; init; }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (showConfirmDialog)
            DialogController.instance?.ShowYesNoDialog(null, "Do you want to replay the game ?", Replay, null, DialogShow.STACK);
        else
            Replay();
    }

    private void Replay() => CUtils.ReloadScene(useScreenFader);
}
