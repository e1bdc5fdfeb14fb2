namespace Zorvane.Games.Arcade.Ludo;

/// <summary>One cell. A cell of the ring is in both sides' paths, so their tokens meet on it.</summary>
internal sealed class LudoWayPoint : Component
{
    private static readonly Color SafeTint = new(0, 1, 0);
    private static readonly Color WinTint = new(0, 0, 0);

    public required bool isSafePlace { get; init; }
    public required bool isWinPlace { get; init; }

    /// <summary>The emblem on the cell, if it has one.</summary>
    public required Sprite renderer { get; init; }

    public required Node tokenParent { get; init; }

    /// <summary>In the order of their arrival.</summary>
    public IEnumerable<LudoToken> Tokens => tokenParent.Children.Select(token => token.Require<LudoToken>());

    public void ChangeChildPositions()
    {
        foreach (var (i, token) in tokenParent.Children.Index())
        {
            var (offset, scale) = LudoBoard.Slot(i, tokenParent.Children.Count);
            (token.LocalPosition, token.Scale) = (offset, new(scale));
        }
    }

    protected override void OnStart() => renderer.Color = isWinPlace ? WinTint : isSafePlace ? SafeTint : Color.White;
}
