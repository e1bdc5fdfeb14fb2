namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Two of four options are joined to the answer, and the second is when they are judged.</summary>
internal sealed class MiniGame1 : CommonMiniGames
{
    public const string TutorialKey = "HasPlaedTutLine";

    private readonly List<int> submittedOptions = [];
    private HintHand hand = null!;

    public required Game1Sublevels puzzle { get; init; }

    /// <summary>Shows the clue, and the answer once it is found.</summary>
    public required Sprite answer { get; init; }

    public required Line lineRenderer1 { get; init; }
    public required Line lineRenderer2 { get; init; }
    public List<DrawLineGame1> Options { get; } = [];
    public int subLevelCounter { get; } = Progress.RoutePosition;
    public bool hasMadeDecision { get; private set; }

    /// <summary>The line that the next drag draws.</summary>
    public Line line => submittedOptions.Count == 0 ? lineRenderer1 : lineRenderer2;

    private static bool IsTutorialDue => Store.GetInt(TutorialKey) == 0;

    /// <summary>The tutorial keeps this option back until the first has been dropped.</summary>
    private Node dragObj2 => Options[1].Anchor;

    /// <summary>Set at the two positions of the route that bring the pointer back.</summary>
    private string? IndicatorKey => subLevelCounter switch { 4 => "IndicatorMini2", 6 => "IndicatorMini7", _ => null };

    /// <summary>A position that has no puzzle of its own gets one at random.</summary>
    public static int LevelToPlay() =>
        Progress.RoutePosition is >= 0 and var position && position < Game1Sublevels.Count ? position : Rng.Range(0, Game1Sublevels.Count);

    /// <summary>The success panel's own button leads on.</summary>
    public override void LoadNextScene() { }

    public override void RestartLevel() => Scenes.Reload();

    public void SkipLevel()
    {
        Progress.RoutePosition = subLevelCounter + 1;
        RestartLevel();
    }

    public void DisableIndicator()
    {
        if (IndicatorKey is null)
            return;
        Store.SetInt(IndicatorKey, 1);
        hand.Hide();
    }

    public void SubmitOption(int optionNumber)
    {
        if (IsTutorialDue)
            AdvanceTutorial(optionNumber);
        if (hasMadeDecision)
            return;
        submittedOptions.Add(optionNumber);
        if (submittedOptions.Count < puzzle.RequiredOptions.Length)
            return;

        hasMadeDecision = true;
        lineRenderer1.Node.Active = lineRenderer2.Node.Active = false;
        hand.Hide();
        if (submittedOptions.TrueForAll(puzzle.RequiredOptions.Contains))
            Run(SuccessPanelAction());
        else
            ShowFailPanel();
    }

    protected override void StartFunction()
    {
        BigBanner.instance?.bannerBigBannerHide();
        Frame.Bar.Title.Text = Progress.LevelText(subLevelCounter);
        hand = HintHand.Create();
        if (subLevelCounter == 0 && IsTutorialDue)
            dragObj2.Active = false;
        if (!dragObj2.Active || IndicatorKey is not null)
            PointAt(puzzle.RequiredOptions[0]);
    }

    private void PointAt(int option) => hand.DragAlong(Options[option].Anchor.Position, answer.Node.Position);

    private void AdvanceTutorial(int optionNumber)
    {
        if (optionNumber != 0)
        {
            Store.SetInt(TutorialKey, 1);
        }
        else if (!dragObj2.Active)
        {
            dragObj2.Active = true;
            dragObj2.PopIn();
            PointAt(1);
        }
    }

    private IEnumerable<Wait> SuccessPanelAction()
    {
        answer.Picture = Picture.Named(puzzle.Answer);
        answer.Node.PopIn();
        Effects.Sparkles(answer.Node.Position, 30);
        EmojiSounds.Merged.Play();
        DisableIndicator();
        PlayCompletionSound();
        Celebration.ThrowCoins();
        yield return Wait.Seconds(0.5f);
        SuccessPanel.Active = true;
        Progress.RoutePosition = subLevelCounter + 1;
        ShowLevelEndAds();
    }

    /// <summary>The panel comes at once; the flask puffs and shakes off the wrong pair behind it.</summary>
    private void ShowFailPanel()
    {
        PlayFailSound();
        Effects.Puff(answer.Node.Position, Palette.Steel);
        answer.Node.Refuse();
        FailPanel.Active = true;
        ShowLevelEndAds();
    }
}
