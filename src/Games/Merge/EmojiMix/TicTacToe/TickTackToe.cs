/*
 * Runs the match as a loop of turns: a click takes a cell, CheckForLine looks for an end, and if
 * there is none AiTurn answers half a second later and hands the turn back. ExamineLines serves
 * both sides and starts the win or the loss. The scene builder must have filled places and
 * lineImages and set both result panels before play.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Three in a row against a computer that moves at random. A full board is a loss.</summary>
internal sealed class TickTackToe : CommonMiniGames
{
    /// <summary>
    /// The user moves first on nine cells, so the fifth user turn fills the board: 5 + 4 = 9.
    /// </summary>
    private const int MostUserTurns = 5;
    private const int MostRandomTries = 10;

    private Picture userEmojiSp = null!;
    private int userTurnCounter;

    /// <summary>
    /// Indices into places. The position of a line here is also its index in lineImages.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<int>> lines { get; } =
        [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    public static IReadOnlyList<Picture> Choices { get; } =
        [Emoji.SmilingFaceWithSunglasses, Emoji.CatFace, Emoji.Frog, Emoji.Unicorn, Emoji.Panda, Emoji.Alien];

    public required Panel emojiSelectionDialogue { get; init; }
    public required Node LinesObject { get; init; }

    /// <summary>Shows who plays with which emoji, the user first.</summary>
    public required Sprite[] Portraits { get; init; }

    public List<TickTackPlace> places { get; } = [];
    public List<Sprite> lineImages { get; } = [];
    public Picture aiEmojiSp { get; private set; } = Emoji.Robot;
    public bool isUserTurn { get; private set; }
    public bool isGameFinished { get; private set; }
    public bool hasUserWin { get; private set; }

    public void SelectUserEmoji(int n)
    {
        userEmojiSp = Choices[n];
        // If the draw equals the user's own choice, the rival keeps its former emoji, at first
        // Robot, which is not among Choices.
        if (Rng.Range(0, Choices.Count) is var rnd && rnd != n)
            aiEmojiSp = Choices[rnd];
        (Portraits[0].Picture, Portraits[1].Picture) = (userEmojiSp, aiEmojiSp);
        AppFrame.Dismiss(emojiSelectionDialogue).Delayed(0.5f).OnComplete(() => LinesObject.Active = true);
    }

    public void OnClickPlace(int n)
    {
        // Ignores clicks on taken cells and while the rival is due. After a win or loss the turn
        // is not given back, so the board stays locked.
        if (!isUserTurn || !places[n].IsFree)
            return;
        isUserTurn = false;
        places[n].Take(byUser: true, userEmojiSp);
        userTurnCounter++;
        CheckForLine();
    }

    protected override void StartFunction()
    {
        Frame.Bar.Title.Text = Progress.LevelText(Progress.ChainLevel);
        isUserTurn = true;
        emojiSelectionDialogue.Show();
    }

    private void CheckForLine()
    {
        ExamineLines();
        if (isGameFinished)
            return;
        // Tested after the lines, so a line completed with the ninth cell still wins.
        if (userTurnCounter >= MostUserTurns)
            ShowFailPanel();
        else
            After(0.5f, AiTurn);
    }

    private void AiTurn()
    {
        var tries = Enumerable.Range(0, MostRandomTries).Select(_ => Rng.Pick(places));
        // The sequence is lazy: up to ten random picks, then a scan from cell 0, stopping at the
        // first free one. First cannot run dry, as this follows user turns one to four at the
        // latest, when 4 + 3 = 7 cells are taken.
        tries.Concat(places).First(place => place.IsFree).Take(byUser: false, aiEmojiSp);
        ExamineLines();
        isUserTurn = !isGameFinished;
    }

    private void ExamineLines()
    {
        foreach (var (i, line) in lines.Index())
        {
            // Reassigned for each line, and the method returns at the first complete one, so the
            // value left behind belongs to that line.
            hasUserWin = line.All(cell => places[cell].isUserEmoji);
            if (!hasUserWin && !line.All(cell => places[cell].isAiEmoji))
                continue;
            lineImages[i].Color = hasUserWin ? Palette.Green : new Color(1, 0, 0);
            lineImages[i].FillTo(1, 1);
            Sfx.Whoosh.Play();
            if (hasUserWin)
                Run(SuccessPanelAction());
            else
                ShowFailPanel();
            return;
        }
    }

    private IEnumerable<Wait> SuccessPanelAction()
    {
        // Set ahead of the first wait, because CheckForLine and AiTurn read it straight after
        // ExamineLines.
        isGameFinished = true;
        yield return Wait.Seconds(0.5f);
        PlayCompletionSound();
        SuccessPanel.Active = true;
        Celebration.ThrowCoins();
        Progress.RoutePosition++;
        yield return Wait.Seconds(1);
        Frame.Load(1, LoadNextScene);
    }

    private void ShowFailPanel()
    {
        isGameFinished = true;
        After(0.55f, LevelFailed);
    }

    /// <summary>The mode bar stays in reach, as the way out for those who give up.</summary>
    private void LevelFailed()
    {
        PlayFailSound();
        (FailPanel.Active, Frame.ModeBar.Order) = (true, Panel.Order + 1);
    }
}
