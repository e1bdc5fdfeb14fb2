/*
 * Fills a planned heist with hazards, gates, triggers and pickups, and hands over the finished
 * level. Furnish sets the order: turn blocks, rehearsal, the guard on the straight line, the
 * lesson's words, then optional hazards and decoys. Nearly everything goes through Place, which
 * records a prop in props and its room in taken, so that later things keep clear of it. Callers
 * read props[^1] straight after a successful Place, so nothing may be added in between.
 */
using Zorvane.Games.Paths.Thief;

namespace Zorvane.Levels.Thief;

internal sealed partial class Heist
{
    private const float HazardRoom = 0.58f;
    private const int Tries = 160;

    /// <summary>How much longer than needed a gate stays open.</summary>
    private const float SpareSeconds = 1.8f;

    private readonly List<Prop> props = [];
    private float start;
    /// <summary>
    /// Stays null in a level without a gate. There is one period and one start per level, and
    /// AddGate sets both.
    /// </summary>
    private float? period;
    private Footprint straightDrag = new(0, Vector2.Zero);

    /// <summary>The finished level, or null if something that the lesson asks for found no room.</summary>
    public ThiefLevel? Furnish()
    {
        // Each step stops at its first failure, and the caller then gets null. The hazards and
        // decoys further down are optional, so their failure is ignored.
        if (!Enumerable.Range(1, lesson.Wraps).All(AddTurnBlock) || !Rehearse() || (lesson.Number > 2 && !GuardStraightLine())
            || !lesson.Words.All(Add))
            return null;
        for (var turn = 1; turn <= lesson.Wraps; turn++)
        {
            // Halfway between the hint points on either side of the turn, where a hand that skips
            // the turn would pass: (0, 0) and (2, 0) give (1, 0).
            var shortCut = (hint[turn - 1] + hint[turn + 1]) / 2;
            Place(() => Hazard(shortCut + random.Inside(Rect.Sized(new(3.6f)))), HazardFootprint,
                prop => Vector2.Distance(prop.At, shortCut), margin: 0.5f);
        }
        FillEmptyCorners();

        var goal = Enum.GetValues<Goal>().FirstOrDefault(kind => Has($"{kind}"));
        // Two wraps and the word Guard! read "Round 2, timed Guard".
        var idea = string.Join(", ",
            lesson.Words.Select(word => word.EndsWith('!') ? $"timed {word[..^1]}" : word).Prepend($"Round {lesson.Wraps}"));
        return new ThiefLevel(idea, lesson.Place, shoulder, lesson.Loot[0], hint, [.. blocks], [.. props])
        {
            Goal = goal,
            Start = start,
            Period = period,
            Thinks = Has("Thinks"),
            Zooms = Has("Zooms"),
        };
    }

    /// <summary>
    /// Moving props take the whole stretch from At to At + To. Pools, puddles and plates take only
    /// the far end; AddTrigger claims the near one.
    /// </summary>
    private static Footprint HazardFootprint(Prop prop) => prop.Kind switch
    {
        PropKind.Spinner => new(Prop.SpinnerReach, prop.At),
        PropKind.IceWindow or PropKind.DogWindow => new(0.92f, prop.At),
        PropKind.LeapingFish => new(0.95f, prop.At + new Vector2(0, 0.4f), prop.At + prop.To + new Vector2(0, 0.4f)),
        PropKind.Pool or PropKind.Puddle or PropKind.Plate => new(HazardRoom * Prop.Swollen, prop.At + prop.To),
        PropKind.Shutter => new(0.3f, prop.At, prop.At + prop.To),
        _ => new(HazardRoom, prop.At, prop.At + prop.To),
    };

    /// <summary>
    /// The picture shifts with the level and the props so far: level 5 with two props and four
    /// hazards takes index 3.
    /// </summary>
    private Prop Hazard(
        Vector2 at) => new(PropKind.Hazard, Snap(at)) { Picture = lesson.Hazards[(lesson.Number + props.Count) % lesson.Hazards.Length] };

    private Vector2 Anywhere() => Snap(random.Inside(PropField));

    private Vector2 OnRoute(float from, float to) => Snap(Geometry.Along(Path, Geometry.Length(Path) * random.Range(from, to)));

    private Vector2 Axis(float shortest, float longest, int axes = 4) =>
        Snap(Maths.Direction(360 / axes * random.Next(axes)) * random.Range(shortest, longest));

