/*
 * Assembles the match scene for the stored level: board, frame, game, faces, footer and result
 * panels. MiniGameMatch holds the play and the verdict, while MatchContinuations handles the
 * buttons that lead onwards. Faces are added before the tutorial, which looks them up by index.
 * Both result panels are handed to the game at the end, to be shown once the third line is judged.
 */
namespace Zorvane.Games.Merge.EmojiMix;

internal static class MatchScene
{
    public const string Name = "MiniGameMatch";
    public const string QuizButton = "Bonus game";
    public const string PictureButton = "Bonus picture";

    private const float FooterY = -690;
    /// <summary>
    /// Base of the stacking on the board: lines at 1, dots at 2 and the tutorial hand at 3.
    /// </summary>
    private const int LineOrder = 1;

    public static void Build(Scene scene)
    {
        var index = MiniGameMatch.LevelToPlay();
        var level = MatchingLevels.Load(index);
        var felt = MatchArt.FeltOf(index);
        scene.Backdrop((Name, felt), painter => MatchArt.PaintBackdrop(painter, felt));

        var board = scene.Canvas.Child("Board");
        board.Label(level.Theme, new(0, MatchArt.ThemeY), 50, Palette.Ink, new(520, 0));
        // The retry action looks the game up when pressed, because the game is created after the
        // frame that it needs.
        var frame = new AppFrame(scene, Mode.Chain, () => Scenes.Find<MiniGameMatch>()!.RestartLevel());
        var match = scene.Add(new MiniGameMatch { Frame = frame, curLevel = index, sampleLine = () => AddYarn(board) });
        var ways = scene.Add(new MatchContinuations(match));

        // The right column is turned by one slot or two, so that no pair lies level.
        foreach (var left in (ReadOnlySpan<bool>)[true, false])
        {
            // Left faces go in first, giving indices 0 to 2, and right ones 3 to 5, as FaceOf and
            // the arrangements expect. For index 0 to 4 the right ids 0, 1, 2 take slots 1, 2, 0;
            // for index 5 to 9 they take 2, 0, 1.
            foreach (var (id, pair) in level.Pairs.Index())
                match.Faces.Add(AddFace(board, match, pair[left ? 0 : 1], id, left,
                    left ? id : (id + 1 + index / 5 % 2) % MatchingLevels.PairCount));
        }

        if (index == 0)
        {
            var hand = HintHand.Picture(board);
            hand.Order = LineOrder + 2;
            scene.Add(new MatchTutorial(match, hand));
        }

        AddFooter(scene.Canvas, match, ways);
        // The index counts from 0, so levels 2, 4 and so on as the player counts them close a
        // pair.
        match.SuccessPanel = AddSuccessPanel(scene.Canvas, ways, closesPair: index % 2 == 1);
        // Hooked to the panel's showing, so the progress runs when the win is presented and not
        // when the scene is built.
        match.SuccessPanel.Add(new Hooks { Shown = ProgressBar.AddTo(scene.Canvas, 742).CompleteProgress });
        match.FailPanel = ResultPanel.Failed(scene.Canvas, LoadingOnHomeBtn.GoHome, match.RestartLevel, match.SkipRewarded).Node;
    }

    private static Line AddYarn(Node board)
    {
        var yarn = board.Line(18, Palette.Sun);
        (yarn.Outline, yarn.Node.Order) = (Palette.Ink.WithAlpha(0.55f), LineOrder);
        return yarn;
    }

    private static DotsIdentity AddFace(Node board, MiniGameMatch match, string picture, int id, bool left, int slot)
    {
        var inwards = left ? 1 : -1;
        // This size is also the drop target, since DragDot tests the node's Rect. The width leaves
        // 55 beyond the pin on either side.
        var node = board.Child(picture, MatchArt.Slot(left, slot), new(2 * MatchArt.PinOffset + 110, 340));
        // The tilt, punches and shakes apply to this child, so the node keeps its place and Pin,
        // which is computed from it, stays put.
        var card = node.Child("Card");
        // Tilts the left cards by -2, 0.5 and 3 degrees and mirrors that on the right.
        card.LocalRotation = inwards * (id * 2.5f - 2);
        card.Sprite(MatchArt.Card);
        card.Sprite(Picture.Named(picture), new(0, 4), 205);
        var ring = card.Sprite(MatchArt.Ring);
        (ring.Color, ring.Enabled) = (Palette.Sun, false);

        var dot = node.Sprite(MatchArt.Pin, new(inwards * MatchArt.PinOffset, 0), name: "Dot").Node;
        dot.Order = LineOrder + 1;
        var face = node.Add(new DotsIdentity { id = id, isLeftSide = left, Card = card, Ring = ring, Dot = dot });
        // This line follows the finger and is emptied on release; the lasting answer lines come
        // from sampleLine.
        node.Add(new DragDot(match, face, AddYarn(board)));
        return face;
    }

    /// <summary>The way to whatever is due, or else a line that says what to do.</summary>
    private static void AddFooter(Node canvas, MiniGameMatch match, MatchContinuations ways)
    {
        if (!Progress.IsQuizDue && !Progress.IsPictureDue)
        {
            canvas.Label("Join what belongs together", new(0, FooterY), 54, Palette.White).Shadow = Palette.Ink.WithAlpha(0.6f);
            return;
        }
        // If both are due, the quiz goes first.
        var button = Progress.IsQuizDue
            ? canvas.TextButton(QuizButton, new(0, FooterY), Palette.Green, ways.LoadMiniGames, 720, Emoji.WrappedGift)
            : canvas.TextButton(PictureButton, new(0, FooterY), Palette.Green, ways.LoadConnectImageGames, 720, Emoji.FramedPicture);
        button.Face().Children[0].Pulse(0.05f);
        // Once the level is judged, the result panel takes over, so this second way out is hidden.
        match.Judged += () => button.Node.Active = false;
    }

    /// <summary>
    /// A level that opens a pair offers Next, which moves on without pay, or Collect, which pays
    /// first. One that closes a pair offers three buttons with the same effect: pay, load and
    /// perhaps make a bonus due.
    /// </summary>
    private static Node AddSuccessPanel(Node canvas, MatchContinuations ways, bool closesPair)
    {
        const float y = ResultPanel.SecondRowY;
        var panel = new WinPanel(canvas, LoadingOnHomeBtn.GoHome, closesPair ? ways.DisableRatingPanelFunc : ways.PressNext, rows: 2);
        if (closesPair)
        {
            // Single throws unless the button has exactly one label, so adding a second one to it
            // would break this.
            panel.Next.Node.Name = panel.Next.Node.GetAll<Label>(includeInactive: true).Single().Text = "Continue";
            panel.Card.TextButton("4 stars", new(-176, y), Palette.Sky, ways.FourStarRating, 328, Emoji.Star);
            panel.Card.TextButton("5 stars", new(176, y), Palette.Sky, ways.FiveStarRating, 328, Emoji.GlowingStar);
        }
        else
        {
            panel.Card.TextButton($"Collect {Progress.CoinsForAWin}", new(0, y), Palette.Orange, ways.NoThanksFunc, 680, Emoji.Coin);
        }
        return panel.Node;
    }
}
