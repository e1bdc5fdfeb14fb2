/*
 * Builds the whole scene in code: the board of linked cells, the swipe guides, the sounds, the
 * panels and their buttons. Build works in order of need, since the board component takes the
 * finished cells, the screen takes the board, and several buttons call methods of the screen or
 * the board. BuildBoard also returns the animator that the screen triggers on each move. The
 * remaining helpers each build one small group of nodes and return the part that is changed later.
 */
namespace Zorvane.Games.Logic.NumberSlide;

internal static class NumberSlideScene
{
    public const string Name = "Game Scene";

    /// <summary>The board is laid out small and shown large, so that the longest glide ends before the next move.</summary>
    private const float BoardScale = 1.5f;

    /// <summary>
    /// Shared by the board and the guides' swinging hand, so the hand stays over the board when
    /// this is moved.
    /// </summary>
    private static readonly Vector2 BoardPlace = new(0, -70);

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        scene.Backdrop(Name, SlideArt.PaintBackdrop);
        var grid = BuildBoard(canvas, out var cells);
        var board = scene.Add(new MergeNumberGm
        {
            cells = cells,
            Swipes = scene.Add(new MergeNumberSM()),
            VerticleHandIndicator = BuildHand(canvas, Vector2.UnitY, "Swipe up or down"),
            HorizontalHandIndicator = BuildHand(canvas, Vector2.UnitX, "Now swipe sideways"),
            swipeSource = scene.Add(new AudioSource(SlideSounds.Slide)),
            mergeSource = scene.Add(new AudioSource(SlideSounds.Merge)),
        });
        scene.Add(new BgMusic(scene.Add(new AudioSource(SlideSounds.Music) { Loop = true, PlayOnEnable = true })));

        // The top bar and both score plates hang from this node, which is the screen's play panel,
        // so they come and go with it. The menu and the result panel are its siblings and can be
        // shown while it is off.
        var hud = canvas.Child("Play");
        var bar = new TopBar(hud, "Number Slide", HomeBtnScript.Home, MergeNumberGm.NewGame);
        var menu = new Panel(canvas, "Paused", new Vector2(760, 720));
        var over = new ResultPanel(canvas, "No more moves", Palette.Coral, rows: 2);
        var screen = scene.Add(new MergeNumberUIM
        {
            Board = board,
            mergeGrid = grid,
            panelGameHUD = hud,
            panelMenu = menu.Node,
            panelGameOver = over.Node,
            labelScore = ScorePlate(hud, "Score", Emoji.Star, new(-245, 620)),
            labelBest = ScorePlate(hud, "Best", Emoji.Crown, new(245, 620)),
            labelScore2 = FinalScore(over.Header, "Score", -180, Palette.Violet),
            labelBest2 = FinalScore(over.Header, "Best", 180, Palette.Orange),
            FailSound = scene.Add(new AudioSource(Sfx.Lose)),
        });

        // The bar was made before the screen, because the screen needs the node that holds it; its
        // menu button has to wait until the screen exists. NumberSlideWalkthrough.Tour looks for
        // this button and the next by the texts "Menu" and "Resume".
        bar.AddRight("Menu", Icons.Pause, screen.ToggleMenu);
        menu.Card.TextButton("Resume", new(0, 160), Palette.Green, screen.ToggleMenu, 560, Icons.Play);
        menu.Card.TextButton("New game", new(0, -10), Palette.Sky, MergeNumberGm.NewGame, 560, Icons.Retry);
        menu.Card.TextButton("Home", new(0, -180), Palette.Violet, HomeBtnScript.Home, 560, Icons.Home);
        over.AddHome(HomeBtnScript.Home);
        over.AddMain("New game", MergeNumberGm.NewGame, Icons.Retry);
        over.Card.TextButton("Continue", new(0, ResultPanel.SecondRowY), Palette.Sky, board.Continue, 680, Icons.Play);
    }

    private static Animator BuildBoard(Node canvas, out MergeNumberMc[] cells)
    {
        var holder = canvas.Child("Board", BoardPlace);
        holder.Scale = new(BoardScale);
        var frame = holder.Sprite(SlideArt.Tray, name: "Frame").Node;
        // The second name is needed because a lambda or local function may not capture an out
        // parameter, and At reads the array. A cell's place in the array is also its number in the
        // grid.
        var all = cells = [.. Enumerable.Range(0, SlideArt.Grid.Columns * SlideArt.Grid.Rows)
            .Select(i => frame.Child($"Cell ({i})", SlideArt.Grid.PositionOf(i)).Add(new MergeNumberMc()))];

        // Finds the cell at a position in the frame, counting row by row: with four columns,
        // column 1 of row 2 is index 9. Outside the grid it gives null, and MergeNumberMc.DoSlide
        // relies on that to recognise the edge cells.
        MergeNumberMc? At(Vector2 place) => SlideArt.Grid.CellAt(place) is var cell && SlideArt.Grid.Contains(cell)
            ? all[cell.Y * SlideArt.Grid.Columns + cell.X] : null;
        // Linking waits until every cell exists, as each looks up its neighbours in the full
        // array. One pitch from a cell's centre is the centre of the next.
        foreach (var cell in all)
            cell.Link(direction => At(cell.Node.LocalPosition + direction.Step() * SlideArt.Pitch));

        // Pushes the frame 8 units towards the move within 0.09 seconds and has it back at its
        // place after 0.25. The cells are children of the frame, so the blocks are carried along.
        Animation Nudge(string name, MoveDirection direction) =>
            new Animation(name, 0.25f).Keys(push => frame.LocalPosition = direction.Step() * push, (0, 0), (0.09f, 8), (0.25f, 0));
        Animation[] nudges = [Nudge("Up", MoveDirection.UP), Nudge("Down", MoveDirection.DOWN), Nudge("Left", MoveDirection.LEFT),
            Nudge("Right", MoveDirection.RIGHT)];
        // Each nudge's name serves both as trigger and as animation, and the animator is passed
        // along while the triggers are added one by one.
        return frame.Add(nudges.Aggregate(new Animator([new Animation("Still", 1), .. nudges]),
            (animator, nudge) => animator.OnTrigger(nudge.Name, nudge.Name)));
    }

    /// <summary>
    /// The guide starts hidden and is switched on by its holder. The axis is a unit vector, which
    /// sets the line along which the hand swings.
    /// </summary>
    private static Node BuildHand(Node canvas, Vector2 axis, string advice)
    {
        var guide = canvas.Child("Guide", active: false);
        guide.Order = 10;
        guide.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.8f), new(640, 104)), new(0, -720)).Node.Label(advice, default, 52, Palette.White);
        var hand = HintHand.Picture(guide.Child("Swing", BoardPlace), 200);
        hand.Add(new TrignometricMovement { Distance = axis * 250, MovementFrequency = new(3) });
        return guide;
    }

    private static Label ScorePlate(Node hud, string caption, Picture icon, Vector2 at)
    {
        var plate = hud.Sprite(Skin.Card(new(450, 190), 48), at).Node;
        plate.Sprite(icon, new(-145, 8), 104);
        plate.Label(caption, new(55, 52), 40, Palette.Ink.Lighter(0.35f));
        // The zero only stands until MergeNumberUIM.OnStart fills in the real scores.
        return plate.Label("0", new(55, -16), 80, Palette.Ink, new(280, 0));
    }

    private static Label FinalScore(Node header, string caption, float x, Color color)
    {
        header.Label(caption, new(x, 55), 46, Palette.Ink);
        return header.Label("0", new(x, -35), 104, color, new(320, 0));
    }
}
