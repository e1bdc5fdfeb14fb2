namespace Zorvane.Games.Arcade.TicTacToe;

/// <summary>One cell that can be tapped.</summary>
internal sealed class TicTacToeCell(TicTacToeController _ticTacToeController, Cell place) : Component
{
    private const float GrowSeconds = 0.3f;

    private Node[] sprites = [];

    public required Node player1Sprite { get; init; }
    public required Node player2Sprite { get; init; }
    public required Node defaultSprite { get; init; }
    public required Collider Collider { get; init; }

    public Cell Place => place;

    public void UpdateCell()
    {
        var shown = _ticTacToeController.GetCellOwner(place.X, place.Y) switch
        {
            PlayerEnum.None => defaultSprite,
            PlayerEnum.Player1 => player1Sprite,
            _ => player2Sprite,
        };
        foreach (var sprite in sprites)
        {
            sprite.KillTweens();
            if (!sprite.Active)
                sprite.Scale = default;
            sprite.Active = sprite == shown;
        }
        shown.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
    }

    public void ResetCell()
    {
        foreach (var sprite in sprites)
            sprite.ScaleTo(0, GrowSeconds).Eased(Ease.InBack);
    }

    protected override void OnCreate()
    {
        sprites = [player1Sprite, player2Sprite, defaultSprite];
        foreach (var sprite in sprites)
            (sprite.Active, sprite.Scale) = (false, default);
    }

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && Collider.Enabled && Collider.Contains(Pointer.World) && !Pointer.IsOverInterface)
            _ticTacToeController.CellClicked(place.X, place.Y);
    }
}
