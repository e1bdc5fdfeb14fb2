using System.Diagnostics;
using SkiaSharp;
using Zorvane.Desktop;

namespace Zorvane.Drive;

/// <summary>
/// Measures each game's busiest level, played twice; the frames count from the second play, when the code is warm.
/// Every update is timed. Of a play that lasts minutes, stretches spread evenly over it are drawn.
/// </summary>
internal static class Bench
{
    private const int Width = 540;
    private const int Height = 1030;
    private const int Stretches = 10;
    private const int FramesInStretch = 90;
    private const int WarmUpStride = 20;

    private const double UpdateBudget = 4;
    private const long AllocationBudget = 2048;
    private const double LaterLoadBudget = 100;
    private const long MemoryBudget = 350;

    /// <summary>
    /// The frame's and the first load's budgets are multiples of the yardstick's frame drawn just before the game, on the same
    /// window: a machine that draws twice as slowly, or an hour when it does, moves both alike. On the quiet machine of the table
    /// in docs/performance.md the yardstick's middle frame took 5.1 to 5.7 ms, where these budgets were 8.3 ms and 300 ms.
    /// </summary>
    private const double FrameBudgetInYardsticks = 1.5;
    private const double FirstLoadBudgetInYardsticks = 55;

    /// <summary>Without a window the processor draws, which is only a guide: the first load is held to a fixed figure there.</summary>
    private const double FirstLoadBudget = 300;

    /// <summary>
    /// What a second round may add to what is kept, in megabytes, before it counts as growth: a second round has kept 2 to 4
    /// more than the first, the runtime's and the C library's own, spread thin, and rounds after it no more than the second.
    /// </summary>
    private const long MemorySlack = 10;

    public static bool Run(IReadOnlyList<Game> games, Arguments line) => Drawing(line, (present, _) =>
    {
        void Draw(Renderer renderer) => present(renderer.Draw);
        using var yardstick = new Yardstick();
        var withinBudgets = true;
        var yards = new List<double>();
        Console.WriteLine("id\tupdate p99 ms\tframe p99 ms\tframe in yardsticks\tbytes a frame\tfirst load ms\tfirst load in yardsticks"
            + "\tlater load ms\tyardstick ms");
        foreach (var game in games)
        {
            // Measured just before each game, so that the machine's pace at that moment is in the game's figures.
            var yard = yardstick.Measure(present);
            yards.Add(yard);
            using var player = new Player(line.Player with { BetweenGroups = NativeHeap.GiveBack });
            // The first play draws every frame while pictures wait to be painted, as a player's window would, so that the second
            // finds them all.
            var first = Measure(player, game, Draw,
                frame => line.Slowest > 0 || frame % WarmUpStride == 0 || player.Launch.Renderer.IsPreparing);
            var period = Math.Max(FramesInStretch, first.Count / Stretches);
            var second = Measure(player, game, Draw, frame => line.Slowest > 0 || frame % period < FramesInStretch);

            var play = second.FindAll(frame => !frame.LoadedScene);
            var drawn = play.FindAll(frame => frame.Counts);
            var (update, whole) = (Percentile(play, frame => frame.Update, 0.99), Percentile(drawn, frame => frame.Whole, 0.99));
            var bytes = Percentile(drawn, frame => frame.Bytes, 0.5);
            var (firstLoad, laterLoad) = (SlowestLoad(first), SlowestLoad(second));
            IEnumerable<(string, List<Frame>)> Plays()
            {
                yield return ("first", first);
                yield return ("second", second);
                player.Relaunch();
                yield return ("relaunched", Measure(player, game, Draw, _ => true));
            }
            var (wholeInYards, firstLoadInYards) = (whole / yard, firstLoad / yard);
            Console.WriteLine($"{game.Id}\t{update:F2}\t{whole:F2}\t{wholeInYards:F2}\t{bytes:F0}\t{firstLoad:F0}\t{firstLoadInYards:F0}"
                + $"\t{laterLoad:F0}\t{yard:F2}");
            foreach (var (name, frames) in line.Slowest > 0 ? Plays() : [])
            {
                // The first play paints every picture for the first time; the second finds them kept. A third, after a relaunch,
                // paints them anew with the code warm, which shows what painting them costs.
                foreach (var (frame, number) in frames.Select((frame, number) => (frame, number)).Where(pair => pair.frame.Counts)
                    .OrderByDescending(pair => pair.frame.Whole).Take(line.Slowest))
                    Console.WriteLine($"\t{name} play, frame {number}\t{frame.Update:F2}\t{frame.Whole:F2}");
            }

            // The frame's budget is for the window; drawing on the processor is only a guide.
            withinBudgets &= update <= UpdateBudget && (!line.Window || wholeInYards <= FrameBudgetInYardsticks)
                && bytes <= AllocationBudget
                && (line.Window ? firstLoadInYards <= FirstLoadBudgetInYardsticks : firstLoad <= FirstLoadBudget)
                    && laterLoad <= LaterLoadBudget;
        }
        if (yards.Count > 1)
            Console.WriteLine(
                $"yardstick ms: median {yards.Order().ElementAt(yards.Count / 2):F2}, from {yards.Min():F2} to {yards.Max():F2}");
        return withinBudgets;
    });

