/*
 * Gives each derived test a launch of its own, stepped by hand, so time passes only as the test
 * asks.
 */
namespace Zorvane.Tests;

/// <summary>The engine alone, with one scene of the test's own and a diary for it to write in.</summary>
public abstract class Sandbox : IDisposable
{
    protected Launch Launch { get; private set; } = Start(60);
    protected List<string> Diary { get; } = [];

    protected static Node World => Scenes.Active.World;
    protected static Node Canvas => Scenes.Active.Canvas;

    public void Dispose()
    {
        Launch.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void UseFrameRate(int fps)
    {
        // The old launch is ended before the next starts, because World and Canvas read the static
        // Scenes.
        Launch.Dispose();
        Launch = Start(fps);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Launch.Step();
    }

    /// <summary>
    /// Rounded to whole frames: 0.5 seconds at 60 is 30 steps.
    /// </summary>
    protected void Pass(float seconds) => Step((int)MathF.Round(seconds * Launch.Clock.Rate));

    protected Action Note(string entry) => () => Diary.Add(entry);

    private static Launch Start(int fps) => new(new LaunchOptions { DisplayRate = fps, ResourceAssemblies = Launcher.Assemblies });
}
