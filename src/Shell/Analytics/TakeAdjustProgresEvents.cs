namespace Zorvane.Shell;

/// <summary>A hook that games call on a win. Nothing hangs on it at present.</summary>
public sealed class TakeAdjustProgresEvents : Component
{
    public static TakeAdjustProgresEvents? inst => Singleton.Of<TakeAdjustProgresEvents>();

    public void checkMiniLevels() { }

    public void hideBanner() { }

    protected override void OnCreate() => Singleton.Set(this);
}