    /// <summary>Adds the best of many tries that is on the screen, clear of other things and, unless it is harmless, of the arm.</summary>
    private bool Place(Func<Prop> make, Func<Prop, Footprint> roomOf, Func<Prop, float>? cost = null, Func<Prop, bool>? suits = null,
        float margin = 0.3f)
    {
        // Without a cost all keys are equal, and the stable sort keeps the tries in the order they
        // were made.
        var tries = Enumerable.Range(0, Tries).Select(_ => make()).ToList().OrderBy(prop => cost?.Invoke(prop));
        // A suits test replaces the check against the arm instead of adding to it, so a caller
        // that passes one for a dangerous prop must call IsSafe itself.
        var chosen = tries.FirstOrDefault(prop => roomOf(prop) is var room && PropField.Contains(room.Bounds.Min)
            && PropField.Contains(room.Bounds.Max)
            && IsFree(room, margin) && (suits?.Invoke(prop) ?? IsSafe(room)));
        if (chosen is null)
            return false;
        props.Add(chosen);
        taken.Add(roomOf(chosen));
        return true;
    }

    /// <summary>A hazard that a straight drag meets before any block could turn the hand aside.</summary>
    private bool GuardStraightLine()
    {
        bool Stops(Prop prop) =>
            IsSafe(HazardFootprint(prop)) && !blocks.Exists(block => Footprint.Of(block).Nears(new(0.4f, hint[0], prop.At), 0));
        if (!Place(() => Hazard(Vector2.Lerp(hint[0], hint[^1], random.NextSingle()) + random.Inside(Rect.Sized(new(0.6f)))),
            HazardFootprint, suits: Stops))
            return false;
        // Kept so that FillEmptyCorners puts no decoy block in this lane, which would turn the
        // hand aside before the hazard.
        straightDrag = new(0.4f, hint[0], props[^1].At);
        return true;
    }

    private bool Add(string word)
    {
        // Words that name no prop, such as Thinks, count as done here; Furnish reads them itself.
        if (!Enum.TryParse<PropKind>(word.TrimEnd('!'), out var kind))
            return true;
        if (word.EndsWith('!') || kind == PropKind.Shutter)
            return AddGate(kind);

        // Measured from the middle of the prop's run. As a cost it draws hazards close to the
        // route, while IsSafe keeps them off the arm.
        float FromRoute(Prop prop) => Path.Min(point => Vector2.Distance(point, prop.At + prop.To / 2));
        // Extra loot skips picture 0, which is the main loot, and uses 1 to 9. It lies on an inner
        // hint point, never on the first or last.
        return kind switch
        {
            PropKind.Guard or PropKind.Dog or PropKind.Ram => Place(() => new(kind, Anywhere()) { To = Axis(1.8f, 3.4f, 2) },
                HazardFootprint, FromRoute),
            PropKind.Saw or PropKind.Fish => Place(() => new(kind, Anywhere()) { To = Axis(1.8f, 3.4f, kind == PropKind.Saw ? 8 : 2) },
                HazardFootprint, FromRoute),
            PropKind.LeapingFish => Place(() => new(kind, Anywhere()) { To = new(-3, 0) }, HazardFootprint, FromRoute),
            PropKind.Pool or PropKind.Puddle or PropKind.Plate => AddTrigger(kind),
            PropKind.LightSwitch => AddHarmless(() => new(kind, OnRoute(0.12f, 0.3f))),
            PropKind.ExtraLoot =>
                AddHarmless(() => new(kind, hint[random.Next(1, hint.Length - 1)]) { Picture = lesson.Loot[1 + props.Count % 9] }),
            PropKind.Coin => Enumerable.Range(0, 3).All(AddCoin),
            PropKind.Rock => AddRock(),
            _ => Place(() => new(kind, Anywhere()), HazardFootprint, FromRoute),
        };
    }

    private bool AddHarmless(Func<Prop> make, float radius = 0.55f) =>
        Place(make, prop => new(radius, prop.At), suits: _ => true, margin: 0.1f);

    /// <summary>On one third of the arm as it lies in the end, which is the hand's way back.</summary>
    private bool AddCoin(int third)
    {
        // The first 2.6 of the arm stays bare. On an arm 11.6 long, third 1 falls between 5.6 and
        // 8.6.
        var arm = poses[^1].Arm.Points;
        return AddHarmless(
            () => new(PropKind.Coin,
                Snap(Geometry.Along(arm, float.Lerp(2.6f, Geometry.Length(arm), (third + random.NextSingle()) / 3)))), 0.35f);
    }

