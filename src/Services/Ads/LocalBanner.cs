/*
 * Keeps one banner's view in step with its flags: every change of loaded, wanted, position or
 * destroyed ends in Refresh, which alone creates the view. One class serves both networks, so it
 * raises both kinds of payment event, and listeners hear the one their interface offers.
 */
namespace Zorvane.Services;

/// <summary>A banner of either network: on screen while it is both loaded and wanted, and paid for when first seen after a load.</summary>
internal sealed class LocalBanner(AdDesk desk, AdKind kind, string unit, BannerPosition position, bool wanted) : IBannerAd, IMediationBanner
{
    private bool loaded, loading, paid, destroyed;
    private Node? view;

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action<AdValue>? Paid;
    public event Action<Impression>? RevenuePaid;

    event Action? IBannerAd.FullScreenOpened { add { } remove { } }

    public void Create(string newUnit, BannerPosition newPosition)
    {
        unit = newUnit;
        Move(newPosition);
        Load();
    }

    public void Load()
    {
        // A successful load is final, as loaded is not cleared afterwards; only a failed one can
        // be repeated.
        if (loading || loaded)
            return;
        loading = true;
        desk.Load(kind, unit, success =>
        {
            // An answer that arrives after Destroy must neither raise events nor bring the view
            // back.
            if (destroyed)
                return;
            (loading, loaded) = (false, success);
            (success ? Loaded : LoadFailed)?.Invoke();
            Refresh();
        });
    }

    public void Show() => Want(true, "show");

    public void Hide() => Want(false, "hide");

    public void Move(BannerPosition newPosition)
    {
        // The view gets its position only when created, so it is removed here for Refresh to build
        // anew.
        view?.DestroyNow();
        position = newPosition;
        Refresh();
    }

    public void Destroy()
    {
        // Set before Want, so that Refresh takes the path that removes the view.
        destroyed = true;
        Want(false, "destroy");
    }

    private void Want(bool shown, string call)
    {
        desk.Note(call, kind);
        wanted = shown;
        Refresh();
    }

    private void Refresh()
    {
        if (!loaded || !wanted || destroyed)
        {
            view?.DestroyNow();
            return;
        }
        if (!view.IsAlive())
            view = desk.ShowBanner(kind, position);
        if (paid)
            return;
        paid = true;
        desk.Later(() =>
        {
            desk.Note("paid", kind);
            Paid?.Invoke(LocalSecondNetwork.ValueOf(desk));
            RevenuePaid?.Invoke(LocalMediation.ImpressionOf(desk, kind, unit));
        });
    }
}
