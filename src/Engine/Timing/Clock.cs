namespace Zorvane.Engine;

/// <summary>The simulated clock. Every frame is exactly 1/60 s or 1/120 s long, whatever the wall clock says.</summary>
public sealed class Clock(int displayRate)
{
    private const double Rounding = 1e-7;

    private double unsimulated;
    private double scaledDelta;
    private bool inPhysics;

    public int RequestedRate { get; set; } = 120;
    public int Rate => RequestedRate > 60 && displayRate >= 120 ? 120 : 60;
    public double FrameDuration { get; private set; } = 1.0 / 60;
    public float Scale { get; set => field = Math.Max(0, value); } = 1;
    public long Frame { get; private set; }

    /// <summary>Scaled seconds since the launch.</summary>
    public double Now { get; private set; }

    /// <summary>Unscaled seconds since the launch, without the time spent frozen.</summary>
    public double RealNow { get; private set; }

    /// <summary>Seconds since the launch; this one never stops.</summary>
    public double Uptime { get; private set; }

    internal double Delta => inPhysics ? Time.PhysicsStep : scaledDelta;
    internal double SceneLoadedAt { get; set; }

    /// <summary>How far the frame lies past the last physics step, as a fraction of a step.</summary>
    internal float PhysicsBlend => (float)Math.Clamp(unsimulated / Time.PhysicsStep, 0, 1);

    /// <summary>How long after the last frame the current physics step ends.</summary>
    internal float StepLead => (float)(scaledDelta - unsimulated);

    internal void Advance(bool frozen)
    {
        Frame++;
        FrameDuration = 1.0 / Rate;
        Uptime += FrameDuration;
        scaledDelta = frozen ? 0 : FrameDuration * Scale;
        RealNow += frozen ? 0 : FrameDuration;
        Now += scaledDelta;
        unsimulated += scaledDelta;
    }

    internal bool TakePhysicsStep()
    {
        if (unsimulated + Rounding < Time.PhysicsStep)
            return false;
        unsimulated -= Time.PhysicsStep;
        return inPhysics = true;
    }

    internal void EndPhysics() => inPhysics = false;

    /// <summary>A new scene starts on a fresh physics step, so that a level plays alike whenever it is opened.</summary>
    internal void RestartScene() => (SceneLoadedAt, unsimulated) = (Now, 0);

    /// <summary>How much of this frame passes for something that belongs to the node, or null while it stands still.</summary>
    internal double? Elapsed(Node? owner, bool unscaled, bool frozen) =>
        owner is { RunsWhileFrozen: true } ? FrameDuration : frozen ? null : unscaled ? FrameDuration : scaledDelta;
}
