using System.Diagnostics;
using SkiaSharp;
using Zorvane.Desktop;

namespace Zorvane.Drive;

/// <summary>Measures each game's busiest level, played twice; the frames count from the second play, when the code is warm.</summary>
internal static class Bench
{
    private const int Width = 540;
    private const int Height = 1030;

    private const double UpdateBudget = 4;
    private const double FrameBudget = 8.3;
    private const long AllocationBudget = 2048;
    private const double FirstLoadBudget = 300;
    private const double LaterLoadBudget = 100;

    public static bool Run(IReadOnlyList<Game> games, Arguments line)
    {
        using var window = line.Window ? Window.Open(Width, waitForDisplay: false) : null;
        using var raster = SKSurface.Create(new SKImageInfo(Width, Height));
        Action<Renderer> draw = window is null ? renderer => renderer.Draw(raster.Canvas, Width, Height) : window.Present;

        var withinBudgets = true;
        foreach (var game in games)
        {
            using var player = new Player(line.Player);
            var (first, second) = (Measure(player, game, draw), Measure(player, game, draw));
            var play = second.Where(frame => !frame.LoadedScene).ToList();
            var (update, whole) = (Percentile(play, frame => frame.Update, 0.99), Percentile(play, frame => frame.Whole, 0.99));
            var bytes = Percentile(play, frame => frame.Bytes, 0.5);
            var (firstLoad, laterLoad) = (SlowestLoad(first), SlowestLoad(second));
            Console.WriteLine($"{game.Id}\t{update:F2}\t{whole:F2}\t{bytes:F0}\t{firstLoad:F0}\t{laterLoad:F0}");

            // The frame's budget is for the window; drawing on the processor is only a guide.
            withinBudgets &= update <= UpdateBudget && (window is null || whole <= FrameBudget) && bytes <= AllocationBudget
                && firstLoad <= FirstLoadBudget && laterLoad <= LaterLoadBudget;
        }
        return withinBudgets;
    }

    private static List<Frame> Measure(Player player, Game game, Action<Renderer> draw)
    {
        player.RunFrame = launch => launch.Step();
        player.OpenScene(HubScene.Name);
        draw(player.Launch.Renderer);

        var frames = new List<Frame>(1 << 16);
        player.RunFrame = launch =>
        {
            var (scene, bytes, start) = (Scenes.Active, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            launch.Step();
            var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            draw(launch.Renderer);
            var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frames.Add(new Frame(update, whole, GC.GetAllocatedBytesForCurrentThread() - bytes, scene != Scenes.Active));
        };
        player.Open(game.Id, game.Walkthrough.BusiestLevel);
        player.Solve();
        return frames;
    }

    private static double SlowestLoad(List<Frame> frames) => frames.Where(frame => frame.LoadedScene).Max(frame => frame.Whole);

    private static double Percentile(List<Frame> frames, Func<Frame, double> measure, double share) =>
        frames.Select(measure).Order().ElementAt((int)((frames.Count - 1) * share));

    private readonly record struct Frame(double Update, double Whole, long Bytes, bool LoadedScene);
}
