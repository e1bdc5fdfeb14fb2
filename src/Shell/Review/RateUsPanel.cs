namespace Zorvane.Shell;

/// <summary>Asks for a rating, once in the life of an install.</summary>
public sealed class RateUsPanel : Component
{
    private const string ShownKey = "HasRateShown";

    public static RateUsPanel? inst => Singleton.Of<RateUsPanel>();

    /// <summary>Carries the <see cref="R_Manager"/>; inactive until the prompt is shown.</summary>
    public required Node reviewManager { get; init; }

    public void ShowRateusPanel()
    {
        if (Store.GetInt(ShownKey) != 0)
            return;
        reviewManager.Active = true;
        Store.SetInt(ShownKey, 1);
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected override void OnCreate() => Singleton.Set(this);
}

/// <summary>Runs the review flow when it starts. A failed request ends it silently.</summary>
public sealed class R_Manager : Component
{
    /// <summary>The prompt is asked for at a level end: the player first sees how the level went, on its panel.</summary>
    private const float PanelSeconds = 2.5f;

    protected override void OnStart() => Run(RunFlow());

    /// <summary>After the panel has had its moment, or once the player has left it, and never under a finger.</summary>
    private static IEnumerable<Wait> RunFlow()
    {
        var (panelScene, panelSeen) = (Scenes.Active, Time.RealNow + PanelSeconds);
        yield return Wait.Until(() => (Time.RealNow >= panelSeen || Scenes.Active != panelScene) && AdBreak.MayInterrupt);
        Outside.Current.Review.Request((info, _) =>
        {
            if (info is not null)
                Outside.Current.Review.Launch(info, () => { });
        });
    }
}
