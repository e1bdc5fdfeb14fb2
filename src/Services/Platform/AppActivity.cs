namespace Zorvane.Services;

/// <summary>What the device does on the app's behalf.</summary>
public interface IAppActivity
{
    void ShowToast(string message);

    bool IsAppInstalled(string packageId);

    void PushNotification(int id);

    /// <summary>Opens an app's store page; by default this app's own.</summary>
    void OpenStore(string? packageId = null);
}

/// <summary>Store pages open in the browser; the rest is only recorded, under the names that the activity gives its methods.</summary>
internal sealed class LocalActivity(Outside outside) : IAppActivity
{
    public void ShowToast(string message) => outside.Record.Add(Receivers.Activity, "showToast", ("message", message));

    public bool IsAppInstalled(string packageId)
    {
        outside.Record.Add(Receivers.Activity, "isAppInstalled", ("package", packageId));
        return outside.Settings.InstalledApps.Contains(packageId);
    }

    public void PushNotification(int id) => outside.Record.Add(Receivers.Activity, "pushNotificaiton", ("id", id));

    public void OpenStore(string? packageId = null)
    {
        var links = outside.Settings.Links;
        outside.Record.Add(Receivers.Activity, packageId is null ? "linkGooglePlay" : "OpenStore",
            ("package", packageId ?? links.PackageId));
        Device.OpenLink(links.StorePage + Uri.EscapeDataString(packageId ?? links.PackageId));
    }
}
