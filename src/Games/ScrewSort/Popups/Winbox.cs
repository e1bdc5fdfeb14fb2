/*
 * Celebrates a won level and offers the next one. Each call of Setup picks a picture at random,
 * plays the win sound and hides the Next button, which HandleShowBtnNext brings back after a delay
 * of 0.5. Setup does not show the box itself.
 */
namespace Zorvane.Games.ScrewSort;

internal sealed class Winbox : BaseBox
{
    private static readonly IReadOnlyList<Picture> lsSprites = [Emoji.PartyingFace, Emoji.StarStruck, Emoji.SmilingFaceWithSunglasses];

    private readonly Sprite iconEmoji;
    private readonly Button btnNext;

    public Winbox(Panel panel) : base(panel)
    {
        panel.Card.Aura(new(0, 80), 540);
        // This picture only fills the place until InitState picks one.
        iconEmoji = panel.Card.Sprite(lsSprites[0], new(0, 80), 300);
        btnNext = panel.Card.TextButton("Next", new(0, -280), Palette.Green, PlayerContain.NextBtnFunction, 512).Silent();
    }

    public static Winbox Setup()
    {
        var box = PathTemplates.Shared<Winbox>(PathTemplates.WIN_BOX);
        box.InitState();
        return box;
    }

    public void HandleShowBtnNext() => btnNext.Node.Active = true;

    private void InitState()
    {
        (iconEmoji.Picture, btnNext.Node.Active) = (Rng.Pick(lsSprites), false);
        GameController.Audio?.PlayWinSound();
        After(0.5f, HandleShowBtnNext);
    }
}
