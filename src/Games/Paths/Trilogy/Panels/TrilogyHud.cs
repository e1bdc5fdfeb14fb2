namespace Zorvane.Games.Paths.Trilogy;

internal sealed record HudActions(Action Home, Action Replay, Action Next, Action Hint, Action Skip);

/// <summary>The buttons and the panels that all three game scenes carry.</summary>
internal sealed class TrilogyHud
{
    public const float SecondRowY = 738;
    public const int LevelReward = 20;

    private const int WinsBetweenOffers = 5;
    private const float HelpsY = -860;

    private readonly Panel[] sidePanels;

    public TrilogyHud(Scene scene, TrilogyGameManager manager, HudActions actions)
    {
        var canvas = scene.Canvas;
        Controls = canvas.Child("GUI");
        Bar = new TopBar(Controls, "", actions.Home, actions.Replay);
        sidePanels = [ShopPanel.Build(canvas), SettingsManager.Build(canvas)];
        Bar.AddLeft("Shop", Icons.Shop, sidePanels[0].Show, Palette.Pink);
        Bar.AddRight("Settings", Icons.Settings, sidePanels[1].Show, Palette.Orange);
        PointsText.Build(Controls, new(-384, SecondRowY));

        Helps = Controls.Child("Helps");
        var hint = canvas.Add(new ToiletRewardedVideoAdCaller(actions.Hint));
        var skip = canvas.Add(new ToiletRewardedVideoAdCaller(actions.Skip));
        hintButton = Helps.HintButton(new(-175, HelpsY), hint.WatchRewardedVideo).WithVideoBadge();
        Helps.SkipButton(new(175, HelpsY), skip.WatchRewardedVideo).WithVideoBadge();

        Won = new WinPanel(canvas, Leaving(actions.Home), Leaving(actions.Next)) { HasConfetti = false };
        Won.Dressing.MayChime = () => TrilogyAudio.SoundsAreHeard;
        Failed = ResultPanel.Failed(canvas, actions.Home, actions.Replay, skip.WatchRewardedVideo);
        var balance = PointsText.Build(Won.Node, new(-384, TopBar.Y));
        PointsText.Build(Failed.Node, new(-384, TopBar.Y));
        coinsAnimation = canvas.Add(new CoinsAnimation(balance));
        Bonus = new PointsPopup(Won.Card, () => manager.AddToiletPoints(LevelReward));
        Seats = ToiletSeatSelection.Build(canvas);
        Seats.Node.Add(new Hooks { Hidden = () => Won.Node.Active |= manager.IsRunning && manager.Outcome == LevelStatus.Win });

        foreach (var panel in sidePanels.Append(Seats))
            panel.Node.Add(new InputShield());
        RouteClicks(canvas);
    }

    public Node Controls { get; }
    public TopBar Bar { get; }

    /// <summary>Hint and skip, which go once the level is settled.</summary>
    public Node Helps { get; }

    public Button hintButton { get; }
    public WinPanel Won { get; }
    public ResultPanel Failed { get; }
    public Panel Seats { get; }
    public PointsPopup Bonus { get; }
    public CoinsAnimation coinsAnimation { get; }

    /// <summary>Makes the buttons below the node click only while the trilogy's own sound switch is on.</summary>
    public static void RouteClicks(Node root) => root.ReplaceClicks(() => TrilogyAudio.Play(Sfx.Click));

    /// <summary>Every fifth win offers a seat first; the win panel follows the choice.</summary>
    public void ShowResult(LevelStatus outcome)
    {
        Array.ForEach(sidePanels, panel => panel.Hide());
        Controls.Active = false;
        (outcome == LevelStatus.Fail ? Failed : ++Preferences.Wins % WinsBetweenOffers == 0 ? Seats : Won).Show();
    }

    /// <summary>Leaving the win panel closes the points popup, so its points are never lost.</summary>
    private Action Leaving(Action leave) => () =>
    {
        Bonus.Close();
        leave();
    };
}
