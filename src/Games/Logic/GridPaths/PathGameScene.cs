namespace Zorvane.Games.Logic.GridPaths;

/// <summary>The parts of the screen that both path games have.</summary>
internal static class PathGameScene
{
    /// <summary>The top bar, the completion panel and the music, bound to the manager that is made for them.</summary>
    public static T Frame<T>(Scene scene, Sound tune, Func<Label, Node, T> makeManager) where T : PathGameManager
    {
        var bar = new TopBar(scene.Canvas, "", LoadingOnHomeBtn.GoHome, () => Scenes.Find<T>()!.Restart());
        var won = new WinPanel(scene.Canvas, LoadingOnHomeBtn.GoHome, () => Scenes.Find<T>()!.Advance());
        scene.Add(new BgMusic(scene.Add(new AudioSource(tune) { Loop = true, PlayOnEnable = true })));
        return scene.Add(makeManager(bar.Title, won.Node));
    }

    /// <summary>A hand that draws along the cells until the player draws.</summary>
    public static void ShowHowToDraw(PathBoard board, IEnumerable<BoardBlock> path) => board.After(0.4f, () =>
    {
        if (board.isUpdating || board.lineBlocks.Count > 1)
            return;
        var hand = HintHand.Create();
        hand.DragAlong([.. path.Select(block => block.Node.Position)]);
        board.After(Wait.Until(() => board.lineBlocks.Count > 1), hand.Hide);
    });

    /// <summary>Drags through the cells at a pace at which none is skipped.</summary>
    public static void DrawThrough(this IPlayer player, IReadOnlyCollection<BoardBlock> path) =>
        player.DragWorld(0.09f * path.Count, path.Select(block => block.Node.Position));
}
