namespace Zorvane.Shell;

/// <summary>Stops a scene's music at its start if the hub's music switch is off.</summary>
public sealed class BgMusic(AudioSource bgMusic) : Component
{
    protected override void OnStart()
    {
        if (StaticsForEvents.isMusicOnOff)
            bgMusic.Stop();
    }
}

/// <summary>Chooses how a canvas divides its fit between width and height. The play area has one shape, so both fits agree.</summary>
public sealed class CanvasScalerAdjuster : Component
{
    public float Match { get; private set; }

    public static float MatchFor(float aspectRatio) => aspectRatio is >= 0.65f and <= 0.80f ? 0.75f : 0;

    protected override void OnStart()
    {
        Match = MatchFor(Screen.Width / Screen.Height);
        Log.Write($"Aspect Ratio: {Screen.Width / Screen.Height}, Match set to: {Match}");
    }
}

/// <summary>Stretches a panel over the safe area, which is everything above the small banner's strip.</summary>
public sealed class SafeAreaAdjuster : Component
{
    protected override void OnStart() => Node.Add(new Anchors(Vector2.Zero, Vector2.One));
}
