/*
 * Builds a level's route and its blocks, then simulates the arm dragged along it. Sketch draws
 * control points until they make a usable route, and the constructor smooths them and reserves
 * room for the body and the goal. AddTurnBlock finds a place inside a turn, and AddBlock records
 * the block in both blocks and taken, so that later placements keep clear. Rehearse needs the
 * blocks in place and fills poses. IsSafe reads those poses, so before a rehearsal it can judge by
 * the route alone.
 */
using Zorvane.Games.Paths.Thief;

namespace Zorvane.Levels.Thief;

/// <summary>
/// A level in the making. The winning route comes first, with a block inside each of its turns; then the drag is rehearsed,
/// and whatever is dangerous goes where the arm never was, as near as it can be to the short cuts.
/// </summary>
internal sealed partial class Heist
{
    private const float HandClearance = 0.8f;
    private const float RopeClearance = 0.5f;
    private const float FloorY = -6.2f;

    private static readonly Rect HandField = new(new(-4.7f, -6.3f), new(4.7f, 6.8f));
    private static readonly Rect PropField = new(new(-5.25f, -7.1f), new(5.25f, 7.6f));

    private readonly Lesson lesson;
    private readonly Random random;
    private readonly Vector2 shoulder;
    private readonly Vector2[] hint;
    private readonly Footprint route;
    private readonly List<Block> blocks = [];
    private readonly List<Footprint> taken = [];

    /// <summary>The arm, from the shoulder to the hand, at moments of the rehearsal.</summary>
    private readonly List<(float Time, Footprint Arm)> poses = [];

    private Heist(Lesson lesson, Random random, Vector2 shoulder, Vector2[] hint)
    {
        (this.lesson, this.random, this.shoulder, this.hint) = (lesson, random, shoulder, hint);
        Path = Geometry.Spline(hint);
        route = new(0, Geometry.Simplify(Path, 0.03f));
        var body = shoulder + LevelBuilder.BodyOffset * new Vector2(hint[0].X >= shoulder.X ? 1 : -1, 1);
        // Must stay first in the list, because Sketch reads taken[0] as the body. "Thinks"
        // reserves 2 units above it instead of 0.4.
        taken.Add(new(1.15f, body - new Vector2(0, 0.6f), body + new Vector2(0, Has("Thinks") ? 2 : 0.4f)));
        taken.Add(new(0.95f, hint[^1]));
    }

    public Vector2[] Path { get; }

    /// <summary>A random route with the lesson's number of turns, or null if it ran out of room.</summary>
    public static Heist? Sketch(Lesson lesson, Random random)
    {
        var onLedge = lesson.Number > 6 && lesson.Number % 3 == 2 && !lesson.Words.Contains("Thinks");
        var shoulder = onLedge ? new Vector2(random.Next(2) * 7.2f - 3.6f, random.Next(-1, 6))
            : new Vector2(random.Next(-7, 8) * 0.5f, FloorY);
        // Faces the middle: a shoulder at 3.6 gives -1, and an angle of 50 then gives a heading of
        // 140.
        var facing = shoulder.X == 0 ? 1 : -Math.Sign(shoulder.X);
        var heading = 90 - facing * (onLedge ? random.Range(50, 125) : random.Range(15, 75));
        List<Vector2> points = [Snap(shoulder + Maths.Direction(heading) * 1.4f)];
        // A start, one point for each turn and an end: 2 wraps need 4 points. The tries are shared
        // by all the points, not counted afresh for each.
        for (var tries = 0; points.Count < lesson.Wraps + 2; tries++)
        {
            if (tries > 60)
                return null;
            var turned = points.Count == 1 ? heading + random.Range(-15, 15) : heading + random.Range(65, 135) * (random.Next(2) * 2 - 1);
            var next = Snap(points[^1] + Maths.Direction(turned) * random.Range(3.4f, lesson.Wraps < 2 ? 11 : 8));
            // The new leg must stay 2.7 from the earlier ones. The leg just before it is left out,
            // since it shares points[^1] and would always be too near.
            if (!HandField.Contains(next)
                || (points.Count > 1 && new Footprint(0, [shoulder, .. points[..^1]]).Nears(new(0, points[^1], next), 2.7f)))
                continue;
            points.Add(next);
            heading = turned;
        }

        var heist = new Heist(lesson, random, shoulder, [.. points]);
        var extent = Rect.Enclosing([shoulder, .. heist.Path]);
        var fillsScreen = extent.Height > (lesson.Wraps < 2 ? 8.5f : 9.5f) && (lesson.Wraps == 0 || extent.Width > 5.5f);
        // The spline can swing slightly outside its control points, hence the 0.15. The first four
        // samples are skipped because the route starts beside the body.
        return fillsScreen && heist.Path.All(HandField.Grown(0.15f).Contains) && HandField.Grown(-0.4f).Contains(points[^1])
            && !heist.taken[0].Nears(new(0, Geometry.Resample(heist.Path, 0.5f)[4..]), 0.6f) ? heist : null;
    }

    private static Vector2 Snap(Vector2 point) => Vector2.Round(point * 10) / 10;

    private bool Has(string word) => lesson.Words.Contains(word);

    private bool IsFree(Footprint room, float margin = 0.3f) => !taken.Exists(other => other.Nears(room, margin));

    private bool IsSafe(Footprint room) =>
        !route.Nears(room, HandClearance - 0.1f) && !poses.Exists(pose => pose.Arm.Nears(room, RopeClearance));

