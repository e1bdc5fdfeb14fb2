using System.Numerics;
using Zorvane.Games.Logic.WoodScrews;

namespace Zorvane.Levels;

/// <summary>
/// Records a solution for each of the hand-made boards, or for those whose numbers are given. It plays the real game, taking up its best
/// attempt again from some earlier move, and keeps the first win that also holds at both frame rates and with an unsteady hand.
/// </summary>
internal sealed class WoodScrewsMaker : LevelMaker
{
    private const int MostAttempts = 150;
    private const int AttemptsBeforeFreshStart = 25;
    private const int TrialPlays = 16;
    private const float MostSeconds = 125;

    /// <summary>So many moves without a plank falling end an attempt.</summary>
    private const int Patience = 14;

    public override string Id => "wood-screws";
    protected override string Folder => "Logic/WoodScrews/Levels/Solutions";

    private static WoodScrewLevelManager Level => WoodScrewLevelManager.inst!;

    public override void Make(string[] arguments) =>
        Parallel.ForEach(arguments is [] ? Enumerable.Range(1, WoodLevel.Count) : arguments.Select(int.Parse), Record);

    /// <summary>Planks that are gone count most; among equals, the fewer screws still hold something the better.</summary>
    private static int Progress() => Level.woodCollected * 4 - Level.woods.Sum(wood => wood.ScrewCount());

    private static (int From, int To)? Choose(Random random, int lastTarget)
    {
        var holes = Level.holes.Index().ToArray();
        var targets = holes.Where(hole => hole.Item.IsTarget).ToArray();
        var sources = holes.Where(hole => hole.Item.holeState == HoleState.Screw).ToArray();
        if (targets is [])
            return null;
        var isTight = targets.Count(hole => !hole.Item.isOverlapping) <= 1;
        return (sources.MaxBy(hole => Gain(hole.Item, isTight) - (hole.Index == lastTarget ? 3 : 0) + random.Range(0, 1.6f)).Index,
            targets.MinBy(hole => Hindrance(hole.Item) + random.Range(0, 1.5f)).Index);
    }

    /// <summary>How much taking this screw is likely to help. With no hole to spare, its own must come free.</summary>
    private static float Gain(Hole hole, bool isTight)
    {
        var counts = hole.woodHoles.Select(woodHole => woodHole.wood.ScrewCount()).ToArray();
        var propped = Level.woods.Count(wood =>
            wood.IsRunning && wood.ScrewCount() < 2 && wood.ScrewHole() != hole && wood.col.Overlaps(hole.ScrewCollider, 0.05f));
        if (counts is [] && propped == 0)
            return -2;
        var staysCovered = counts.Count(count => count > 2);
        return counts.Count(count => count == 1) * 1.2f + counts.Count(count => count == 2) * 0.4f + propped * 0.8f
            - staysCovered * (isTight ? 1.2f : 0.2f) - hole.Node.Position.Y * 0.08f;
    }

    /// <summary>A screw is in the way where it pins a plank again, or stands below one.</summary>
    private static float Hindrance(Hole hole) => (hole.isOverlapping ? 3 : 0) + 0.5f * Level.woods.Count(wood =>
        wood.IsRunning && wood.col.Bounds.Grown(0.3f) is var box
        && box.Contains(new Vector2(hole.Node.Position.X, Math.Max(hole.Node.Position.Y, box.Bottom))));

    private static bool TryPlay(Player player, (int From, int To) move)
    {
        try
        {
            WoodScrewsWalkthrough.Play(player, move.From, move.To);
            return true;
        }
        catch (PlayException)
        {
            return false;
        }
    }

    private void Record(int level)
    {
        var random = new Random(level);
        (List<(int From, int To)> Moves, int Progress) best = ([], 0);
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (attempt % AttemptsBeforeFreshStart == 0)
                best = ([], int.MinValue);
            var (moves, progress, seconds) = Attempt(level, best.Moves[..random.Next(best.Moves.Count + 1)], random);
            if (seconds is not null && IsSteady(level, moves))
            {
                var rows = moves.Select(move => $"[{move.From}, {move.To}]").Chunk(10).Select(row => string.Join(", ", row));
                Write($"{level:00}.json", $"[\n  {string.Join(",\n  ", rows)}\n]");
                Console.WriteLine($"{level}\t{moves.Count} moves\t{seconds:0} s\t{attempt + 1} attempts");
                return;
            }
            if (progress >= best.Progress)
                best = (moves, progress);
        }
        Console.Error.WriteLine($"{level}\tnot solved");
    }

    /// <summary>The moves up to the furthest point reached, and the time that they took if they won.</summary>
    private (List<(int From, int To)> Moves, int Progress, float? Seconds) Attempt(int level, List<(int From, int To)> moves, Random random)
    {
        using var player = Player.Playing(Id, level);
        var (furthest, progress) = (0, int.MinValue);
        for (var made = 0; made < furthest + Patience && Time.SinceSceneLoad < MostSeconds; made++)
        {
            if (made == moves.Count && Choose(random, made == 0 ? -1 : moves[^1].To) is { } next)
                moves.Add(next);
            if (made == moves.Count || !TryPlay(player, moves[made]))
                break;
            if (!Level.isPlaying)
                return (moves[..(made + 1)], Progress(), Time.SinceSceneLoad);
            if (Progress() > progress)
                (furthest, progress) = (made + 1, Progress());
        }
        return (moves[..furthest], progress, null);
    }

    private bool IsSteady(int level, List<(int From, int To)> moves) => Enumerable.Range(0, TrialPlays).All(play =>
    {
        using var player = Player.Playing(Id,
            level, new PlayerOptions { Fps = play % 2 == 0 ? 120 : 60, Jitter = play == 0 ? null : 100 + play });
        if (!moves.TrueForAll(move => TryPlay(player, move)))
            return false;
        player.Wait(3);
        return NutBoltManager.inst!.winPanel.IsOpen;
    });
}
