/*
 * Opens the page in CommonConst.GP_PAGE_LINK, after the base class's click.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class ButtonMoreGames : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Device.OpenLink(CommonConst.GP_PAGE_LINK);
    }
}
