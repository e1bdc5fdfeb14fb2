namespace Zorvane.Games.Merge.ColourRings;

/// <summary>One ring. A special ring matches by its one colour like any other: it is neither a wildcard nor a multiplier.</summary>
internal sealed class RingController(RingType type, int color) : Component
{
    public const float FullScale = 0.75f;

    public RingType ringType => type;
    public int colorIndex => color;
    public Color Color => RingArt.ringColors[color];
    public bool destroyed { get; set; }

    /// <summary>5X and 10X take no slot.</summary>
    public bool IsMedal => type is RingType.COLOR_5X or RingType.COLOR_10X;

    public static RingController Create(Node parent, RingType type, int color)
    {
        var picture = RingArt.Of(type, color);
        var node = parent.Sprite(picture, width: picture.Size.X / Table.Unit / FullScale, name: "Ring").Node;
        (node.Scale, node.Order) = (default, type switch { RingType.MULTI_COLOR => 1, >= RingType.BOMB_RING => 3, _ => 2 });
        if (type == RingType.MULTI_COLOR)
            node.Add(new MultiColorCheck(color % 2 == 0 ? RingType.BIG_RING : RingType.NORMAL_RING));
        return node.Add(new RingController(type, color));
    }
}
