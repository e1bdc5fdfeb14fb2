namespace Zorvane.Games.Numbers.Further.Rings;

/// <summary>The holder of the waiting piece: a figure of one ring cell.</summary>
internal sealed class NextRingController : FigureController
{
    /// <summary>There is none from a drop until the lines have been shown.</summary>
    public RingsController? ringsController => bricks is [RingsController cell] ? cell : null;

    public void SetState(int index, int value) => ringsController?.Merge(index, value);

    public void Clear() => RemoveFigure.Execute(this);
}
