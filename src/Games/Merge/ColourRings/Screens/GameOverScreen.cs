/*
 * Builds the result panel once; Show then fills in the scores, brings the panel to the front and
 * shows the banner. The review button hides and restores the scrim, the card and the banner
 * together.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The score of a lost game. The review button takes it all away, so that the board can be seen, and brings it back.</summary>
internal sealed class GameOverScreen
{
    private readonly ResultPanel panel;
    private readonly Label score_txt, highest_txt;

    public GameOverScreen(Node canvas)
    {
        panel = new ResultPanel(canvas, "No more moves", Palette.Coral);
        panel.Header.Sprite(Emoji.PensiveFace, new(-235, 0), 180);
        score_txt = panel.Header.Label("", new(110, 48), 84, Palette.Ink, new(440, 0));
        highest_txt = panel.Header.Counter(Emoji.Crown, "", new(110, -60), 300);
        panel.AddHome(GameManager.HomeToMain);
        panel.AddMain("Restart", Scenes.Reload, Icons.Retry);
        // Placed on the panel's node, not on its card, so that it can still be clicked while the
        // card is hidden.
        panel.Node.TextButton("Review", Table.Offer - new Vector2(0, 20), Palette.Sky, HandleReviewButton, 380, Emoji.Eyes);
    }

    public void Show()
    {
        GameManager.HighVibrate();
        (score_txt.Text, highest_txt.Text) = ($"Score {ScoreController.Instance?.Score}", $"{ScoreController.Instance?.HighScore}");
        panel.Node.BringToFront();
        panel.Show();
        BigBanner.instance?.bannerBigBannerShow();
    }

    private void HandleReviewButton()
    {
        // The new state is worked out once and given to both, so the scrim and the card cannot
        // drift apart.
        panel.Scrim.Active = panel.Card.Active = !panel.Card.Active;
        if (panel.Card.Active)
            BigBanner.instance?.bannerBigBannerShow();
        else
            BigBanner.instance?.bannerBigBannerHide();
    }
}
