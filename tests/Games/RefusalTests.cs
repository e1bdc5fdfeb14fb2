/*
 * Makes one forbidden move in each listed game and checks that something shakes and the refusal
 * sound plays. Moves ties a readable name to a game, a level and a method that performs the move
 * and returns the node expected to shake. The main test looks the entry up, runs the method and
 * then watches that node's sideways movement frame by frame. The methods must therefore return
 * soon after the refusal, or the shake would be over before it is watched. A further test makes
 * sure that a piece put back in its tray is not treated as refused.
 */
using Zorvane.Games.Arcade;
using Zorvane.Games.Arcade.FourInARow;
using Zorvane.Games.Arcade.TicTacToe;
using Zorvane.Games.DrawPhysics.SaveTheBall;
using Zorvane.Games.Hexagon;
using Zorvane.Games.Logic.BlockGrid;
using Zorvane.Games.Logic.DotConnect;
using Zorvane.Games.Logic.FlowConnect;
using Zorvane.Games.Logic.GridPaths;
using Zorvane.Games.Logic.NumberSlide;
using Zorvane.Games.Logic.WaterSort;
using Zorvane.Games.Logic.WoodScrews;
using Zorvane.Games.Merge.ColourRings;
using MiniGameMatch = Zorvane.Games.Merge.EmojiMix.MiniGameMatch;
using Zorvane.Games.Numbers;
using Zorvane.Games.Numbers.CrossSum;
using Zorvane.Games.DrawPhysics.DrawAndSmash;
using LineDrawer = Zorvane.Games.DrawPhysics.MissingPart.LineDrawer;
using Sketch = Zorvane.Games.DrawPhysics.MissingPart.Sketch;
using Zorvane.Games.Paths.DrawBridge;
using Zorvane.Games.Paths.ToiletRace;
using Zorvane.Games.Toys.Frame;
using Zorvane.Games.Toys.GunSounds;
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

/// <summary>A refused move answers at once, in every game alike: what was refused shakes its head, and the refusal sounds.</summary>
public sealed class RefusalTests
{
    /// <summary>
    /// Seconds of watching after the move; times the clock's rate this gives the number of steps,
    /// about 24 at a rate of 60.
    /// </summary>
    private const float Watched = 0.4f;

    /// <summary>Each game's refused move, made from its first screen; it gives the thing that must be seen to shake.</summary>
    private static readonly Dictionary<string, (string Game, int Level, Func<Player, Node> Refuse)> Moves = new()
    {
        ["block grid: a piece dropped where it does not fit"] = ("block-grid", 1, MisfitInBlockGrid),
        ["water sort: a bottle tapped while another pours"] = ("water-sort", 1, TapDuringAPour),
        ["save the ball: a second tap within a second"] = ("save-the-ball", 4, TapTooSoon),
        ["tic-tac-toe: a taken cell"] = ("tic-tac-toe", 1, TakenSquare),
        ["four in a row: a ball dragged to a full column"] = ("four-in-a-row", 1, DragToAFullColumn),
        ["four in a row: a tap on a full column"] = ("four-in-a-row", 1, TapOnAFullColumn),
        ["hexagon: a piece dropped where it does not fit"] = ("hexagon", 1, MisfitInHexagon),
        ["cross sum: a figure dropped on a taken cell"] = ("cross-sum", 1, FigureOnATakenCell),
        ["colour rings: an offer dropped on a dot that cannot take it"] = ("colour-rings", 1, OfferOnATakenDot),
        ["colour rings: an offer dropped while it is still being dealt"] = ("colour-rings", 1, OfferWhileDealt),
        ["wood screws: a lifted screw offered to a hole under a plank"] = ("wood-screws", 5, ScrewToACoveredHole),
        ["screw sort: a screw offered to a stand topped by another colour"] = ("screw-sort", 2, ScrewOnAnotherColour),
        ["screw sort's tiles: a covered tile tapped"] = ("screw-sort", 2, CoveredTile),
        ["dot connect: a line let go short of its partner"] = ("dot-connect", 1, LineLetGoShort),
        ["flow connect: a path led onto another pair's dot"] = ("flow-connect", 1, PathOntoAnotherDot),
        ["draw a bridge: a dot too short to be a bridge"] = ("draw-bridge", 2, StrokeTooShort),
        ["fill number: a tap on a brick with no like neighbour"] = ("fill-number", 1, LoneBrick),
        ["fruit merge: a level-up before enough fruit has been dropped"] = ("fruit-merge", 1, LevelUpTooSoon),
        ["emoji mix: a line drawn to a face on its own side"] = ("emoji-mix", 5, LineToTheSameSide),
        ["toilet race: a path let go short of the right toilet"] = ("toilet-race", 4, PathToTheWrongToilet),
        ["draw and smash: a stroke too short to fall"] = ("draw-and-smash", 1, StrokeTooShortToFall),
        ["gun sounds: another gun chosen during a reload"] = ("gun-sounds", 1, GunChosenDuringAReload),
        ["missing part: a stroke that does not fill the gap"] = ("missing-part", 1, StrokeShortOfTheGap),
        ["number slide: a swipe across the first level's guide"] = ("number-slide", 1, SwipeAcrossTheGuide),
    };

