/*
 * Plays the network with standing slots: two full-screen slots that are loaded again after each
 * show, and two banners that start unwanted and so stay hidden until Show. All four work through
 * the one desk, which records the calls and decides on success.
 */
namespace Zorvane.Services;

internal sealed class LocalMediation(AdDesk desk) : IMediationNetwork
{
    public event Action? Initialized;

    public bool Muted { get; set; }
    public IMediationFullScreen Interstitial { get; } = new Slot(desk, AdKind.Interstitial);
    public IMediationFullScreen Rewarded { get; } = new Slot(desk, AdKind.Rewarded);
    public IMediationBanner Banner { get; } = new LocalBanner(desk, AdKind.Banner, "", BannerPosition.Bottom, wanted: false);
    public IMediationBanner Rectangle { get; } = new LocalBanner(desk, AdKind.Rectangle, "", BannerPosition.Centre, wanted: false);

    public static Impression ImpressionOf(AdDesk desk, AdKind kind, string unit) =>
        new(desk.Settings.Revenue, desk.Settings.Source, unit, kind switch
        {
            AdKind.Banner => "BANNER",
            AdKind.Rectangle => "MREC",
            AdKind.Rewarded => "REWARDED",
            _ => "INTER",
        });

    public void Initialize(string key) => desk.Initialize(() => Initialized?.Invoke());

    private sealed class Slot(AdDesk desk, AdKind kind) : IMediationFullScreen
    {
        private bool loading;
        private string unit = "";

        public event Action? Loaded, LoadFailed, DisplayFailed, RewardReceived, Hidden;
        public event Action<Impression>? RevenuePaid;

        public bool IsReady { get; private set; }

        public void Load(string newUnit)
        {
            // Ignored without any event while a load is under way or an ad is waiting, so a caller
            // must not count on an answer to each call.
            if (loading || IsReady)
                return;
            (loading, unit) = (true, newUnit);
            desk.Load(kind, unit, success =>
            {
                (loading, IsReady) = (false, success);
                (success ? Loaded : LoadFailed)?.Invoke();
            });
        }

        public void Show()
        {
            // IsReady goes in by value, so clearing it on the next line does not spoil this show.
            // A failed show uses up the ad as well, and another Load is needed.
            desk.Present(kind, IsReady, Pay, () => RewardReceived?.Invoke(), () => Hidden?.Invoke(), () => DisplayFailed?.Invoke());
            IsReady = false;
        }

        /// <summary>
        /// Runs as the opened callback, so the impression is paid for on opening, whether or not a
        /// reward follows.
        /// </summary>
        private void Pay()
        {
            desk.Note("paid", kind);
            RevenuePaid?.Invoke(ImpressionOf(desk, kind, unit));
        }
    }
}
