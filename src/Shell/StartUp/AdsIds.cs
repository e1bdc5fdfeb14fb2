/*
 * Stores the ad marks of a device with little memory when the component is created and, at the
 * lower limit, also keeps the loader from changing the scene and switches the given nodes off.
 */
namespace Zorvane.Shell;

/// <summary>The device check.</summary>
public sealed class AdsIds : Component
{
    private const int UnsupportedMegabytes = 1536;
    private const int OneNetworkMegabytes = 2050;

    public static AdsIds? instance => Singleton.Of<AdsIds>();

    /// <summary>Switched off on an unsupported device.</summary>
    public Node[] gb { get; init; } = [];

    protected override void OnCreate()
    {
        DeviceFlags.SetAtMost(UnsupportedMegabytes, DeviceFlags.NoAdsKey);
        DeviceFlags.SetAtMost(UnsupportedMegabytes, DeviceFlags.AdsStopKey);
        // A device of 2000 megabytes gets this mark alone; one of 1536 gets all three.
        DeviceFlags.SetAtMost(OneNetworkMegabytes, DeviceFlags.MaxAdStopKey);
        if (Device.Facts.MemoryMegabytes <= UnsupportedMegabytes)
        {
            LoadingZorvane.isRequiedDev = true;
            Array.ForEach(gb, node => node.Active = false);
        }
        Singleton.Claim(this);
    }
}
