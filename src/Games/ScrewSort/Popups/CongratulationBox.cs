/*
 * Shows a trophy before turning rays with a close button; Setup returns the scene's shared box
 * without showing it.
 */
namespace Zorvane.Games.ScrewSort;

internal sealed class CongratulationBox : BaseBox
{
    public CongratulationBox(Panel panel) : base(panel)
    {
        panel.Card.Aura(new(0, -20), 580);
        panel.Card.Sprite(Emoji.Trophy, new(0, -20), 320);
        panel.AddClose(Close);
    }

    public static CongratulationBox Setup() => PathTemplates.Shared<CongratulationBox>(PathTemplates.REWARD_CONGRATULATION_BOX);
}
