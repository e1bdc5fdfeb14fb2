/*
 * Guides the first level by moving a hand between the two pins of one pair. It listens to the
 * game's CorrectLineDrawn to move on and to Judged to disappear.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The hand of the first level, which shuttles between the faces of one pair after another.</summary>
internal sealed class MatchTutorial(MiniGameMatch match, Node handIndicator) : Component
{
    private const float Speed = 4;

    /// <summary>The pair that the hand shows.</summary>
    public int subMittedLines { get; private set; } = -1;

    protected override void OnStart()
    {
        match.CorrectLineDrawn += OffIndicator;
        match.Judged += () => handIndicator.Active = false;
        PlayNextIndicator();
    }

    private void OffIndicator()
    {
        foreach (var slot in match.Slots)
        {
            // An empty slot yields null, which equals no pair number.
            if (slot?.pointA.id == subMittedLines || slot?.pointB.id == subMittedLines)
                PlayNextIndicator();
        }
    }

    private void PlayNextIndicator()
    {
        // Starting from -1, the first call shows pair 0. Past the last slot ElementAtOrDefault
        // gives null, which ends the loop.
        do
            subMittedLines++;
        while (match.Slots.ElementAtOrDefault(subMittedLines) is { isCorrectMatch: true });

        // The yoyo does not end by itself, so the old one must be killed before the hand moves on
        // or hides.
        handIndicator.KillTweens();
        handIndicator.Active = subMittedLines < MatchingLevels.PairCount;
        if (!handIndicator.Active)
            return;
        handIndicator.LocalPosition = match.FaceOf(subMittedLines, left: true).Pin;
        // MoveTo takes a world position, unlike LocalPosition above, hence the conversion. Speed
        // is a rate here, not a duration.
        handIndicator.MoveTo(Camera.Main.ToWorld(match.FaceOf(subMittedLines, left: false).Pin), Speed).SpeedBased()
            .Eased(Ease.Linear).Yoyo();
    }
}
