namespace Zorvane.Shell;

/// <summary>Restarts its node's animation whenever it is enabled, and lets an animation event stop it.</summary>
public sealed class StopAnimaZorvane : Component
{
    public void StopAnima() => Node.Require<Animator>().Enabled = false;

    protected override void OnEnable()
    {
        var animator = Node.Require<Animator>();
        animator.Rewind();
        animator.Enabled = true;
    }
}

/// <summary>A plainer splash with memory limits of its own.</summary>
public sealed class SplashScript : Component
{
    public void AnimaEvent() => Scenes.Load(1);

    protected override void OnCreate()
    {
        DeviceFlags.SetAtMost(1024, DeviceFlags.NoAdsKey);
        DeviceFlags.SetAtMost(2048, DeviceFlags.MaxAdStopKey);
        Time.TargetFrameRate = 1000;
    }
}

/// <summary>Marks a splash object; it has no behaviour.</summary>
public sealed class SplashZorvane : Component;

/// <summary>Holds the two variants of an experiment; it has no behaviour.</summary>
public sealed class AbTestingScript : Component
{
    public Node? test1 { get; init; }
    public Node? test2 { get; init; }
}
