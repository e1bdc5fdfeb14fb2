/*
 * Passes requests to AppActivity and JobWorker, and notes in stored flags that the player was sent
 * to rate the game or like a page. The connection checks run a download of the probe address as a
 * routine on the given component and judge by the body that comes back. CheckDisconnection builds
 * on CheckConnection, and Download also serves the picture cache.
 */
namespace Zorvane.Games.Hexagon;

internal static partial class CUtils
{
    private const float SecondProbeDelay = 2;

    public enum Connection
    {
        Answered,
        Failed,
        Empty,
    }

    private static Links Links => AppLinks.Configured;

    public static void ShowToast(string message) => AppActivity.ShowToast(message);

    public static bool IsAppInstalled(string packageName) => AppActivity.IsAppInstalled(packageName);

    public static void PushNotification(int id) => AppActivity.PushNotification(id);

    public static void OpenStore(string? id = null) => AppActivity.OpenStore(id);

    public static void RateGame()
    {
        JobWorker.instance?.onLink2Store?.Invoke();
        OpenStore();
        // Set as soon as the store has been asked for; it does not tell whether a rating was
        // given.
        SetRateGame();
    }

    public static void LikeFacebookPage(string faceID)
    {
        // Escaping keeps an identifier with a slash or a question mark within its place in the
        // address.
        Device.OpenLink(Links.SocialPage + Uri.EscapeDataString(faceID));
        SetLikeFbPage(faceID);
    }

    public static string GetFacePictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        static string Option(string name, object? value) => value is null ? "" : $"&{name}={value}";
        // Options left null are omitted: a width of 50 alone gives
        // picture?g&width=50&redirect=false.
        return $"/{facebookID}/picture?g{Option("width", width)}{Option("height", height)}{Option("type", type)}&redirect=false";
    }

    public static void ShowFixedBannerAd() => JobWorker.instance?.onShowFixedBanner?.Invoke();

    /// <summary>
    /// A null body means the download failed, one of zero length is Empty, and anything else is
    /// Answered, whatever it says.
    /// </summary>
    public static void CheckConnection(Component behaviour, Action<Connection> connectionListener) => behaviour.Run(
        Download(Links.Probe,
        body => connectionListener(body switch { null => Connection.Failed, [] => Connection.Empty, _ => Connection.Answered })));

    /// <summary>Reports only when two probes in a row have failed.</summary>
    public static void CheckDisconnection(Component behaviour, Action onDisconnected)
    {
        void Probe(Action onFailure) => CheckConnection(behaviour, result =>
        {
            // An empty answer counts as connected here, since only Failed goes further.
            if (result == Connection.Failed)
                onFailure();
        });
        // The second probe starts two seconds after the first has failed, so a short dropout is
        // not reported. One call makes at most two probes and then ends.
        Probe(() => Timer.Schedule(behaviour, SecondProbeDelay, () => Probe(onDisconnected)));
    }

    /// <summary>A routine, so that the answer dies with the component that asked.</summary>
    private static IEnumerable<Wait> Download(string url, Action<byte[]?> then)
    {
        (bool IsIn, byte[]? Body) answer = default;
        // IsIn is kept apart from the body because null is itself an answer, that of a failed
        // download; waiting for a body alone would never end then.
        AppActivity.Download(url, body => answer = (true, body));
        yield return Wait.Until(() => answer.IsIn);
        then(answer.Body);
    }
}
