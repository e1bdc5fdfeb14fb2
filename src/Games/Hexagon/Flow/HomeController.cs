/*
 * Plays the button sound for every index, and asks for the page like only at FACEBOOK.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class HomeController : BaseController
{
    public const int FACEBOOK = 0;

    public static void OnClick(int index)
    {
        if (index == FACEBOOK)
            CUtils.LikeFacebookPage(CommonConst.FACE_PAGE_ID);
        Sound.instance?.PlayButton();
    }
}
