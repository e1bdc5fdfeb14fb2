namespace Zorvane.Games.Logic.DotConnect;

internal enum DotColorSelect
{
    Blue,
    Green,
    Yellow,
    Orange,
    Violet,
}

/// <summary>What all levels share: a colour and a name for each pair slot, and the moves of each level.</summary>
internal static class DotsData
{
    public static IReadOnlyList<Color> colors { get; } = [Palette.Sky, Palette.Green, Color.Hex(0xFFE14D), Color.Hex(0xFF7F3F),
        Color.Hex(0xB884FF)];

    public static IReadOnlyList<string> dotName { get; } = Enum.GetNames<DotColorSelect>();

    public static IReadOnlyList<int> Moves { get; } = [5, 5, 5, 5, 5, 5, 5, 4, 4, 4, 4, 4, 4, 4, 4, 3, 3, 3, 3, 3, 3, 3, 3, 2,
        2, 2, 2, 2, 2, 2];
}
