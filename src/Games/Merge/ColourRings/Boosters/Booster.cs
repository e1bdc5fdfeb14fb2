namespace Zorvane.Games.Merge.ColourRings;

/// <param name="Color">The colour index of its ring. A multi-colour ring draws its own, and has this one only on its button.</param>
internal sealed record Booster(RingType Type, int Color, string Name, string Description)
{
    public static IReadOnlyList<Booster> All { get; } =
    [
        new(RingType.MULTI_COLOR, 1, "Jewel ring", "Fills a dot, and matches by its main colour."),
        new(RingType.BOMB_RING, RingArt.BombColor, "Bomb", "Empties any dot, even a full one."),
        new(RingType.COLOR_5X, 0, "5X medal", "Adds red to any dot that is not full."),
        new(RingType.COLOR_10X, 3, "10X medal", "Adds green to any dot that is not full."),
    ];

    public Picture Picture => RingArt.Icon(Type, Color);

    public static Booster Of(RingType type) => All.First(booster => booster.Type == type);
}