    /// <summary>
    /// The rows carry names alone, which a test runner can serialize and display, unlike the
    /// delegates; the test fetches the rest from Moves.
    /// </summary>
    public static TheoryData<string> Names => [.. Moves.Keys];

    [Theory, MemberData(nameof(Names))]
    public void ARefusedMoveShakesWhatWasRefusedAndSoundsTheRefusal(string name)
    {
        var (game, level, refuse) = Moves[name];
        using var player = Player.Playing(game, level);
        // The move is made here, and the watching starts from the state it leaves behind.
        var (shaken, heard) = (refuse(player), false);
        // LocalPosition is relative to the parent, so a parent that travels does not count as
        // shaking. The methods below accordingly often return an inner node such as Look.
        var (turns, lastStep, at) = (0, 0f, shaken.LocalPosition.X);
        for (var frame = 0; frame < Watched * player.Launch.Clock.Rate; frame++)
        {
            // Checked before stepping, so that a sound already playing when the move returns is
            // counted.
            heard |= player.Launch.Mixer.Playing.Contains(Sfx.Refuse);
            player.Step();
            var step = shaken.LocalPosition.X - at;
            // A turn is a step against the direction of the last real step; frames without
            // movement keep that direction. Offsets 0, 3, 5, 2, -1, 1 give steps 3, 2, -3, -3, 2
            // and so two turns.
            turns += step * lastStep < 0 ? 1 : 0;
            (lastStep, at) = (step == 0 ? lastStep : step, shaken.LocalPosition.X);
        }
        Assert.True(heard, "The refusal is not heard.");
        // Three turns or more tell a shake from a plain slide home or a single overshoot.
        Assert.InRange(turns, 3, int.MaxValue);
    }

    /// <summary>A piece picked up and put back into the tray was not refused, and goes home as ever.</summary>
    [Theory]
    [InlineData("hexagon")]
    [InlineData("cross-sum")]
    public void APiecePutBackInTheTrayIsNotRefused(string game)
    {
        using var player = Player.Playing(game);
        var piece = game == "hexagon"
            ? TileRegion.instance!.pieces[0].tileCenter.Node
            : Scenes.Find<GameControllerCrossSum>()!.figureControllers.First(figure => figure.bricks.Count > 0).Node;
        // Two measures of one place: rest is the node's own position, for comparing, and home is
        // the canvas point at which the pointer must press.
        var (rest, home) = (piece.Position, Interface.CentreOf(piece));
        player.Press(home);
        player.Glide(0.3f, [home, home + new Vector2(60, 20)]);
        // Proves that the piece was really picked up; otherwise the checks below would pass
        // without a move.
        Assert.NotEqual(rest, piece.Position);
        player.Release();
        player.Wait(1);
        Assert.DoesNotContain(Sfx.Refuse, player.Launch.Mixer.Playing);
        Assert.InRange(Vector2.Distance(rest, piece.Position), 0, 0.01f);
    }

