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
    protected override void OnStart() => Outside.Current.Review.Request((info, _) =>
    {
        if (info is not null)
            Outside.Current.Review.Launch(info, () => { });
    });
}
