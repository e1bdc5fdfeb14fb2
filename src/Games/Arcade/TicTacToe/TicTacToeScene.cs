namespace Zorvane.Games.Arcade.TicTacToe;

internal static class TicTacToeScene
{
    public const string Name = "TicTacToe";

    private const float SeatY = 680;

    private static readonly Vector2 BoardAt = new(0, -1.7f);
    private static readonly Vector2 BannerAt = new(0, 470);

    public static void Build(Scene scene)
    {
        var beach = scene.Backdrop(Name, TicTacToeArt.PaintBackdrop);
        var crab = scene.Background.Sprite(Emoji.Crab, new(-90, -835), 160).Node;
        crab.MoveLocalXTo(130, 4).Eased(Ease.InOutSine).Yoyo();

        var red = new Seat(scene.Canvas, new(-290, SeatY), isPlayer: true, Palette.Coral, TicTacToeArt.Cross);
        var blue = new Seat(scene.Canvas, new(290, SeatY), isPlayer: false, TicTacToeArt.Blue, TicTacToeArt.Ring);
        var manager = scene.Add(new TicTacToeManager
        {
            Screen = new(scene, TicTacToeSounds.Music, TicTacToeController.ResetGame),
            RedTurnObj = BuildTurn(scene.Canvas, "Your turn", Palette.Coral),
            BlueTurnObj = BuildTurn(scene.Canvas, "Robot's turn", TicTacToeArt.Blue),
            RedPointsTxt = red.Points,
            BluePointsTxt = blue.Points,
            CellSound = TicTacToeSounds.Mark,
            LineMatchSound = TicTacToeSounds.Line,
            FailSound = Sfx.Lose,
        });

        var tray = scene.World.Sprite(TicTacToeArt.Tray, BoardAt, name: "Board").Node;
        var controller = scene.Add(new TicTacToeController
        {
            _ticTacToeManager = manager,
            winLines = [.. TicTacToeBoard.Lines.Select(line => BuildLine(tray, line.Middle, line.Step))],
            bgSprite = beach,
            bgColorDefault = TicTacToeArt.Sunset,
            RedTurnImg = manager.RedTurnObj.Children[0],
            BlueTurnImg = manager.BlueTurnObj.Children[0],
            DrawSign = BuildDrawSign(scene.Canvas),
        });
        controller.cells.AddRange(TicTacToeBoard.Cells.Select(place => BuildCell(tray, controller, place)));
        scene.Add(Seat.Follow(red, blue, () => controller.currentState));
        scene.Add(new FirstMoveHint(TicTacToeManager.Terms, hand => hand.TapAt(BoardAt)));
    }

    private static Node BuildTurn(Node canvas, string text, Color color)
    {
        var turn = canvas.Child("Turn", BannerAt);
        var banner = turn.Sprite(Skin.Card(new(520, 124), 62), name: "Banner").Node;
        banner.Label(text, new(0, 8), 66, color.Shade(0.1f));
        banner.Opacity = 0;
        return turn;
    }

    /// <summary>Both marks side by side on a card, for the moment between a full board and the next game.</summary>
    private static Node BuildDrawSign(Node canvas)
    {
        var sign = canvas.Sprite(Skin.Card(new(600, 170), 70), BannerAt, name: "DrawSign").Node;
        sign.Sprite(TicTacToeArt.Cross, new(-205, 4), 110);
        sign.Sprite(TicTacToeArt.Ring, new(205, 4), 110);
        sign.Label("Draw!", new(0, 10), 84, Palette.Ink);
        sign.Active = false;
        return sign;
    }

    private static Node BuildLine(Node tray, Cell middle, Cell step)
    {
        var span = new Vector2(step.X, step.Y) * TicTacToeArt.Grid.Pitch;
        var line = tray.Sprite(TicTacToeArt.WinLine(2 * span.Length() + 2), TicTacToeArt.Grid.PositionOf(middle), name: "WinLine");
        (line.Node.LocalRotation, line.Node.Order, line.Node.Active) = (span.Angle(), 1, false);
        line.Node.Add(new Hooks { Shown = () => Tween.Run(line, 0.45f, drawn => line.Fill = drawn) });
        return line.Node;
    }

    private static TicTacToeCell BuildCell(Node tray, TicTacToeController controller, Cell place)
    {
        var node = tray.Child("Cell", TicTacToeArt.Grid.PositionOf(place));
        return node.Add(new TicTacToeCell(controller, place)
        {
            player1Sprite = node.Sprite(TicTacToeArt.Cross).Node,
            player2Sprite = node.Sprite(TicTacToeArt.Ring).Node,
            defaultSprite = node.Sprite(TicTacToeArt.Ripples).Node,
            Collider = node.Add(new BoxCollider(TicTacToeArt.Grid.Pitch * 0.98f) { IsTrigger = true, Enabled = false }),
        });
    }
}
