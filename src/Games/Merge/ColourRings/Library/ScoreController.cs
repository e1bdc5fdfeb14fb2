/*
 * Counts the points of a play and saves the best score as soon as it is beaten. The instance
 * survives a scene reload, so GameManager calls Reset at the start of a play; without it the old
 * score would carry on.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>This game's score and the stored best. It outlives the scene.</summary>
internal sealed class ScoreController : Component
{
    private const string HIGHSCORE = "HIGHSCORE";

    public event Action<int>? ScoreUpdated;
    public event Action<int>? HighscoreUpdated;

    public static ScoreController? Instance => Singleton.Of<ScoreController>();

    public int Score { get; private set; }
    public int HighScore { get; private set; }

    /// <summary>The last points raised the best score.</summary>
    public bool HasNewHighScore { get; private set; }

    public void Reset() => (Score, HighScore, HasNewHighScore) = (0, Math.Max(0, Store.GetInt(HIGHSCORE)), false);

    public void AddScore(int points)
    {
        Score += points;
        ScoreUpdated?.Invoke(Score);
        // Compared before UpdateHighScore, which makes the two equal: with a best of 50, a score
        // of 60 sets the flag and then becomes the best.
        HasNewHighScore = Score > HighScore;
        UpdateHighScore(Score);
    }

    public void UpdateHighScore(int value)
    {
        if (value <= HighScore)
            return;
        Store.SetInt(HIGHSCORE, HighScore = value);
        HighscoreUpdated?.Invoke(value);
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            Node.Persist();
    }
}
