/*
 * Shows the final score beside the best one, with buttons for home and replay. The constructor
 * lays out both figures empty, and Show fills them in after it has compared the score with the
 * stored best and picked the sounds.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The end of a game. Only here does a score become the best.</summary>
internal sealed class LosePanel : ResultPanel
{
    public static readonly Color BestColor = new(1, 0.92156863f, 0.015686275f);

    public LosePanel(Node canvas) : base(canvas, "Game over", Palette.Coral)
    {
        ReplayScoreText = AddFigure("Score", -165, Palette.Violet);
        HighScoreText = AddFigure("Best", 165, Palette.Teal.Shade(0.15f));
        AddHome(GameManager.BackPressed);
        AddMain("Replay", GameManager.ReplayLevelBtn, Icons.Retry);
    }

    public Label ReplayScoreText { get; }
    public Label HighScoreText { get; }

    public void Show(int score, AudioCaller audio)
    {
        // A second call while the panel is open does nothing, so one game is judged once and its
        // sounds do not repeat.
        if (IsOpen)
            return;
        Show();
        BigBanner.instance?.bannerBigBannerShow();
        // A score equal to the best is no record. A higher one is stored before the texts are set,
        // so both figures then show it.
        if (Preferences.HighScore < score)
        {
            (Preferences.HighScore, ReplayScoreText.Color, Title.Text) = (score, BestColor, "New best!");
            audio.PlayWin();
            audio.PlayFirework();
            Effects.Confetti();
        }
        else
        {
            audio.PlayLose();
        }
        (ReplayScoreText.Text, HighScoreText.Text) = ($"{score}", $"{Preferences.HighScore}");
        Store.SetInt("CandyHighScore", Preferences.HighScore);
    }

    /// <summary>
    /// Returns the label for the number, not the plate, so that Show can write into it.
    /// </summary>
    private Label AddFigure(string caption, float x, Color color)
    {
        var plate = Header.Sprite(Skin.Flat(color, new(300, 190), 44), new(x, -6), name: caption).Node;
        plate.Label(caption, new(0, 52), 42, Palette.White.WithAlpha(0.85f));
        return plate.Label("", new(0, -26), 84, Palette.White, new(260, 0));
    }
}
