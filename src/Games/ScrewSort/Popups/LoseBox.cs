/*
 * Shows that the level is lost and offers a replay. Each call of Setup gives the haptic tick and
 * the sound again and hides the Replay button, which HandleShowBtnNext brings back after a delay
 * of 2. Setup does not show the box itself.
 */
namespace Zorvane.Games.ScrewSort;

internal sealed class LoseBox : BaseBox
{
    private readonly Button btnReplay;

    public LoseBox(Panel panel) : base(panel)
    {
        panel.Card.Sprite(Emoji.ExplodingHead, new(0, 80), 340).Node.Pulse();
        btnReplay = panel.Card.TextButton("Replay", new(0, -280), Palette.Green, GameScene.RetryLevelLoseFunc, 512, Icons.Retry).Silent();
    }

    public static LoseBox Setup()
    {
        var box = PathTemplates.Shared<LoseBox>(PathTemplates.LOSE_BOX);
        box.InitState();
        return box;
    }

    public void HandleShowBtnNext() => btnReplay.Node.Active = true;

    private void InitState()
    {
        GameController.HapticTick();
        Sfx.Lose.Play();
        btnReplay.Node.Active = false;
        After(2, HandleShowBtnNext);
    }
}
