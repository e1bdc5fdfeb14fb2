/*
 * Builds the whole ludo scene in the order its references demand. The cells and the manager come
 * first, since each side needs both. Each side is then made with its tokens and die, and the
 * manager receives the two sides last. Both paths draw on one dictionary of cells, so a cell they
 * share is a single LudoWayPoint, and that is what lets one side find and capture the other's
 * tokens.
 */
namespace Zorvane.Games.Arcade.Ludo;

internal static class LudoScene
{
    /// <summary>The ad countdown knows the scene by this name, and waits here for a change of turn.</summary>
    public const string Name = "Ludo";

    /// <summary>
    /// Tokens take order 2, and the effects one more, so that bursts show over them.
    /// </summary>
    private const int TokenOrder = 2;

    private static readonly Vector2 BoardAt = new(0, -0.4f);
    private static readonly Vector2 RedTrayAt = new(45, -760);
    private static readonly Vector2 BlueTrayAt = new(-45, 655);

    public static void Build(Scene scene)
    {
        scene.Backdrop(Name, LudoArt.PaintBackdrop);
        var board = scene.World.Sprite(LudoBoardArt.Board, BoardAt, name: "Board").Node;
        // Union drops the repeats, so a cell lying on both paths is built once.
        var cells = LudoBoard.Path(isRed: true).Union(LudoBoard.Path(isRed: false))
            .ToDictionary(cell => cell, cell => BuildCell(board, cell));

        // Starting, it also clears an announcement that another game left unfinished, which would hold every roll.
        AdsTimer.AddTo(scene);

        // Each seat keeps its tray's height but sits across from it: the red tray is at x 45 and
        // its seat at x -315.
        var red = new Seat(scene.Canvas, RedTrayAt.WithX(-315), isPlayer: true, LudoArt.ColorOf(true), LudoArt.Pawn(true));
        var blue = new Seat(scene.Canvas, BlueTrayAt.WithX(315), isPlayer: false, LudoArt.ColorOf(false), LudoArt.Pawn(false));
        // The manager requires the point labels, but this match does not show a count, so their
        // parents are hidden.
        red.Points.Node.Parent!.Active = blue.Points.Node.Parent!.Active = false;
        var manager = scene.Add(new LudoManager
        {
            Screen = new(scene, LudoSounds.Music, Scenes.Reload, lost: "Robot wins"),
            RedPointsTxt = red.Points,
            BluePointsTxt = blue.Points,
            redWinEffect = BuildEffect(scene, LudoArt.Fireworks(true)),
            blueWinEffect = BuildEffect(scene, LudoArt.Fireworks(false)),
            killEffect = BuildEffect(scene, Effects.ShardStyle),
        });

        LudoPlayer BuildSide(bool isRed, Seat seat, Vector2 trayAt)
        {
            var tray = scene.Canvas.Sprite(LudoArt.Tray(isRed), trayAt, name: "Tray").Node;
            var side = scene.Add(new LudoPlayer
            {
                isRed = isRed,
                level = manager,
                myWayPoints = [.. LudoBoard.Path(isRed).Select(cell => cells[cell])],
                _onDice = tray.Child("MayRoll", active: false),
                _offDice = seat.TurnMark,
            });
            // Tokens and die take the side as their owner, so they can only be added once it
            // exists.
            side.myTokens.AddRange(LudoBoard.Homes(isRed).Select(home => BuildToken(board, side, home)));
            side._myDice = BuildDie(scene, tray, side);
            return side;
        }

        (manager.redPlayer, manager.bluePlayer) = (BuildSide(true, red, RedTrayAt), BuildSide(false, blue, BlueTrayAt));
        // Red gets a labelled button besides the die itself. Both sit in _onDice and call the same
        // RollDice, so they appear and vanish together.
        manager.redPlayer._onDice.TextButton("Roll", new(310, 0), Palette.Green, manager.redPlayer._myDice.RollDice, 300);
        // The tray is placed on the canvas but the hand points in the world, so the spot (75,
        // -780) is converted first.
        scene.Add(new FirstMoveHint(Level.Terms, hand => hand.TapAt(scene.Camera.ToWorld(RedTrayAt + new Vector2(30, -20)))));
    }

    private static LudoWayPoint BuildCell(Node board, Cell cell)
    {
        // Winning is tested before safety when the emblem is picked, so a cell that is both gets
        // the crown, and a plain cell gets none.
        var (node, isSafe, isWin) = (board.Child("Cell", LudoBoard.PositionOf(cell)), LudoBoard.IsSafe(cell), LudoBoard.IsWin(cell));
        node.Size = new(LudoBoard.Pitch);
        return node.Add(new LudoWayPoint
        {
            isSafePlace = isSafe,
            isWinPlace = isWin,
            renderer = node.Add(new Sprite(isWin ? LudoBoardArt.Crown : isSafe ? LudoBoardArt.Star : null)),
            tokenParent = node.Child("Tokens"),
        });
    }

    private static LudoToken BuildToken(Node board, LudoPlayer side, Vector2 home)
    {
        var node = board.Child("Token", home);
        node.Order = TokenOrder;
        var highlight = node.Sprite(LudoArt.Highlight, name: "Highlight").Node;
        // Keeps the highlight behind the pawn.
        highlight.Order = -1;
        highlight.Pulse(0.16f);
        node.GroundShadow(new(0.03f, -0.24f), 0.6f);
        // LudoToken bobs and punches this child alone, so the shadow and highlight stay on the
        // ground while the pawn moves.
        var look = node.Child("Look");
        var pawn = look.Sprite(LudoArt.Pawn(side.isRed), new(0, 0.18f), 0.8f).Node;
        // The collider starts disabled and is switched on only by an offer. Its offset matches the
        // pawn's, so taps are measured from the figure and not from its foot.
        return node.Add(new LudoToken(side)
        {
            availableToUnlockObj = highlight,
            Look = look,
            Collider = node.Add(new CircleCollider(LudoBoard.Pitch / 2) { Offset = pawn.LocalPosition, IsTrigger = true, Enabled = false }),
        });
    }

    private static LudoDice BuildDie(Scene scene, Node tray, LudoPlayer side)
    {
        var view = scene.View3D(DieArt.Camera, tray);
        var body = view.Space.Model(DieArt.Mesh, order: 1, name: "Die");
        body.Finish = DieArt.Finish;
        var die = view.Node.Add(new LudoDice(side)
        {
            Body = body,
            Shadow = view.Space.Decal(DieArt.Shadow, DieArt.ShadowAt).Node,
            IsShown = false,
        });
        // While a roll is awaited, this button shows a still picture of the die. The 3D die starts
        // hidden, and the button lies in _onDice, so it goes when that node is hidden.
        side._onDice.BlankButton("Die", default, new(230), die.RollDice).Face().Sprite(DieArt.Waiting).Node.Pulse(0.08f);
        return die;
    }

    private static Particles BuildEffect(Scene scene, ParticleStyle style)
    {
        var effect = scene.Add(new Particles(style));
        effect.Node.Order = TokenOrder + 1;
        return effect;
    }
}
