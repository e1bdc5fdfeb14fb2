namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>The stamped shape, which stands only a few scratches.</summary>
internal sealed class CandyInner(Stamp stamp) : Component
{
    private const int MostCrossings = 4;

    public Collide[] Parts { get; } = [.. stamp.Parts.Select(at => new Collide([at], Stamp.PartRadius))];
    public int currentcollisionCount { get; private set; }
    public bool IsBroken => currentcollisionCount > MostCrossings;

    /// <summary>Whether it gets a new crack just now.</summary>
    public bool Feel(Vector2 tip)
    {
        var before = currentcollisionCount;
        foreach (var part in Parts)
            currentcollisionCount += part.Feel(tip) ? 1 : 0;
        return currentcollisionCount > before;
    }

    /// <summary>Puts shards in the place of the whole shape, and lets them spring apart.</summary>
    public void FallApart(float seconds)
    {
        Node.Clear();
        Node.Order = 2;
        foreach (var (i, part) in stamp.Shards.Index())
        {
            var shard = CandyCarvingScene.BuildSlab(Node, stamp, part, "Shard");
            shard.LocalPosition -= Node.LocalPosition;
            shard.MoveLocalBy((part.Bounds.Centre - stamp.Core).Normalized() * 46, seconds).Eased(Ease.OutSine);
            shard.RotateBy(i % 2 == 0 ? 8 : -6, seconds);
        }
    }
}