    /// <summary>
    /// Visits every game twice in one launch, with sound, and reports after each round the resident megabytes, what is still
    /// resident once the memory that nothing holds has been handed back as between two games, and what holds it: the managed
    /// heap once collected, the pictures' pixels, the synthesised clips, the graphics card's resources, and Skia's own caches of
    /// fonts and pictures. Growth is judged on what is kept: the collector's fresh allocations since its last collection come
    /// and go by whole regions of 4 MB, which the resident figure catches at random.
    /// </summary>
    public static bool Memory(Arguments line) => Drawing(line, (present, window) =>
    {
        using var player = new Player(line.Player with { BetweenGroups = NativeHeap.GiveBack });
        var samples = new float[Synth.SampleRate / 2];
        player.Launch.Mixer.IsHeard = true;
        player.RunFrame = launch =>
        {
            launch.Step();

            // As a player's window would, every frame is drawn while pictures wait to be painted a strip at a time.
            if (Time.Frame % 30 != 0 && !launch.Renderer.IsPreparing)
                return;
            present(launch.Renderer.Draw);
            launch.Mixer.Mix(samples);
        };

        Console.WriteLine("round\tresident MB\tkept MB\tmanaged MB\tpictures: MB\tclips: MB\tgraphics card: MB\tSkia MB");
        (long Resident, long Kept) Round(int number)
        {
            foreach (var game in Catalogue.Games)
            {
                player.Open(game.Id, 1);
                player.Wait(2);
                Monkey.ReturnToHub(player);
            }

            // The last game's music may still be being written: that is work under way, not memory kept.
            player.Launch.Mixer.WaitForClips();

            // Resident first: the collection that measures the managed heap gives memory back.
            var resident = Environment.WorkingSet >> 20;
            var managed = GC.GetTotalMemory(forceFullCollection: true);
            var (pictures, pixels) = player.Launch.Renderer.PictureUse;
            var (clips, clipBytes) = player.Launch.Mixer.Use;
            var (resources, gpuBytes) = window?.GpuUse ?? default;
            var skia = SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed();
            NativeHeap.GiveBack();
            var kept = Environment.WorkingSet >> 20;
            Console.WriteLine(
                $"{number}\t{resident}\t{kept}\t{Megabytes(managed)}\t{pictures}: {Megabytes(pixels)}\t{clips}: {Megabytes(clipBytes)}"
                + $"\t{resources}: {Megabytes(gpuBytes)}\t{Megabytes(skia)}");
            return (resident, kept);
        }

        var (first, second) = (Round(1), Round(2));
        return Math.Max(first.Resident, second.Resident) <= MemoryBudget && second.Kept <= first.Kept + MemorySlack;
    });

    private static string Megabytes(long bytes) => $"{bytes / (1024.0 * 1024):F1}";

    /// <summary>Measures with a way to paint a frame and show it: in the real window, or on the processor.</summary>
    private static bool Drawing(Arguments line, Func<Action<Action<SKCanvas, int, int>>, Window?, bool> measure)
    {
        using var window = line.Window ? Window.Open(Width, waitForDisplay: false) : null;
        using var raster = SKSurface.Create(new SKImageInfo(Width, Height));
        return measure(window is null ? paint => paint(raster.Canvas, Width, Height) : window.Present, window);
    }

    private static List<Frame> Measure(Player player, Game game, Action<Renderer> draw, Func<int, bool> isDrawn)
    {
        // A player has seen the loader and the hub before any game, and with them the painting of the cards, at the hub's size
        // and at the ads'.
        player.RunFrame = launch => launch.Step();
        player.OpenScene(HubScene.Name);
        for (var frame = 0; frame <= 2 * Catalogue.Games.Count; frame++)
            draw(player.Launch.Renderer);

        var frames = new List<Frame>(1 << 16);
        player.RunFrame = launch =>
        {
            var (scene, bytes, start) = (Scenes.Active, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            launch.Step();
            var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var (loaded, drawn) = (scene != Scenes.Active, scene != Scenes.Active || isDrawn(frames.Count));
            if (drawn)
                draw(launch.Renderer);
            var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            // The first frame of a stretch also paints all that came into view since the last one, so it does not count.
            var counts = drawn && frames is [.., { Drawn: true }];
            frames.Add(new Frame(update, whole, GC.GetAllocatedBytesForCurrentThread() - bytes, loaded, drawn, counts));
        };
        player.Open(game.Id, game.Walkthrough.BusiestLevel);
        player.Solve();
        return frames;
    }

    private static double SlowestLoad(List<Frame> frames) => frames.Where(frame => frame.LoadedScene).Max(frame => frame.Whole);

    private static double Percentile(List<Frame> frames, Func<Frame, double> measure, double share) =>
        frames.Select(measure).Order().ElementAt((int)((frames.Count - 1) * share));

    private readonly record struct Frame(double Update, double Whole, long Bytes, bool LoadedScene, bool Drawn, bool Counts);
}
