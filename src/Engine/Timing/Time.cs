namespace Zorvane.Engine;

/// <summary>The launch's clock, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The scaled length of this frame; within a physics step, the step's length.</summary>
    public static float Delta => (float)Clock.Delta;

    public static float RealDelta => (float)Clock.FrameDuration;

    /// <summary>This frame's length in sixtieths of a second, unscaled: the factor for a rule that counts per frame.</summary>
    public static float Frames => (float)(Clock.FrameDuration * 60);

    public static float Now => (float)Clock.Now;
    public static float RealNow => (float)Clock.RealNow;
    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneLoadedAt);
    public static long Frame => Clock.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Date => Launch.Current.Options.StartedAt.AddSeconds(Clock.Uptime);

    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    /// <summary>Anything above 60 gives 120 frames a second, where the display can show them.</summary>
    public static int TargetFrameRate { get => Clock.RequestedRate; set => Clock.RequestedRate = value; }

    private static Clock Clock => Launch.Current.Clock;
}
