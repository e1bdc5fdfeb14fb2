namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>How a plank lay when it was left with one screw, and where that screw is.</summary>
internal readonly record struct PosRot(Vector2 position, float rotation, Vector2 Pivot);

/// <summary>What an undo has to know.</summary>
internal sealed class Move
{
    /// <summary>The planks that the move set swinging.</summary>
    public Dictionary<Wood, PosRot> woodsPosRot { get; } = [];

    public (Hole WentTo, Hole CameFrom)? holes { get; set; }
}
