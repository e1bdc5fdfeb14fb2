/*
 * Keeps a second set of ring board rules against which results can be compared. Fitting lists the
 * dots that accept an offer, and Drop places it, removes what it completes and updates combo,
 * score and coins. Drop does not check the fit, so call Fitting first.
 */
using Zorvane.Games.Merge.ColourRings;

namespace Zorvane.Tests;

/// <summary>The rules of the ring board once more, on plain lists and with none of the game's code.</summary>
internal sealed class ColourRingsModel
{
    /// <summary>
    /// The dot numbers run like a snake, along one column and back along the next, so 056, 147 and
    /// 238 are straight lines across, and 048 and 246 are the diagonals.
    /// </summary>
    private static readonly string[] Lines = ["012", "345", "678", "056", "147", "238", "048", "246"];

    public List<(RingType Type, int Color)>[] Dots { get; } = [.. Enumerable.Range(0, 9).Select(_ => new List<(RingType, int)>())];
    public int Combo { get; set; }
    public int Score { get; private set; }
    public int Coins { get; private set; }
    public bool IsStuck => Enumerable.Range(0, 3).All(size => !Fitting([(RingType)size]).Any());

    public IEnumerable<int> Fitting(RingType[] offer) => Enumerable.Range(0, 9).Where(dot =>
    {
        // A multi-colour ring takes the normal slot but also closes its dot to further rings; a
        // bomb fits anywhere.
        var there = Dots[dot].ConvertAll(ring => ring.Type);
        var slots = offer.Select(type => type == RingType.MULTI_COLOR ? RingType.NORMAL_RING : type)
            .Where(type => type <= RingType.SMALL_RING);
        return offer is [RingType.BOMB_RING] || (there.Count < 3 && !there.Contains(RingType.MULTI_COLOR) && !slots.Intersect(there).Any());
    });

    public void Drop(int place, (RingType Type, int Color)[] offer)
    {
        Dots[place].AddRange(offer);
        // A set, so that a colour cleared by two lines at once is counted once.
        var (gone, clears) = (new HashSet<(int Dot, int Color)>(), 0);
        foreach (var line in Lines.Select(text => text.Select(digit => digit - '0').ToArray()).Where(line => line.Contains(place)))
        {
            var shared = line.Select(dot => Dots[dot].Select(ring => ring.Color)).Aggregate(Enumerable.Intersect).ToArray();
            gone.UnionWith(from dot in line from color in shared select (dot, color));
            // A line adds one clear however many colours it shares.
            clears += Math.Sign(shared.Length);
        }
        if (offer[0].Type == RingType.BOMB_RING || (Dots[place].Count == 3 && Dots[place].DistinctBy(ring => ring.Color).Count() == 1))
        {
            gone.UnionWith(Dots[place].Select(ring => (place, ring.Color)));
            clears++;
        }

        var vanished = gone.Sum(spot => Dots[spot.Dot].RemoveAll(ring => ring.Color == spot.Color));
        // With a combo of 2, one clear of three rings makes it 3 and scores 9.
        Combo = clears == 0 ? 0 : Combo + clears;
        Score += Combo * vanished;
        // Four rings give no coin, five give one and six give two.
        Coins += vanished > 4 ? (int)Math.Ceiling(vanished / 5.0) : 0;
    }
}
