namespace Zorvane.Engine;

public sealed record DeviceFacts
{
    public int MemoryMegabytes { get; init; } = 8192;
    public int ProcessorCount { get; init; } = 8;
    public int GraphicsMemoryMegabytes { get; init; } = 2048;

    /// <summary>The one fact that can change while the app runs.</summary>
    public bool NetworkReachable { get; set; } = true;
}

/// <summary>The machine that the app runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => Launch.Current.Options.Device;

    /// <summary>Opens a web address in the browser. Anything but http and https is ignored.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Launch.Current.Options.OnOpenLink?.Invoke(link);
    }

    /// <summary>Opens an empty message in the mail program. Anything but a plain address is ignored.</summary>
    public static void ComposeMail(string address, string subject)
    {
        if (address.All(letter => char.IsAsciiLetterOrDigit(letter) || "@.-_+".Contains(letter))
            && Uri.TryCreate($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body=", UriKind.Absolute, out var link))
            Launch.Current.Options.OnOpenLink?.Invoke(link);
    }
}
