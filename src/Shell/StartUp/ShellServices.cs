/*
 * Puts the services of a launch as components on one node of the stage's overlay. Install may be
 * called again: once AdsIds has claimed its place, nothing more is built. Build goes in order of
 * need, since later services are handed nodes and components made earlier.
 */
namespace Zorvane.Shell;

/// <summary>Builds the one object that carries the services of a launch through every scene.</summary>
public static class ShellServices
{
    private const float GateSeconds = 30;

    public static void Install()
    {
        if (AdsIds.instance is null)
            Scenes.Stage.Overlay.Spawn("Services", default, Build);
    }

    private static void Build(Node services)
    {
        var settings = Outside.Current.Settings;
        // Comes before AdsIds, which is given the notice's parent to switch off on a device with
        // too little memory.
        var idleNotice = AdBreakPanels.IdleNotice(services, out var secondsLeft);
        services.Add(new AdsIds { gb = [idleNotice.Parent!] });
        services.Add(new AMAnalytics());
        services.Add(new TakeAdjustProgresEvents());

        services.Add(new AppOpen_Code());
        var refer = new Reference(services.Add(new AdmobIntilization()), services.Add(new FirebaseManager()),
            services.Add(new BigBanner()));
        services.Add(new AdsManager { refer = refer });
        services.Add(new AdCaller { time = GateSeconds });
        services.Add(new UserInactivityChecker { _panel = idleNotice, timeText = secondsLeft.Node.Parent!, adText = secondsLeft });
        services.Add(new UmpManager { isTestMode = settings.Consent.TestMode });

        // Inactive from the start; RateUsPanel gets the node itself, not the R_Manager on it.
        var review = services.Child("Review", active: false);
        review.Add(new R_Manager());
        services.Add(new RateUsPanel { reviewManager = review });

        var loading = new LoadingOverlay(services);
        services.Add(new LoadingOnHomeBtn { LoadingPanel = loading.Node, fillBar = loading.Bar });
    }
}
