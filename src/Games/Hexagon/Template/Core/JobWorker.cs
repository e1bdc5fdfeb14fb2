namespace Zorvane.Games.Hexagon;

/// <summary>Where outside services can hang their actions. It also adds every coin that is earned to the leaderboard score.</summary>
internal sealed class JobWorker : Component
{
    public static JobWorker? instance => Singleton.Of<JobWorker>();

    public Action<string>? onEnterScene { get; set; }
    public Action? onLink2Store { get; set; }
    public Action? onDailyGiftReceived { get; set; }
    public Action? onShowBanner { get; set; }
    public Action? onCloseBanner { get; set; }
    public Action? onShowFixedBanner { get; set; }
    public Action? onShowInterstitial { get; set; }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart() => CurrencyController.onBallanceIncreased += AddToScore;

    protected override void OnDestroy() => CurrencyController.onBallanceIncreased -= AddToScore;

    private static void AddToScore(int increase) => CUtils.SetLeaderboardScore(increase + CUtils.GetLeaderboardScore());
}
