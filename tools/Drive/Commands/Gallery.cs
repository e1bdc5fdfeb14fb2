/*
 * Run writes each game's pictures into a folder of its own. Screens plays the game four times,
 * each in a fresh Player, and gathers the named shots; Levels poses the chosen levels in parallel
 * and tiles them into one sheet. The shot named "mid-play" doubles as the game's cover on the
 * sheet of all games, so Screens has to yield one for each game.
 */
using SkiaSharp;

namespace Zorvane.Drive;

/// <summary>
/// Pictures of everything: for each game its screens, singly and on one sheet, and a sheet of its levels; and a sheet of all games.
/// </summary>
internal static class Gallery
{
    private const int TileWidth = 324;

    public static bool Run(string folder, IReadOnlyList<Game> games, Arguments line)
    {
        var covers = new List<(string, SKImage)>();
        foreach (var game in games)
        {
            var home = Directory.CreateDirectory(Path.Combine(folder, game.Id)).FullName;
            var screens = Screens(game, line.Player, line.ShotWidth);
            foreach (var (name, image) in screens)
                Sheet.Save(image, Path.Combine(home, $"{name}.png"));
            Sheet.Save(Sheet.Of(screens, TileWidth, 6), Path.Combine(home, "screens.png"));
            if (game.Walkthrough.LevelCount > 0)
                Sheet.Save(Levels(game, line), Path.Combine(home, "levels.png"));
            covers.Add((game.Id, screens.First(screen => screen.Name == "mid-play").Image));
            Console.WriteLine($"{game.Id}\t{screens.Count}\t{home}");
        }
        if (games.Count > 1)
            Sheet.Save(Sheet.Of(covers, 200, 11), Path.Combine(folder, "all-games.png"));
        return true;
    }

    private static List<(string Name, SKImage Image)> Screens(Game game, PlayerOptions options, int shotWidth)
    {
        var screens = new List<(string, SKImage)>();
        // Halfway through the levels: 41 give level 20, and a game with one or none still gets
        // level 1.
        var level = Math.Max(1, game.Walkthrough.LevelCount / 2);
        void Play(Action<Player> play)
        {
            using var player = new Player(options);
            player.OnShot = name => screens.Add((name, player.Launch.Renderer.Capture(shotWidth)));
            play(player);
        }

        Play(player =>
        {
            player.ReachHub();
            player.Click($"{game.Tab}");
            player.Wait(1.2f);
            player.Shot("hub");
            player.Open(game.Id);
            player.Wait(1.5f);
            player.Shot("first");
        });

        // The same play twice: once to learn how long it is, once to stop in the middle of it.
        var middle = 0L;
        Play(player =>
        {
            player.Open(game.Id, level);
            var first = Time.Frame;
            game.Walkthrough.Solve(player);
            // A delay in seconds becomes frames after the walkthrough's end; without one the shot
            // falls halfway, so a play from frame 100 to 700 gives 400. The next play uses the
            // number as it is, so it must open the same level with the same options.
            middle = game.Walkthrough.MidPlayDelay is { } delay ? Time.Frame + (int)(delay * player.Launch.Clock.Rate)
                : (first + Time.Frame) / 2;
        });
        Play(player =>
        {
            player.Open(game.Id, level);
            player.RunFrame = launch =>
            {
                launch.Step();
                // At or after the chosen frame, not exactly on it: if the launch is frozen or an
                // ad is showing then, the shot waits for a later frame.
                if (Time.Frame >= middle && !launch.Frozen
                    && !AdsTimer.timeCompleted && UserInactivityChecker.instance is not { AdShowing: true })
                {
                    player.Shot("mid-play");
                    // No frame gets this far, so the shot is taken once.
                    middle = long.MaxValue;
                }
            };
            player.Solve();
            player.Wait(1.5f);
            player.Shot("won");
        });
        Play(player =>
        {
            player.Open(game.Id, 1);
            game.Walkthrough.Tour(player);
        });
        return screens;
    }

    private static SKImage Levels(Game game, Arguments line)
    {
        var levels = line.Levels(game);
        var tiles = new (string, SKImage)[levels.Length];
        var width = levels.Length <= 12 ? TileWidth : 200;
        // Each pass has its own player and fills only its own slot, so the tiles stay in level
        // order without a lock.
        Parallel.For(0, levels.Length, line.Parallelism, i =>
        {
            using var player = Player.Playing(game.Id, levels[i], line.Player);
            game.Walkthrough.Pose(player);
            tiles[i] = ($"{levels[i]}", player.Launch.Renderer.Capture(width));
        });
        // Above 12 levels the columns grow with the count: 100 levels give 14, while 30 give the
        // minimum of 10.
        return Sheet.Of(tiles, width, levels.Length <= 12 ? 6 : Math.Max(10, (int)MathF.Sqrt(levels.Length * 2)));
    }
}
