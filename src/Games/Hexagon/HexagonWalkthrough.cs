/*
 * Plays the game through an IPlayer. Prepare stores the world and level before the scene opens,
 * Enter clears away a level gift if one shows, Solve drags the pieces home, and Tour walks through
 * other screens and takes shots. Apart from Prepare, the steps need a running scene, because they
 * read TileRegion.instance or DialogController.instance.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Counts the levels of all worlds in one row: level 61 is the first of the second world.</summary>
internal sealed class HexagonWalkthrough : Walkthrough
{
    public override int LevelCount => Const.WORLD_NAME.Count * Const.MAX_LEVEL;

    /// <summary>Drags a piece until its reference tile is over the cell, and lets go.</summary>
    public static void Place(IPlayer player, Piece piece, Cell cell)
    {
        var grip = Camera.Main.ToCanvas(piece.tileCenter.Node.Position);
        player.Press(grip);
        player.Wait(0.15f);
        // Measured after the press, so a shift of the piece on being taken up is already counted.
        // The division turns world units into canvas units, in which the grip is given.
        var way = (TileRegion.instance!.Node.ToWorld(TileRegion.GetLocalPosition(cell)) - piece.Node.Position) / Camera.Main.UnitSize;
        player.Glide(0.3f, [grip, grip + way / 2 + new Vector2(40, 0), grip + way]);
        player.Release();
        player.WaitUntil(() => piece.status != Piece.Status.OnTween);
    }

    public override void Prepare(int level)
    {
        // Worlds and levels count from 1 but the division from 0: level 61 gives 60 / 60 = 1,
        // remainder 0, and so world 2, level 1.
        var (world, index) = Math.DivRem(level - 1, Const.MAX_LEVEL);
        (GameState.StoredWorld, GameState.StoredLevel) = (world + 1, index + 1);
        LevelController.SetUnlockLevel(world + 1, index + 1);
    }

    public override void Enter(IPlayer player, int level)
    {
        player.Wait(1);
        if (!DialogController.instance!.IsDialogShowing(DialogType.LevelGift))
            return;
        player.Click("Open");
        player.Wait(1.2f);
        CloseGift(player);
    }

    public override void Solve(IPlayer player)
    {
        foreach (var piece in TileRegion.instance!.pieces.Where(piece => !piece.isRedundant))
            Place(player, piece, piece.center);
    }

    public override void Tour(IPlayer player)
    {
        player.Click("Hint");
        player.Wait(0.5f);
        player.Shot("hint");
        player.Visit("Pause", "pause", close: null);
        player.Click("Worlds");
        player.Wait(2);
        player.Shot("gift");
        player.Click("Open");
        // Longer than GiftDialog.OpeningSeconds, so that the prize is out when the shot is taken.
        player.Wait(1.6f);
        player.Shot("gift-opened");
        CloseGift(player);
        player.Shot("worlds");
        player.Click(Const.WORLD_NAME[2]);
        player.Wait(1.2f);
        player.Shot("choose-level");
        player.Click("1");
        player.Wait(1.5f);
        player.Shot("another-world");
    }

    private static void CloseGift(IPlayer player)
    {
        player.Click("Collect");
        player.WaitUntil(() => !DialogController.instance!.IsDialogShowing());
    }
}