    private static Node MisfitInBlockGrid(Player player)
    {
        var tray = Scenes.Find<ShapeManager>()!;
        var board = tray.grid;
        // The nodes are destroyed before the list is cleared, since clearing alone would drop the
        // references and leave the pieces in the scene.
        tray.shapes.ForEach(piece => piece.Node.Destroy());
        tray.shapes.Clear();
        // With a single one-cell template the new tray holds pieces of one cell, so the outcome
        // does not hang on which shape is dealt.
        tray.shapeTemplates = [new ShapeMask("#")];
        tray.GenerateShapes();
        // Fills cell 0, the very cell on which the piece is then dropped.
        board.blocks[0].SetReady(0);
        board.blocks[0].ApplyShape();
        BlockGridWalkthrough.Carry(player, tray.shapes[0], board.blocks[0]);
        player.Release();
        return tray.shapes[0].Node;
    }

    private static Node TapDuringAPour(Player player)
    {
        var bottles = Scenes.Find<GameControllerColorSorting>()!.bottles;
        player.Tap(bottles[0].Node);
        player.Tap(bottles[2].Node);
        // The stream's line being enabled shows that the pour is under way; a tap made sooner
        // would not test the busy state.
        player.WaitUntil(() => bottles[0].lineRenderer.Enabled, 2);
        player.Tap(bottles[1].Node);
        return bottles[1].Look;
    }

    private static Node TapTooSoon(Player player)
    {
        var bodies = Scenes.Find<SaveBallGamePlayManager>()!.SLS.AllObjs;
        player.TapWorld(bodies[0].Node.Position);
        // Well inside the second that has to pass between two taps.
        player.Wait(0.3f);
        player.TapWorld(bodies[1].Node.Position);
        return bodies[1].Node.Require<Droppable>().Look;
    }

    private static Node TakenSquare(Player player)
    {
        var match = Scenes.Find<TicTacToeController>()!;
        player.Tap(match.cells[0].Node);
        // Leaves time for the other side's answer, so that the second tap is refused for the taken
        // cell and not for coming out of turn.
        player.Wait(3);
        player.Tap(match.cells[0].Node);
        return match.cells[0].Node;
    }

    private static Node DragToAFullColumn(Player player)
    {
        var match = FillAColumn(player, 2);
        var from = match.ball.Node.Position;
        player.DragWorld(0.3f, from, new(match.Triggers[2].Position.X, from.Y - 0.3f));
        // The ball itself is dragged about, so the shake is looked for in a node inside it.
        return match.ball.Look.Children[0];
    }

    private static Node TapOnAFullColumn(Player player)
    {
        var match = FillAColumn(player, 2);
        player.Tap(match.Triggers[2]);
        return match.ball.Look.Children[0];
    }

    private static Node MisfitInHexagon(Player player)
    {
        var (first, second) = (TileRegion.instance!.pieces[0], TileRegion.instance.pieces[1]);
        // The first piece fits at its own centre; the second is aimed at the same place and finds
        // it taken.
        HexagonWalkthrough.Place(player, first, first.center);
        HexagonWalkthrough.Place(player, second, first.center);
        return second.tiles[0].Image.Node;
    }

    private static Node FigureOnATakenCell(Player player)
    {
        var sums = Scenes.Find<GameControllerCrossSum>()!;
        player.Drop(sums.figureControllers.First(figure => figure.bricks.Count > 0), new(0, 0));
        player.Settle();
        // Searched again after the first drop: a figure that has given up its bricks is skipped,
        // so this is one still waiting in the tray.
        var second = sums.figureControllers.First(figure => figure.bricks.Count > 0);
        player.Drop(second, new(0, 0));
        return second.bricks[0].Look;
    }

    private static Node OfferOnATakenDot(Player player)
    {
        var game = Scenes.Find<GameManager>()!;
        ColourRingsWalkthrough.Drop(player, 0);
        // After the first drop at least one dot refuses the offer; First would throw if none did.
        var taken = game.dotManager.dots.First(dot => !game.AllowDrop(dot));
        player.Drag(0.25f, Table.Offer, Table.PlaceOf(taken.dotIndex));
        return taken.Node;
    }

