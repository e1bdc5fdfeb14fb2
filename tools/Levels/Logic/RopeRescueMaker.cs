using System.Text.RegularExpressions;
using Zorvane.Games.Logic.RopeRescue;
using Level = Zorvane.Games.Logic.RopeRescue.Levels;

namespace Zorvane.Levels;

/// <summary>
/// The levels are laid out by hand. This plays each timed cut at every moment, and records the middle of the longest stretch
/// that ends as it should. It prints the outcomes: "+" for a win, the hazard's initial for a loss and "." for neither.
/// </summary>
internal sealed partial class RopeRescueMaker : LevelMaker
{
    private const float Earliest = 0.8f;
    private const float Step = 0.1f;
    private const int Moments = 44;
    private const float Patience = 12;

    public override string Id => "rope-rescue";
    protected override string Folder => "Logic/RopeRescue/Levels";

    /// <param name="arguments">Level numbers; by default all.</param>
    public override void Make(string[] arguments) =>
        Parallel.ForEach(arguments is [] ? Enumerable.Range(1, Level.Count) : arguments.Select(int.Parse), number =>
        {
            using var player = Player.Playing(Id, number);
            var (level, moments) = (Level.Load(number - 1), new Queue<float>());
            Console.WriteLine($"{number:00} win {Tune(player, level.Win, null, moments)}"
                + (level.Wrong is [] ? "" : $"  {level.LosesTo} {Tune(player, level.Wrong, level.LosesTo, moments)}"));
            var name = $"{number:00}.json";
            Write(name, TimedCut().Replace(File.ReadAllText(Path.Combine("src", "Games", Folder, name)), _ => $"{moments.Dequeue():0.##}"));
        });

    [GeneratedRegex("""[\d.]+(?=, "timed": true)""")]
    private static partial Regex TimedCut();

    /// <summary>A series has at most one timed cut.</summary>
    private static string Tune(Player player, Cut[] cuts, Kind? hazard, Queue<float> moments)
    {
        var outcomes = Enumerable.Range(0, cuts.Any(cut => cut.Timed) ? Moments : 1)
            .Select(i => Play(player, cuts.Select(cut => cut.Timed ? cut with { After = Earliest + i * Step } : cut))).ToArray();
        var (best, bestEnd, run) = (0, 0, 0);
        foreach (var (i, outcome) in outcomes.Index())
        {
            run = outcome.IsDecided && outcome.LostTo == hazard ? run + 1 : 0;
            if (run > best)
                (best, bestEnd) = (run, i);
        }
        if (outcomes.Length > 1)
            moments.Enqueue(Earliest + (bestEnd - Math.Max(0, best - 1) / 2f) * Step);
        var strip = string.Concat(outcomes.Select(outcome => outcome.IsDecided ? $"{outcome.LostTo}+"[0] : '.'));
        return best > 0 ? strip : $"{strip} NEVER, ends at {outcomes[0].Where:0.0}";
    }

    private static (bool IsDecided, Kind? LostTo, Vector2 Where) Play(Player player, IEnumerable<Cut> cuts)
    {
        Scenes.Reload();
        player.Step();
        RopeRescueWalkthrough.Play(player, cuts);
        var level = GlobalInstances.GMInstance!;
        for (var until = Time.Now + Patience; !level.IsDecided && Time.Now < until;)
            player.Step();
        return (level.IsDecided, level.LostTo, level.Player.Node.Position);
    }
}
