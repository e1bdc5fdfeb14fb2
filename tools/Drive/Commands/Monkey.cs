/*
 * Random moves are written as script lines and played through Script, so a failing run can be
 * printed and replayed as a script. Play drives one game until its time is up, returning to the
 * hub now and then, and hands back the steps with the fault that stopped them. Every move goes
 * through Do, which records it, plays it and then checks the positions of the nodes on stage. Run
 * does this for many games in parallel, and other commands borrow ReturnToHub to leave a game.
 */
namespace Zorvane.Drive;

/// <summary>Plays a game at random, looking for exceptions, places that are no numbers, dead buttons and dead ends.</summary>
public sealed class Monkey
{
    private const int SecondsBetweenReturns = 45;
    private const int MostStepsHome = 150;

    private readonly Game game;
    private readonly Player player;
    private readonly Script script;
    private readonly Random random;
    private readonly List<string> steps = [];

    private Monkey(Game game, Player player, int seed) =>
        (this.game, this.player, script, random) = (game, player, new Script(player, TextWriter.Null), new Random(seed));

    private static bool IsInHub => Scenes.Active.Name == HubScene.Name;

    /// <summary>The steps that were played, and the fault that ended them, if one did.</summary>
    public static (IReadOnlyList<string> Steps, string? Fault) Play(Game game, int seconds, PlayerOptions options)
    {
        var player = new Player(options) { IsPatient = false };
        var monkey = new Monkey(game, player, options.Seed);
        try
        {
            // Disposal happens inside the try, so a fault it throws is reported with the steps as
            // well.
            using (player)
            {
                // Script takes the same single step before its first line, so a replay starts from
                // the same frame.
                player.Step();
                monkey.Play(seconds);
            }
            return (monkey.steps, null);
        }
        catch (Exception fault)
        {
            return (monkey.steps, fault is PlayException ? fault.Message : fault.ToString());
        }
    }

    /// <summary>Finds the way from wherever the player is in a game back to the hub, by pressing what there is.</summary>
    public static void ReturnToHub(Player player) => new Monkey(Game.Current!, player, seed: 1).ReturnToHub();

    internal static bool Run(IReadOnlyList<Game> games, Arguments line)
    {
        var results = new (IReadOnlyList<string> Steps, string? Fault)[games.Count];
        Parallel.For(0, games.Count, line.Parallelism, i => results[i] = Play(games[i], line.Seconds, line.Player));
        foreach (var (game, (steps, fault)) in games.Zip(results))
        {
            Console.WriteLine($"{game.Id}\t{steps.Count}\t{(fault is null ? 0 : 1)}");
            // The report is itself a script: patience is switched off as it was here, and each
            // line of the fault starts with "#", which Script skips.
            if (fault is not null)
                Console.Error.WriteLine($"patient off\n{string.Join('\n', steps)}\n# {game.Id}, --seed {line.Player.Seed} "
                    + $"--fps {line.Player.Fps}: " + fault.ReplaceLineEndings("\n# "));
        }
        return results.All(result => result.Fault is null);
    }

    private void Play(int seconds)
    {
        var clock = player.Launch.Clock;
        Do($"open {game.Id}");
        for (var (end, nextReturn) = (clock.Uptime + seconds, clock.Uptime + SecondsBetweenReturns); clock.Uptime < end;)
        {
            if (clock.Uptime >= nextReturn)
            {
                ReturnToHub();
                // Counted from the arrival, so the time spent getting home does not shorten the
                // next stretch of play.
                nextReturn = clock.Uptime + SecondsBetweenReturns;
            }
            // One time in three the game opens without a level; otherwise a game of 40 levels gets
            // 1 to 40, and one without levels gets 1.
            if (IsInHub && !player.Launch.Frozen)
                Do(random.Next(3) == 0 ? $"open {game.Id}" : $"open {game.Id} {random.Next(Math.Max(1, game.Walkthrough.LevelCount)) + 1}");
            Act();
        }
        ReturnToHub();
    }

    private void Act()
    {
        switch (random.Next(100))
        {
            case < 32: Do($"tap {Anywhere()}"); break;
            case < 60:
                Do($"drag {random.Range(0.05f, 1.2f):F2} "
                    + string.Join(' ', Enumerable.Range(0, random.Next(2, 6)).Select(_ => Anywhere())));
                break;
            // Home is a candidate only one time in six, which keeps most of the play inside the
            // game. If no button qualifies, the move is simply lost.
            case < 74: PressAny(button => button.Node.Name != "Home" || random.Next(6) == 0); break;
            case < 77: Do($"down 1 {Anywhere()}"); break;
            case < 83: Do($"up 1 {Anywhere()}"); break;
            case < 85: Do($"key {(char)('a' + random.Next(26))}"); break;
            default: Do($"wait {random.Range(0, 1) * random.Range(0, 3):F2}"); break;
        }
    }

    private void ReturnToHub()
    {
        // An earlier "down 1" may have left this finger pressed, so it is lifted first.
        Do("up 1 540 960");
        for (var step = 0; !IsInHub || player.Launch.Frozen; step++)
        {
            // After 150 passes without reaching an unfrozen hub, the place counts as a dead end.
            if (step == MostStepsHome)
                throw new PlayException($"The hub cannot be reached from \"{Scenes.Active.Name}\".");
            if (PressAny(button => button.Node.Name == "Home"))
                Do("wait 2.5");
            else if (!PressAny(button => button.Node.Name is "Close" or "Back" or FullScreenAd.CloseName) && !PressAny(_ => true))
                Act();
            Do("wait 0.5");
        }
    }

    private bool PressAny(Func<Button, bool> wanted)
    {
        var buttons = Sight.ReachableButtons.Where(wanted).ToList();
        if (buttons.Count == 0)
            return false;
        var button = buttons[random.Next(buttons.Count)];
        // A button is dead if nothing is bound to it and its node has no press handler besides
        // Button and ButtonFeel.
        if (!button.IsBound && !button.Node.Components.Any(component => component is IPressHandler and not (Button or ButtonFeel)))
            throw new PlayException($"The button {button.Node} does nothing.");
        var place = Screen.ToTopLeft(Interface.CentreOf(button.Node));
        Do($"tap {place.X:F0} {place.Y:F0}");
        return true;
    }

    /// <summary>
    /// Up to 20 units beyond the left, right and bottom edges are included; the top 150 units are
    /// left out.
    /// </summary>
    private string Anywhere() => $"{random.Next(-20, (int)Screen.Width + 20)} {random.Next(150, (int)Screen.Height + 20)}";

    private void Do(string step)
    {
        // Recorded before it is played, so the step that fails is the last in the list.
        steps.Add(step);
        script.Do(step);
        // One sum tests all three values, since a NaN or an infinity in any of them leaves the sum
        // not finite.
        var lost = Scenes.Stage.Roots.SelectMany(root => root.Descendants())
            .FirstOrDefault(node => !float.IsFinite(node.Position.X + node.Position.Y + node.Rotation));
        if (lost is not null)
            throw new PlayException($"The position of {lost} is not a number.");
    }
}
