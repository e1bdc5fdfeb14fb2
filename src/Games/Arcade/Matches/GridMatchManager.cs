namespace Zorvane.Games.Arcade;

/// <summary>The frame of the two grid games, where the first point decides the match.</summary>
internal abstract class GridMatchManager(MatchTerms terms) : MatchManager(terms)
{
    public required Sound CellSound { get; init; }
    public required Sound LineMatchSound { get; init; }
    public required Label RedPointsTxt { get; init; }
    public required Label BluePointsTxt { get; init; }

    /// <summary>Sets the board up for the first move.</summary>
    public Action? StartGame { get; set; }

    public void PlayCellSound() => Play(CellSound, pitch: Rng.Range(0.94f, 1.06f));

    public void PlayLineMatchSound() => Play(LineMatchSound);

    public void AddRedPoint()
    {
        if (BluePoints > 0)
            return;
        ShowPoints(RedPointsTxt, ++RedPoints);
        Run(RedWinFunc());
    }

    public void AddBluePoint()
    {
        if (RedPoints > 0)
            return;
        ShowPoints(BluePointsTxt, ++BluePoints);
        Run(BlueWinFunc());
    }

    public IEnumerable<Wait> RedWinFunc() => Finish(redWon: true).Concat(ShowResult(redWon: true));

    public IEnumerable<Wait> BlueWinFunc() => Finish(redWon: false).Concat(ShowResult(redWon: false));

    /// <summary>What comes between the deciding point and the result panel.</summary>
    protected abstract IEnumerable<Wait> Finish(bool redWon);

    protected override void OnCountedIn() => StartGame?.Invoke();

    protected override void OnStart()
    {
        StartGame?.Invoke();
        ReportStart();
        BigBanner.instance?.bannerBigBannerHide();
    }

    private static void ShowPoints(Label text, int points)
    {
        text.Text = $"{points}";
        text.Node.Punch(0.6f);
    }
}
