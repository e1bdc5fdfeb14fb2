namespace Zorvane.Games.Numbers.Further.BlockPlace;

internal static class FiguresBlockPlace
{
    /// <summary>Each shape once: it is offered in any of its four rotations. Records store the indexes.</summary>
    public static IReadOnlyList<FigureShape> Figures { get; } =
        Array.ConvertAll(["X", "XX", "XXX", "XXXX", "X./XX", "XX/XX", "X../XXX", "..X/XXX", ".XX/XX.", "XX./.XX", ".X./XXX"],
            FigureShape.Parse);
}
