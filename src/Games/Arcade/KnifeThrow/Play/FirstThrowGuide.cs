/*
 * Shows a tapping hand when the first knife is ready while the stage counter is at 1, and hides it
 * and stops once a throw brings knifeCount below the number of knives made.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>Asks for the first tap of the first stage.</summary>
internal sealed class FirstThrowGuide : Component
{
    private HintHand? hand;

    protected override void OnUpdate()
    {
        var manager = KnifeGameManager.Instance!;
        if (KnifeStateManager.Instance!.CurrentState != 1 || manager.knifeCount < manager.listDynamicKnifeControl.Count)
        {
            hand?.Hide();
            Enabled = false;
        }
        else if (hand is null && manager.MayThrow)
        {
            hand = HintHand.Create();
            hand.TapAt(manager.knifePosition + new Vector2(2.2f, 0));
        }
    }
}
