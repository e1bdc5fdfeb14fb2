/*
 * Turns the calls of one ad network into record entries and delayed answers, with failures picked
 * by that network's settings. Load and Present each report exactly one of success or failure at
 * first, and a presented ad then goes on to its reward and closing callbacks. Every desk shares
 * the launch's Frozen flag, so an open ad of one network makes a show by the other fail.
 */
namespace Zorvane.Services;

/// <summary>What the two stand-in networks do alike: take their time, fail as configured, and run a full-screen ad.</summary>
internal sealed class AdDesk(Outside outside, string receiver, NetworkSettings settings)
{
    public NetworkSettings Settings => settings;

    public void Note(string what, AdKind kind) => outside.Record.Add(receiver, what, ("format", kind));

    public void Later(Action action) => outside.Answer(action, 0);

    public Node ShowBanner(AdKind kind, BannerPosition position) => outside.Screens.ShowBanner(kind, position);

    public void Initialize(Action? succeeded)
    {
        outside.Record.Add(receiver, "initialize");
        // A failed initialization is silent: the callback is just not called.
        if (!settings.InitializationFails)
            outside.Answer(() => succeeded?.Invoke(), settings.Delay);
    }

    public void Load(AdKind kind, string unit, Action<bool> completed)
    {
        outside.Record.Add(receiver, "load", ("format", kind), ("unit", unit));
        outside.Answer(() =>
        {
            // Looked up when the answer comes, not when the load is asked for.
            var loaded = !settings.LoadFails.Contains(kind);
            Note(loaded ? "loaded" : "load_failed", kind);
            completed(loaded);
        }, settings.Delay);
    }

    /// <summary>To the app a full-screen ad is another program in front of it: it loses the focus and stands still.</summary>
    public void Present(AdKind kind, bool ready, Action opened, Action rewarded, Action closed, Action failed)
    {
        Note("show", kind);
        Later(() =>
        {
            // Checked inside the delayed action, so of two shows asked for in one frame the second
            // finds Frozen set and fails.
            var launch = Launch.Current;
            if (!ready || launch.Frozen || settings.ShowFails.Contains(kind))
            {
                Report("show_failed", failed);
                return;
            }
            launch.Frozen = true;
            launch.SetPaused(true);
            outside.Screens.ShowFullScreenAd(kind, () => Report("reward", rewarded), () =>
            {
                launch.Frozen = false;
                Report("closed", closed);
                launch.SetPaused(false);
            });
            Report("opened", opened);
        });

        void Report(string what, Action listener)
        {
            Note(what, kind);
            listener();
        }
    }
}
