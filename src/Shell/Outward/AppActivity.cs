namespace Zorvane.Shell;

/// <summary>What the app asks of the device's system: short notices, other apps, store pages, downloads.</summary>
public static class AppActivity
{
    public static void ShowToast(string message) => Outside.Current.Activity.ShowToast(message);

    public static bool IsAppInstalled(string packageId) => Outside.Current.Activity.IsAppInstalled(packageId);

    public static void PushNotification(int id) => Outside.Current.Activity.PushNotification(id);

    /// <summary>Opens an app's store page; by default this app's own.</summary>
    public static void OpenStore(string? packageId = null) => Outside.Current.Activity.OpenStore(packageId);

    /// <summary>Answers on a later frame, with null for an error.</summary>
    public static void Download(string address, Action<byte[]?> answer) => Outside.Current.Downloads.Get(address, answer);
}
