/*
 * The click goes through Answer, which runs onOkClick before closing.
 */
namespace Zorvane.Games.Hexagon;

internal class OkDialog : Dialog
{
    public Action? onOkClick { get; set; }

    public virtual void OnOkClick() => Answer(onOkClick);
}
