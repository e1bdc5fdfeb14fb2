/*
 * Keeps the needle's latest dots in the order they were placed and stamps them in one batch on
 * each Draw. NeedleDrag adds them through the controller and has already settled which are green.
 */
namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>The dots that the needle leaves: green in the groove, coral elsewhere.</summary>
internal sealed class DotTrail : Visual
{
    private const int MostDots = 1500;
    private const float Radius = 9;

    private static readonly Picture Bead = Skin.Ball(Color.White);

    private readonly List<(Vector2 At, bool IsGreen)> dots = [];
    private readonly TriangleBatch batch = new();

    public IReadOnlyList<(Vector2 At, bool IsGreen)> Dots => dots;

    public void Add(Vector2 at, bool isGreen)
    {
        // At 1500 dots the oldest goes first, so neither the list nor the batch grows any further.
        if (dots.Count == MostDots)
            dots.RemoveAt(0);
        dots.Add((at, isGreen));
    }

    public void Clear() => dots.Clear();

    protected override void Draw(Painter painter)
    {
        batch.Clear();
        foreach (var (at, isGreen) in dots)
            batch.Stamp(at, new(Radius, 0), new(0, Radius), isGreen ? Palette.Green.Lighter(0.15f) : Palette.Coral);
        painter.Stamps(batch, Bead, 2 * Radius);
    }
}
