/*
 * Builds the tic-tac-toe screen and wires it to one TickTackToe component. The component is added
 * before the cells, winning lines and emoji buttons, because those helpers fill its lists or call
 * back into it. The two result panels come last and are handed to it, as the fail panel needs its
 * RestartLevel.
 */
namespace Zorvane.Games.Merge.EmojiMix;

internal static class TicTacToeScene
{
    /// <summary>Over the board, but under the two bars.</summary>
    private const int DialogOrder = 20;

    public static void Build(Scene scene)
    {
        scene.Backdrop(nameof(TicTacToeScene), PicnicArt.PaintBackdrop);
        var board = scene.Canvas.Child("Board");
        var dialog = new Panel(scene.Canvas, "Pick your emoji", new Vector2(860, 700));
        dialog.Node.Order = DialogOrder;
        // The restart callback looks the component up when it runs, since the game variable cannot
        // be used inside its own initialiser.
        var game = scene.Add(new TickTackToe
        {
            Frame = new AppFrame(scene, Mode.Chain, () => Scenes.Find<TickTackToe>()!.RestartLevel()),
            emojiSelectionDialogue = dialog,
            LinesObject = scene.Canvas.Child("Lines", active: false),
            Portraits = [AddPortrait(board, "You", -270), AddPortrait(board, "Rival", 270)],
        });

        // Places are appended in index order, because TickTackToe.lines and the click handlers
        // address them by position in that list.
        for (var i = 0; i < 9; i++)
            AddPlace(board, game, i);
        // One image per entry of lines, in the same order, so that index i means the same line in
        // both lists. They stay unseen while their parent is inactive.
        foreach (var line in TickTackToe.lines)
            game.lineImages.Add(AddLine(game.LinesObject, PicnicArt.Grid.PositionOf(line[0]), PicnicArt.Grid.PositionOf(line[^1])));
        for (var i = 0; i < TickTackToe.Choices.Count; i++)
            AddChoice(dialog, game, i);

        game.SuccessPanel = Celebration.AddTo(scene.Canvas, "Three in a row!", -740);
        game.FailPanel = ResultPanel.Failed(scene.Canvas, LoadingOnHomeBtn.GoHome, game.RestartLevel).Node;
    }

    private static Sprite AddPortrait(Node board, string name, float x)
    {
        var plate = board.Sprite(Skin.Card(new(380, 190), 56), new(x, 650)).Node;
        plate.Label(name, new(80, 6), 58, Palette.Ink);
        return plate.Sprite(Emoji.BustInSilhouette, new(-90, 8), 135);
    }

    private static void AddPlace(Node board, TickTackToe game, int index)
    {
        var cell = board.BlankButton($"Place {index}", PicnicArt.Grid.PositionOf(index), new(270), () => game.OnClickPlace(index)).Silent();
        game.places.Add(cell.Node.Add(new TickTackPlace(cell.Face().Child("Emoji", size: new(205)).Add(new Sprite(null)))));
    }

    private static Sprite AddLine(Node parent, Vector2 from, Vector2 to)
    {
        // The bar is centred between the two end cells and is 200 longer than their distance, so
        // it runs 100 past either centre. It starts at Fill 0 and is drawn later by FillTo.
        var line = parent.Sprite(Skin.Solid(Palette.White, new(Vector2.Distance(from, to) + 200, 40), 20), (from + to) / 2);
        (line.Node.LocalRotation, line.Fill) = ((to - from).Angle(), 0);
        return line;
    }

    private static void AddChoice(Panel dialog, TickTackToe game, int index)
    {
        var at = new GridFrame(3, 2, new(250, -260), new(0, -30)).PositionOf(index);
        var button = dialog.Card.IconButton($"Emoji {index}", TickTackToe.Choices[index], at, null, Palette.Sky.Lighter(0.5f), 226);
        button.Clicked += () => game.SelectUserEmoji(index);
        button.Clicked += () => Effects.Sparkles(button.Node.Position);
    }
}