    private static Node OfferWhileDealt(Player player)
    {
        var game = Scenes.Find<GameManager>()!;
        player.Drag(0.25f, Table.Offer, Table.PlaceOf(0));
        player.WaitUntil(() => game.Offer.Length > 0);
        // Guards the premise: the new offer exists but is still on its way. The drag that follows
        // is kept to 0.1 s so as to end within that time.
        Assert.False(game.finishMoveRing);
        player.Drag(0.1f, Table.Offer, Table.PlaceOf(4));
        return game.dotManager.dots[4].Node;
    }

    private static Node ScrewToACoveredHole(Player player)
    {
        var holes = WoodScrewLevelManager.inst!.holes;
        player.TapWorld(holes[^1].Node.Position);
        // The first tap lifts the screw from the last hole, and this one offers it to the first
        // hole not aligned with the wood. The screw shakes, not the hole.
        player.TapWorld(Array.Find(holes, hole => !hole.isWoodAligned)!.Node.Position);
        return holes[^1].screw.Node;
    }

    private static Node ScrewOnAnotherColour(Player player)
    {
        var stands = GamePlayController.Current.playerContain.currentPileInGame;
        // The last character of Screws is the top screw. Stands AB, AB and BA give the pair (0,
        // 2), the first whose tops differ; a stand is never paired with itself, as its top equals
        // its own.
        var (from, to) = (from a in Enumerable.Range(0, stands.Count)
                          from b in Enumerable.Range(0, stands.Count)
                          where stands[a].Screws != "" && stands[b].Screws != "" && stands[a].Screws[^1] != stands[b].Screws[^1]
                          select (a, b)).First();
        ScrewSortWalkthrough.Tap(player, from);
        ScrewSortWalkthrough.Tap(player, to);
        return stands[to].Frame;
    }

    private static Node CoveredTile(Player player)
    {
        Scenes.Load(StackedTilesScene.Name);
        player.Wait(0.7f);
        var tile = Scenes.FindAll<Zorvane.Games.ScrewSort.Tile>().First();
        // Makes sure the tile found is a covered one, for pressing a free tile would be an allowed
        // move.
        Assert.False(tile.isClickable);
        player.Press(Interface.CentreOf(tile.Node) + new Vector2(-40, 40));
        player.Release();
        return tile.Face!;
    }

    private static Node LineLetGoShort(Player player)
    {
        var pair = DotLevel.Load(DotConnectLevelManager.instance!.LevelIndex).Pairs[0];
        var start = Camera.Main.ToCanvas(pair.Route[0]);
        player.Press(start);
        // Moves just 40 canvas units from the dot, so the line is let go before it reaches its
        // partner.
        player.Move(start + new Vector2(40, 0));
        player.Release();
        return Scenes.FindAll<DotConnectBalls>().First(ball => ball.Node.Position == pair.Route[0]).Look;
    }

    private static Node PathOntoAnotherDot(Player player)
    {
        // The two ends belong to different pairs and lie side by side, so one move leads straight
        // from the first onto the other. The dot in the way shakes, and no release is needed for
        // the refusal.
        var (from, barring) = FlowConnectTests.EndsOfTwoPairsSideBySide(Scenes.Find<QuistralManager>()!.currentLevel);
        player.Press(Interface.CentreOf(from.Node));
        player.Move(Interface.CentreOf(barring.Node));
        return barring.spriteRenderer.Node;
    }

    private static Node StrokeTooShort(Player player)
    {
        // A tap leaves a stroke without length. The character's figure does the shaking, and
        // Single throws unless exactly one child has that name.
        player.TapWorld(new(1, 3));
        return DbGameManager.Instance!.levelManager!.character.Node.Children.Single(child => child.Name == "Figure");
    }

    private static Node LoneBrick(Player player)
    {
        // A group includes the cell itself, so a count of 1 means that no neighbour is alike.
        var lone = SuitePlay.Numbers.Keys.First(cell => SuitePlay.Numbers.Group(cell).Count == 1);
        player.Tap(SuitePlay.At(lone));
        return SuitePlay.Mode.field.Get(lone)!.Look;
    }