    private Block RandomBlock(Vector2 at)
    {
        var side = random.Next(7, 11) * 0.2f;
        // Three draws in seven give a small box, 0.8 to 1.2 wide, the only kind that AddBlock
        // lengthens.
        return random.Next(7) switch
        {
            0 => new(BlockShape.Octagon, at, new(side + 0.2f)),
            1 => new(BlockShape.Diamond, at, new(side + 0.6f)),
            2 => new(BlockShape.Hexagon, at, new(side + 0.4f)),
            3 => new(BlockShape.Box, at, new(side)),
            _ => new(BlockShape.Box, at, new(random.Next(4, 7) * 0.2f)),
        };
    }

    /// <summary>Small boxes are drawn out into shelves and pillars, for as long as they fit.</summary>
    private void AddBlock(Block block, Func<Footprint, bool> fits)
    {
        Block Lengthened(Cell side)
        {
            // Moving the centre by half a step keeps the opposite edge still: a box from -0.5 to
            // 0.5 drawn rightwards becomes -0.5 to 0.7.
            var (longest, step) = (block, new Vector2(side.X, side.Y) * 0.2f);
            while (longest with { At = longest.At + step / 2, Size = longest.Size + Vector2.Abs(step) } is var longer
                && longer.Size.Length() < 4.6f && fits(Footprint.Of(longer)))
                longest = longer;
            return longest;
        }

        // The random factor lets a shorter direction win at times, so the longest fit is likely
        // but not certain.
        if (block is { Shape: BlockShape.Box, Size.X: < 1.3f })
            block = Cell.Sides.Select(Lengthened).MaxBy(longer => longer.Size.Length() * random.Range(0.5f, 1))!;
        blocks.Add(block);
        taken.Add(Footprint.Of(block));
    }

    /// <summary>
    /// Needs a neighbour on both sides, so turn runs from 1 to hint.Length - 2. False means that no
    /// depth fitted and nothing was added.
    /// </summary>
    private bool AddTurnBlock(int turn)
    {
        bool Fits(Footprint room) => !route.Nears(room, HandClearance) && IsFree(room, 0.4f) && room.Points.All(PropField.Contains);
        // Bisects the turn: with neighbours at (3, 0) and (0, 3) from a turn at the origin, it
        // points to (0.71, 0.71).
        var inward = ((hint[turn - 1] - hint[turn]).Normalized() + (hint[turn + 1] - hint[turn]).Normalized()).Normalized();
        var shape = RandomBlock(default);
        // Tries one shape from 1.2 to 3.1 units inside the turn and takes the shallowest fit,
        // which keeps the block close to the route.
        var block = Enumerable.Range(12, 20).Select(depth => shape with { At = Snap(hint[turn] + inward * depth * 0.1f) })
            .FirstOrDefault(one => Fits(Footprint.Of(one)));
        if (block is not null)
            AddBlock(block, Fits);
        return block is not null;
    }

    /// <summary>
    /// Drags a taut string along the route, trailing as the hand does. True if the hand clears every block and the string ends up round it.
    /// </summary>
    private bool Rehearse()
    {
        var corners = blocks.SelectMany(block => block.Corners.Select(corner => (Point: corner + block.At, Block: block))).ToList();
        var solids = blocks.ConvertAll(Footprint.Of);
        var (hand, bends) = (hint[0], new List<(Vector2 Point, Block? Block, int Side)> { (shoulder, null, 0) });
        for (var step = 0; step * Time.PhysicsStep < Geometry.Length(Path) / ThiefLevel.Pace + ThiefWalkthrough.SettleSeconds; step++)
        {
            var (time, before) = (step * Time.PhysicsStep, hand);
            // The hand closes only part of the gap at each step, so it cuts corners and arrives
            // late; SettleSeconds gives it time to catch up.
            hand = Vector2.Lerp(hand, Geometry.Along(Path, time * ThiefLevel.Pace), 5 * Time.PhysicsStep);
            if (solids.Exists(solid => solid.Nears(new(LevelBuilder.HandRadius, hand), 0.12f)))
                return false;
            // A bend lets go once the string turns the other way there. With the shoulder at (0,
            // 0), a corner at (1, 0) and the hand at (2, 1), the side is 1; at (2, -1) the cross
            // product is -1, so the bend goes. The pattern needs two entries, so the shoulder
            // stays.
            while (bends is [.., var older, var newest]
                && Math.Sign(Vector2.Cross(newest.Point - older.Point, hand - newest.Point)) == -newest.Side)
                bends.RemoveAt(bends.Count - 1);
            // Corners inside the triangle swept by the last stretch of string catch it. Each catch
            // makes a new pivot, so the sweep is tested again from there.
            while (bends[^1].Point is var pivot
                && corners.FindAll(corner => corner.Point != pivot
                && Geometry.Contains([pivot, before, hand], corner.Point)) is [_, ..] met)
            {
                // The smallest angle from the string's old direction marks the corner that it
                // meets first.
                var first = met.MinBy(corner => MathF.Abs(Vector2.Cross(before - pivot, (corner.Point - pivot).Normalized())));
                bends.Add((first.Point, first.Block, Math.Sign(Vector2.Cross(first.Point - pivot, hand - first.Point))));
                if (bends.Count > corners.Count)
                    return false;
            }
            if (step % 3 == 0)
                poses.Add((time, new(0, [.. bends.Select(bend => bend.Point), hand])));
        }
        // A block that was touched but let go again does not count; each must hold a bend at the
        // end.
        return blocks.TrueForAll(block => bends.Exists(bend => bend.Block == block));
    }
}
