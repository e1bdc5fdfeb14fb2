/*
 * Leads on from a finished level: the last one returns to the world chooser, any other stores its
 * successor before the game scene loads.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class CompleteDialog : ReplayDialog
{
    public void OnNextClick()
    {
        Close();
        Sound.instance?.PlayButton();
        if (GameState.chosenLevel == Const.MAX_LEVEL)
        {
            CUtils.LoadScene(SelectWorldScene.Name, useScreenFader: true);
            return;
        }
        GameState.StoredLevel = ++GameState.chosenLevel;
        CUtils.LoadScene(HexagonScene.Name, useScreenFader: true);
        if (GameState.chosenLevel == MainController.WrapLevel)
            GameState.chosenLevel = 1;
    }
}