    private bool AddTrigger(PropKind kind)
    {
        bool Suits(Prop prop) => IsSafe(HazardFootprint(prop)) && IsFree(new(0.75f, prop.At), 0);
        if (!Place(() => new(kind, OnRoute(0.15f, 0.8f)) { To = Axis(1.8f, 2.6f, 16) }, HazardFootprint, suits: Suits))
            return false;
        // Place has claimed only the far end, so the trigger's own spot is added here.
        taken.Add(new(0.75f, props[^1].At));
        return true;
    }

    /// <summary>The trap lies just before the goal, where the rock reaches it before the rope can.</summary>
    private bool AddRock()
    {
        var trap = Snap(Geometry.Along(Path, Geometry.Length(Path) - 2));
        var room = new Footprint(0.8f, trap);
        // The arm has to pass the trap in the end, so only the poses before its tip first comes
        // within 1.5 are tested.
        if (!IsFree(room, 0.1f)
            || poses.TakeWhile(pose => Vector2.Distance(pose.Arm.Points[^1], trap) > 1.5f).Any(pose => pose.Arm.Nears(room, RopeClearance)))
            return false;
        taken.Add(room);
        // The run always ends at the trap, wherever the rock starts.
        Prop Rock(Vector2 at) => new(PropKind.Rock, at) { To = trap - at };
        return AddHarmless(() => Rock(OnRoute(0.15f, 0.5f)));
    }

    /// <summary>A hazard across the route that leaves, or shuts, for long enough to finish the trip.</summary>
    private bool AddGate(PropKind kind)
    {
        Prop Make()
        {
            var (at, way) = (OnRoute(0.55f, 0.88f),
                kind == PropKind.Shutter ? Axis(2.4f, 3, 8) : Axis(2, 3.6f, kind == PropKind.Guard ? 4 : 2));
            // A shutter is centred on the route point; other gates start on it and move off.
            return new(kind, kind == PropKind.Shutter ? Snap(at - way / 2) : at) { To = way };
        }

        float Arrival(Prop prop) => poses.Find(pose => pose.Arm.Nears(HazardFootprint(prop), RopeClearance)).Time;
        // The trip must still last less than 3.2 seconds after the arm reaches the gate. A shutter
        // must have both ends well off the route, so that it spans it; the others must be clear of
        // the arm once they have moved away.
        bool Suits(Prop prop) => Arrival(prop) > 0.6f && poses[^1].Time - Arrival(prop) < 3.2f && (kind == PropKind.Shutter
            ? !route.Nears(new(0, prop.At), 1) && !route.Nears(new(0, prop.At + prop.To), 1)
            : IsSafe(new(HazardRoom, prop.At + prop.To)));
        if (!Place(Make, HazardFootprint, suits: Suits, margin: 0.1f))
            return false;

        var (gate, wayBack) = (props[^1], Has("Coin") ? 0.3f + Geometry.Length(poses[^1].Arm.Points) / 25 : 0);
        // With arrival at 3 seconds, the end at 5 and no coins, the rest is 2 + 1.8 = 3.8 seconds.
        var rest = MathF.Round(poses[^1].Time - Arrival(gate) + wayBack + SpareSeconds, 1);
        var (opensAt, cycle) = kind == PropKind.Shutter ? (0, rest + 2 * Prop.FadeSeconds + Prop.OpenSeconds)
            : (Prop.WalkSeconds, 2 * (Prop.WalkSeconds + rest));
        (props[^1], period, start) = (gate with { Rest = rest }, cycle, Maths.Repeat(opensAt + 0.6f - Arrival(gate), cycle));
        return true;
    }

    /// <summary>Decoy blocks and further hazards, more of them in later levels, wherever the screen is still bare.</summary>
    private void FillEmptyCorners()
    {
        bool Fits(Footprint room) =>
            IsSafe(room) && IsFree(room, 0.8f) && !room.Nears(straightDrag, 0.1f) && room.Points.All(PropField.Contains);
        // Level 70 gets five rounds. Even rounds try a block and fall back to a hazard when none
        // fits; odd ones go straight to a hazard.
        for (var i = 0; i < 3 + lesson.Number / 35; i++)
        {
            if (i % 2 == 0
                && Enumerable.Range(0, Tries).Select(_ => RandomBlock(Anywhere()))
                .FirstOrDefault(one => Fits(Footprint.Of(one))) is { } block)
                AddBlock(block, Fits);
            else
                Place(() => Hazard(Anywhere()), HazardFootprint, prop => Path.Min(point => Vector2.Distance(point, prop.At)), margin: 1.2f);
        }
    }
}
