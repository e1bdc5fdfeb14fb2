/*
 * Forwards small requests to the sound controller, the scene loader and the device, with AppInfo
 * supplying the addresses. Store pages are opened only on phones, while social pages and mail go
 * to the device on any platform.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>Store, social and support links, and a few small helpers.</summary>
internal static class Utilities
{
    public static void ButtonClickSound() => SoundController.Play(static sounds => sounds.button);

    public static void RateApp() => OpenInStore(AppInfo.Instance?.StoreLink);

    public static void ShowMoreGames() => OpenInStore(AppInfo.Instance?.StoreHomePage);

    /// <summary>
    /// Without an AppInfo the device is given an empty link.
    /// </summary>
    public static void OpenFacebookPage() => Device.OpenLink(AppInfo.Instance?.FACEBOOK_LINK ?? "");

    public static void OpenTwitterPage() => Device.OpenLink(AppInfo.Instance?.TWITTER_LINK ?? "");

    public static void ContactUs() =>
        Device.ComposeMail(AppInfo.Instance?.SUPPORT_EMAIL ?? "", $"{AppInfo.APP_NAME} [{AppInfo.Version}] Support");

    public static void GoToScene(string name) => Scenes.Load(name);

    public static IEnumerable<Wait> CRWaitForRealSeconds(float seconds) => [Wait.RealSeconds(seconds)];

    /// <summary>
    /// Holds each number from 0 to count - 1 once: 3 gives 0, 1 and 2 in shuffled order, and 0
    /// gives an empty array.
    /// </summary>
    public static int[] GenerateShuffleIndices(int count) => Enumerable.Range(0, count).ToArray().Shuffle();

    /// <summary>Only phones have a store.</summary>
    private static void OpenInStore(string? link)
    {
        if (link is not null && (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()))
            Device.OpenLink(link);
    }
}