    private static Node SwipeAcrossTheGuide(Player player)
    {
        // A swipe to the left runs across the vertical guide, and the guide is what shakes.
        player.Drag(0.08f, default(Vector2), MoveDirection.LEFT.Step() * 160);
        return MergeNumberGm.Instance!.VerticleHandIndicator;
    }

    private static Node LevelUpTooSoon(Player player)
    {
        // Pressed on the first screen, before a single fruit has been dropped; the button itself
        // shakes.
        player.Click("Level up");
        return Scenes.Find("Level up")!;
    }

    private static Node LineToTheSameSide(Player player)
    {
        var faces = Scenes.Find<MiniGameMatch>()!.Faces;
        // The second face must differ from the first yet share its side, or the line would be a
        // move the game could accept.
        var (from, to) = (faces[0], faces.First(face => face != faces[0] && face.isLeftSide == faces[0].isLeftSide));
        player.Drag(0.2f, from.Pin, to.Pin);
        return to.Card;
    }

    private static Node PathToTheWrongToilet(Player player)
    {
        var (boy, girl) = (ToiletRaceWalkthrough.Level.Runners[0], ToiletRaceWalkthrough.Level.Runners[1]);
        // Ends at a toilet, but the girl's, so the boy's figure shakes; he is the first walker in
        // the list.
        ToiletRaceWalkthrough.Draw(player, boy.Start, girl.Toilet);
        return GameManagerFennick.Instance!.listOfCars[0].Node.Children.Single(child => child.Name == "Figure");
    }

    private static Node StrokeTooShortToFall(Player player)
    {
        // The stroke is 0.8 world units long, which is too short for this game.
        var (from, to) = (Camera.Main.ToCanvas(new(2.5f, 5)), Camera.Main.ToCanvas(new(3.3f, 5)));
        player.Press(from);
        player.Glide(0.05f, [from, to]);
        // Taken while the line is still being drawn, so that the node is in hand before the
        // release brings the refusal.
        var stroke = Scenes.Find<DrawnLine>()!.Node;
        player.Release();
        return stroke;
    }

    private static Node GunChosenDuringAReload(Player player)
    {
        var toy = Scenes.Find<GamePlayManagerScript>()!;
        // Gun 1 is unlocked first, so that the reload is the one reason left to refuse it.
        toy.Toy.Unlock(1);
        Game.Current!.Walkthrough.Solve(player);
        // The solving play leads to a reload; the choice is made as soon as that has begun, with 4
        // as the limit of the wait.
        player.WaitUntil(() => toy.isreload, 4);
        player.Click(ItemBar.ButtonName(1));
        return Scenes.Find(ItemBar.ButtonName(1))!;
    }

    private static Node StrokeShortOfTheGap(Player player)
    {
        var start = Sketch.Load(0).TraceGap()[0];
        // Begins on the gap's outline but runs one world unit straight to the side, so it cannot
        // fill the gap.
        var (from, to) = (Camera.Main.ToCanvas(start), Camera.Main.ToCanvas(start + new Vector2(1, 0)));
        player.Press(from);
        player.Glide(0.1f, [from, to]);
        // Last picks the newest line, and it is fetched before the release that gets it refused.
        var stroke = Scenes.Find<LineDrawer>()!.Node.Children.Last(child => child.Name == "Line");
        player.Release();
        return stroke;
    }

    /// <summary>Two people take turns; the first drop goes beside the column, so that the first side has the next turn.</summary>
    private static Connect4Controller FillAColumn(Player player, int col)
    {
        var match = Connect4Controller.instance!;
        match.StartNewGameUsingChoice(PlayerEnum.Player2, GameStateEnum.Player1Turn);
        // For column 2 the drops are 0, 2, 2, 2, 2, 2, 2. The sides alternate, so the six in the
        // column never hold four alike in a row and the match goes on with the column full.
        foreach (var drop in Enumerable.Repeat(col, 6).Prepend(0))
        {
            player.Step();
            player.Tap(match.Triggers[drop]);
            player.Wait(0.35f);
        }
        // The last ball must have landed and the next one be ready, or the caller's move would be
        // ignored for another reason than the full column.
        player.WaitUntil(() => match.AwaitsDrop);
        player.Step();
        return match;
    }
}
