/*
 * Runs one level from its layout to its verdict. Taps and drags on the faces both end in
 * DrawAnswerLine, which stores the pair in a slot and, once all three slots are full, calls
 * CheckAnswers. That locks the faces, raises Judged and opens the success or the fail panel. Faces
 * must be filled in by the scene before StartFunction lays them out.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>One match level: the layout, the lines between its faces, and the verdict that the third line brings.</summary>
internal sealed class MiniGameMatch : CommonMiniGames
{
    public const string Label = "Lunvery";
    public const string ArrangementKey = "ArrangementPref";

    /// <summary>
    /// The slots of the three left faces and then of the three right ones, for layouts 1 to 4. Layout 0 is the scene's own.
    /// </summary>
    private static readonly IReadOnlyList<IReadOnlyList<int>> Arrangements =
        [[2, 0, 1, 1, 0, 2], [1, 2, 0, 0, 2, 1], [0, 2, 1, 1, 2, 0], [2, 0, 1, 2, 1, 0]];

    /// <summary>
    /// Null marks a free slot. Lines take the first free one, so an index says nothing about which
    /// pair is in it. A face is in one slot at most.
    /// </summary>
    private readonly MatchCombination?[] submittedCombinations = new MatchCombination?[MatchingLevels.PairCount];
    /// <summary>
    /// The face tapped last that still waits for a partner, or null.
    /// </summary>
    private DotsIdentity? currentPoint;

    public event Action? CorrectLineDrawn;
    public event Action? Judged;

    public required int curLevel { get; init; }

    /// <summary>Makes an answer line.</summary>
    public required Func<Line> sampleLine { get; init; }

    /// <summary>The three left faces, then the three right ones.</summary>
    public List<DotsIdentity> Faces { get; } = [];

    public IReadOnlyList<MatchCombination?> Slots => submittedCombinations;
    public int numberOfAnswersSubmitted => submittedCombinations.Count(slot => slot is not null);

    /// <summary>The stored level; one that lies outside the list becomes the first.</summary>
    public static int LevelToPlay() =>
        Progress.MatchLevel is >= 0 and var level && level < MatchingLevels.Count ? level : Progress.MatchLevel = 0;

    public DotsIdentity FaceOf(int pair, bool left) => Faces[left ? pair : MatchingLevels.PairCount + pair];

    /// <summary>
    /// The first tap chooses a face, and a tap on the other side joins the two. A tap on the same
    /// side only changes the choice.
    /// </summary>
    public void DrawAnswerLineWithTaps(DotsIdentity PointB)
    {
        var previousPoint = currentPoint;
        currentPoint = PointB;
        // Tapping a joined face takes its line away, even if no new line follows.
        RemoveLineOf(PointB);
        if (previousPoint is null || previousPoint.isLeftSide == PointB.isLeftSide)
            return;
        currentPoint = null;
        DrawAnswerLine(previousPoint, PointB);
    }

    public void DrawAnswerLine(DotsIdentity A, DotsIdentity B)
    {
        // Frees both ends first. If left 0 is joined to right 0 and left 2 to right 1, joining
        // left 0 to right 1 removes both lines and leaves one.
        RemoveLineOf(A);
        RemoveLineOf(B);
        var answer = new MatchCombination(A, B, sampleLine());
        answer.lineRef.SetPoints(A.Pin, B.Pin);
        // A free slot must exist: with A and B released, the other four faces can hold two lines
        // at most.
        submittedCombinations[Array.IndexOf(submittedCombinations, null)] = answer;
        Effects.Ripple(Camera.Main.ToWorld(B.Pin), Palette.White, 200);
        // Raised after the slot is filled, because the tutorial reads Slots in its handler.
        if (answer.isCorrectMatch)
            CorrectLineDrawn?.Invoke();

        var clip = Rng.Pick(answer.isCorrectMatch ? EmojiSounds.HappyClips : EmojiSounds.SadClips);
        // CheckAnswers runs only when the third line is in. If the level is lost, this clip is
        // left out, even after a correct last line, and only the fail sound is heard.
        if (numberOfAnswersSubmitted < MatchingLevels.PairCount || CheckAnswers())
            clip.Play();
    }

    /// <summary>Leaves rings only on the faces that carry a line.</summary>
    public void OffAllRingBoxes() => Faces.ForEach(face => face.Ring.Enabled = submittedCombinations.Any(slot => slot?.Has(face) == true));

    public void SkipRewarded() => RewardedVideo.Request(this, VideoGate.SwitchNetwork, SkipLevel);

    public void SkipLevel()
    {
        EventsManager.Placement = "Skip";
        // Stored before the restart, because the scene picks its level from there. The last level
        // wraps to 0.
        Progress.MatchLevel = (curLevel + 1) % MatchingLevels.Count;
        RestartLevel();
    }

    protected override void StartFunction()
    {
        Frame.Bar.Title.Text = Progress.LevelText(curLevel);
        PresentLevel();
        StaticsForEvents.EventLevelStart(Label, curLevel + 1);
        BigBanner.instance?.bannerBigBannerHide();
    }

    private void PresentLevel()
    {
        // Layouts run 0, 1, 2, 3, 4 and back to 0. Layout 0 finds no entry at index -1 and leaves
        // the faces where the scene put them; layout 1 uses entry 0. A stored number outside this
        // range also changes nothing.
        var layout = Store.GetInt(ArrangementKey);
        var slots = Arrangements.ElementAtOrDefault(layout - 1);
        foreach (var (i, face) in Faces.Index())
        {
            if (slots is not null)
                face.Node.LocalPosition = MatchArt.Slot(face.isLeftSide, slots[i]);
            face.Card.PopIn(0.03f * i);
        }
        // Stores the layout for the next presentation: 3 becomes 4, while 4 or a number out of
        // range becomes 0.
        Store.SetInt(ArrangementKey, layout >= 0 && layout < Arrangements.Count ? layout + 1 : 0);
    }

    private void RemoveLineOf(DotsIdentity face)
    {
        // FindIndex gives -1 for a face without a line, and then there is nothing to do.
        if (Array.FindIndex(submittedCombinations, slot => slot?.Has(face) == true) is not (>= 0 and var index))
            return;
        submittedCombinations[index]!.lineRef.Node.Destroy();
        submittedCombinations[index] = null;
    }

    /// <summary>Ends the level, and says whether it was won.</summary>
    private bool CheckAnswers()
    {
        var userWon = true;
        foreach (var answer in submittedCombinations.OfType<MatchCombination>())
        {
            answer.lineRef.Color = answer.pointA.Ring.Color = answer.pointB.Ring.Color = answer.isCorrectMatch ? MatchArt.rightColor
                : MatchArt.wrongColor;
            userWon &= answer.isCorrectMatch;
        }
        // Locks the board before the panels come, so no line can be added or removed after the
        // verdict.
        Faces.ForEach(face => (face.Dot.Active, face.Node.Touchable) = (false, false));
        // Listeners run before the result panels open, so the footer button and the hand are gone
        // by then.
        Judged?.Invoke();
        if (userWon)
            Run(SuccessPanelAction());
        else
            ShowFailPanel();
        return userWon;
    }

    /// <summary>
    /// Shows the win but neither pays nor advances the stored level; the buttons of the success
    /// panel do that through MatchContinuations. The one-second wait leaves the coloured lines in
    /// view.
    /// </summary>
    private IEnumerable<Wait> SuccessPanelAction()
    {
        PlayCompletionSound();
        Celebration.ThrowCoins();
        Faces.ForEach(face => face.Card.ShakeRotation(8, 0.8f));
        yield return Wait.Seconds(1);
        SuccessPanel.Active = true;
        StaticsForEvents.EventLevelComplete(Label, curLevel + 1);
        ShowLevelEndAds();
    }

    /// <summary>The panel comes at once; the wrong pairs' cards shake behind it.</summary>
    private void ShowFailPanel()
    {
        // The stored level is not touched, so building the scene again gives the same level.
        PlayFailSound();
        foreach (var answer in submittedCombinations.OfType<MatchCombination>().Where(answer => !answer.isCorrectMatch))
        {
            answer.pointA.Card.Refuse();
            answer.pointB.Card.Refuse();
        }
        FailPanel.Active = true;
        StaticsForEvents.EventLevelFail(Label, curLevel + 1);
        ShowLevelEndAds();
    }
}
