namespace Zorvane.Games.Logic.OneLine;

/// <summary>Asks for the highest frame rate, and opens the second scene of its group after a while.</summary>
internal sealed class OneLineSplash : Component
{
    public float loadTime { get; init; } = 6;

    public static void LoadGame() => Scenes.Load(1);

    protected override void OnStart()
    {
        Time.TargetFrameRate = 1000;
        After(loadTime, LoadGame);
    }
}
