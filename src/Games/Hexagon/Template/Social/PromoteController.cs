namespace Zorvane.Games.Hexagon;

/// <summary>Keeps the list of promoted apps, and pays for each one once when it finds it installed.</summary>
internal sealed class PromoteController : Component
{
    private const string ListKey = "promotes";

    public static PromoteController? instance => Singleton.Of<PromoteController>();

    public List<Promote>? promotes { get; private set; }

    /// <summary>
    /// Where a currency reward is paid. The template's balance is kept under a key that another game of the app also keeps its
    /// coins under, so a scene that ships leaves this empty: such a reward then waits, unflagged, for a scene that has a wallet.
    /// </summary>
    public Action<int>? wallet { get; init; }

    /// <summary>Null, with a warning, for a malformed text.</summary>
    public static List<Promote>? GetPromotes(string data)
    {
        if (Json.TryParse<Promotes>(data)?.promotes is { } list && list.TrueForAll(promote => promote is not null))
            return list;
        Log.Warn("The promotion list is malformed, and is ignored.");
        return null;
    }

    public static bool IsRewarded(string package) => Prefs.GetFlag(RewardedKey(package));

    public List<Promote>? GetPromotes() => promotes ?? (Store.Has(ListKey) ? GetPromotes(Store.GetString(ListKey)) : null);

    /// <summary>Where a promotion feed hands in its text. A malformed one changes nothing.</summary>
    public void ApplyPromotion(string data)
    {
        if (GetPromotes(data) is not { } list)
            return;
        Store.SetString(ListKey, data);
        promotes = list;
        CacheFeature();
    }

    public void CacheFeature() => promotes?.ForEach(promote => Run(CUtils.CachePicture(promote.featureUrl, _ => { })));

    /// <summary>The first that can be shown at once, for an app that the player lacks.</summary>
    public Promote? GetPromote(PromoteType type) =>
        promotes?.Find(promote => promote.type == type && !CUtils.IsAppInstalled(promote.package)
            && CUtils.IsCacheExists(promote.featureUrl));

    public List<string> GetPackages() => promotes?.ConvertAll(promote => promote.package) ?? [];

    public List<string> GetInstalledApp() => GetPackages().FindAll(package => CUtils.IsAppInstalled(package) && !IsRewarded(package));

    public void UpdatePromotion() => Reward(GetInstalledApp());

    public void Reward(List<string> packages) => packages.ForEach(Reward);

    public void Reward(string package)
    {
        // One app can be in the list several times, once for each place where it is advertised.
        if (IsRewarded(package))
            return;
        var paying = promotes?.Find(promote => promote.package == package) is { rewardType: RewardType.Currency } currency
            ? currency : null;
        if (paying is not null && wallet is null)
            return;
        Prefs.SetFlag(RewardedKey(package));
        if (paying is not null)
            wallet!(paying.rewardValue);
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        promotes = GetPromotes();
        UpdatePromotion();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            UpdatePromotion();
    }

    private static string RewardedKey(string package) => $"{package}_rewarded";
}
