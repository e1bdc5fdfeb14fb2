/*
 * Hands over to CUtils.RateGame, after the base class's click.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class ButtonRate : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        CUtils.RateGame();
    }
}
