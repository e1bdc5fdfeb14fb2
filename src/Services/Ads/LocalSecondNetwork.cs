/*
 * Plays the network that hands out a new ad object for each successful load. The object can be
 * shown once, and its events belong to it alone, so listeners must be attached again for every ad.
 */
namespace Zorvane.Services;

internal sealed class LocalSecondNetwork(AdDesk desk) : ISecondNetwork
{
    private readonly HashSet<AdKind> loading = [];

    public bool PauseOnBackground { get; set; }

    /// <summary>
    /// Revenue of 0.0123 dollars becomes 12300 micros.
    /// </summary>
    public static AdValue ValueOf(AdDesk desk) => new((long)Math.Round(desk.Settings.Revenue * 1_000_000), "USD");

    public void Initialize(Action completed) => desk.Initialize(completed);

    public void Load(AdKind kind, string unit, Action<IFullScreenAd?, string?> completed)
    {
        // A second load of a kind still loading is dropped, and its completed callback is never
        // called.
        if (!loading.Add(kind))
            return;
        desk.Load(kind, unit, success =>
        {
            // Removed before the callback runs, so that the callback may start the next load of
            // this kind.
            loading.Remove(kind);
            completed(success ? new Ad(desk, kind) : null, success ? null : "No ad to show.");
        });
    }

    public IBannerAd CreateBanner(AdKind kind, string unit, BannerPosition position) =>
        new LocalBanner(desk, kind, unit, position, wanted: true);

    private sealed class Ad(AdDesk desk, AdKind kind) : IFullScreenAd
    {
        public event Action? Opened, Closed, FailedToShow;
        public event Action<AdValue>? Paid;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewarded = null)
        {
            desk.Present(kind, CanShow, Open, () => rewarded?.Invoke(), () => Closed?.Invoke(), () => FailedToShow?.Invoke());
            CanShow = false;
        }

        public void Destroy() => CanShow = false;

        private void Open()
        {
            Opened?.Invoke();
            desk.Note("paid", kind);
            Paid?.Invoke(ValueOf(desk));
        }
    }
}
