/*
 * Either answer runs its own action, if set, and then closes the dialog.
 */
namespace Zorvane.Games.Hexagon;

internal class YesNoDialog : Dialog
{
    public Action? onYesClick { get; set; }
    public Action? onNoClick { get; set; }

    public virtual void OnYesClick() => Answer(onYesClick);

    public virtual void OnNoClick() => Answer(onNoClick);
}
