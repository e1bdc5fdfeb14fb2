/*
 * Follows two events: ProgressUpdate leads to Refresh, which binds to the current game, and that
 * game's StateUpdate then brings each change of score.
 */
namespace Zorvane.Games.Numbers;

/// <summary>Keeps the label on its node at the score of whichever game is current.</summary>
internal class ScoreCounter : ProgressView
{
    private PuzzleGameState? currentGameState;

    protected virtual int Value(PuzzleGameState state) => state.Score;

    protected override void Refresh()
    {
        Bind(UserProgress.Current.CurrentState);
        OnStateUpdate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Bind(null);
    }

    private void Bind(PuzzleGameState? state)
    {
        // Letting go first keeps one subscription at most, even when Refresh binds the same state
        // again.
        currentGameState?.StateUpdate -= OnStateUpdate;
        currentGameState = state;
        currentGameState?.StateUpdate += OnStateUpdate;
    }

    private void OnStateUpdate()
    {
        var label = Node.Require<Label>();
        // An unchanged number ends here, so updates that leave the score alone cause no punch.
        if (currentGameState is null || label.Text == $"{Value(currentGameState)}")
            return;
        label.Text = $"{Value(currentGameState)}";
        if (!Node.IsTweening())
            Node.Punch(0.18f).Unscaled();
    }
}

internal sealed class TopScoreCounter : ScoreCounter
{
    protected override int Value(PuzzleGameState state) => state.TopScore;
}
