/*
 * Plays two-sided Ludo through a simulated player and checks the board, the dice, the computer's
 * choices and the passing of turns. Random matches run beside RulesModel, which works out legal
 * tokens, captures and turns from bare numbers; each roll is given to the model and the results
 * are compared with the game. Other tests place tokens with Stand, and some pass a number straight
 * to a side instead of rolling. A token's step counts along its own side's path, from 0 to 56.
 */
using Zorvane.Games.Arcade.Ludo;

namespace Zorvane.Tests;

public sealed class LudoTests
{
    private const string Id = "ludo";

    private static LudoManager Manager => Scenes.Find<LudoManager>()!;
    private static LudoPlayer Red => Manager.redPlayer;
    private static LudoPlayer Blue => Manager.bluePlayer;

    [Fact]
    public void EachPathIsOneUnbrokenWayThatEndsInSixPrivateCells()
    {
        var (red, blue) = (LudoBoard.Path(true).ToArray(), LudoBoard.Path(false).ToArray());
        // A path has 57 cells: 51 of the ring's 52 and six private ones. The 8 safe cells are
        // counted over both paths together.
        Assert.Equal((57, 52, 8), (red.Distinct().Count(), LudoBoard.Ring.Distinct().Count(), red.Union(blue).Count(LudoBoard.IsSafe)));
        // Pairs each cell with the next one; a gap or a doubled cell would fall outside the
        // distance range.
        Assert.All(red.Zip(red[1..]),
            pair => Assert.InRange(Vector2.Distance(LudoBoard.PositionOf(pair.First), LudoBoard.PositionOf(pair.Second)), 0.6f, 1));
        Assert.Empty(red[^6..].Intersect(blue));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomMatchesFinishAndAgreeWithAModelOfTheRules(int seed)
    {
        using var player = Player.Playing(Id, options: new PlayerOptions { Seed = seed });
        var (manager, random, model) = (Manager, new Random(seed), new RulesModel());
        LudoPlayer[] sides = [Red, Blue];
        // A locked token is written as -1, the model's value for home, so both sets of places
        // compare directly.
        int[][] Places() => [.. sides.Select(side => side.myTokens.Select(token => token.isLocked ? -1 : token.stepNum).ToArray())];

        for (var roll = 0; manager.currentState != GameStateLudo.GameOver; roll++)
        {
            // Fails a match that would otherwise go on for ever.
            Assert.True(roll < 1000);
            var side = sides[model.Turn];
            Assert.Equal((true, false), (side._onDice.Active, sides[1 - model.Turn]._onDice.Active));
            if (side.isRed)
                player.Click("Roll");
            // Waits for the start before the end; without this the next wait could pass before the
            // die had begun to roll.
            player.WaitUntil(() => side._myDice.isRolling);
            player.WaitUntil(() => !side._myDice.isRolling);
            Assert.Equal(side._myDice.Value, PipsOnTop(side._myDice.Body));

            // The model may pass the turn here when nothing is legal, so side had to be read
            // before this call.
            var legal = model.Roll(side._myDice.Value);
            player.Wait(0.6f);
            // Red's legal tokens are offered for a tap and blue's are listed for the computer; one
            // test covers both sides.
            Assert.Equal(legal,
                Enumerable.Range(0, 4).Where(i => side.myTokens[i].IsOffered || side.availableTokensForAI.Contains(side.myTokens[i])));
            if (legal.Length > 0)
            {
                var chosen = legal[random.Next(legal.Length)];
                if (side.isRed)
                    player.Tap(side.myTokens[chosen].Node);
                player.WaitUntil(() => sides[0]._onDice.Active || sides[1]._onDice.Active
                    || manager.currentState == GameStateLudo.GameOver);
                // The computer picks for itself, so its choice is read off the board as the legal
                // token whose place differs from the model's. This must happen before the model
                // moves.
                model.Move(side.isRed ? chosen : legal.Single(i => Places()[1][i] != model.Places[1][i]), side._myDice.Value);
            }
            Assert.Equal(model.Places, Places());
        }

        player.Wait(4);
        Assert.Equal("Level0", player.Events(model.Places[0].Contains(56) ? "LevelCompleted" : "LevelFailed").Single()["Ludo"]);
    }

    // Red's step 36 is blue's 10, and red's 34 the safe cell at blue's 8.
    [Theory]
    [InlineData(DifficultyLudo.Hard, new[] { 7, 53 }, 36, 1)]
    [InlineData(DifficultyLudo.Medium, new[] { 7, 53 }, 36, 1)]
    [InlineData(DifficultyLudo.Hard, new[] { 40, 7 }, 36, 1)]
    [InlineData(DifficultyLudo.Medium, new[] { 40, 20, 7 }, 36, 2)]
    [InlineData(DifficultyLudo.Hard, new[] { 40, 5 }, 34, 1)]
    [InlineData(DifficultyLudo.Hard, new[] { 4, 30, 30, 55 }, 1, 1)]
    [InlineData(DifficultyLudo.Easy, new[] { 55, 12 }, 1, 1)]
    internal void WithAThreeTheComputerWinsCapturesOrAdvances(DifficultyLudo difficulty, int[] blue, int red, int moved)
    {
        using var player = Player.Playing(Id);
        Manager.ChangeAIDifficulty((int)difficulty);
        Stand(Blue, blue);
        Stand(Red, red);
        // In the first case 7 + 3 would capture at blue's 10, but 53 + 3 = 56 finishes and is
        // preferred. In the last, 55 + 3 passes 56, so only the token at 12 can move.
        Blue.GetNumberFromDice(3);
        player.Wait(1.8f);
        Assert.Equal(blue.Select((step, i) => i == moved ? step + 3 : step),
            Blue.myTokens.Take(blue.Length).Select(token => token.stepNum));
    }

    [Fact]
    public void ASixThatNoTokenCanUsePassesTheTurnBothWays()
    {
        using var player = Player.Playing(Id);
        // A six would take these to 57 and beyond, past the end. Any lower number could move the
        // token at 51, so red's turn passes without a tap only on a six.
        Stand(Red, 51, 52, 53, 54);
        Stand(Blue, 51, 52, 53, 54);
        player.Click("Roll");
        player.WaitUntil(() => Manager.currentState == GameStateLudo.AITurn, 2);
        player.WaitUntil(() => Manager.currentState == GameStateLudo.Player1Turn, 3);
    }

    [Fact]
    public void SixesStayForfeitedUntilAnotherNumberComesEvenWithAllTokensHome()
    {
        using var player = Player.Playing(Id);
        bool Offers(int roll)
        {
            // Clears the last offer, so the result shows this roll alone.
            Red.WithdrawOffer();
            Red.GetNumberFromDice(roll);
            return Red.myTokens[0].IsOffered;
        }
        // The third six in a row is forfeited and so is the fourth, as the count goes on. The 2
        // frees no token but resets the count, and the next six counts as a first.
        Assert.Equal([true, true, false, false, false, true], new[] { 6, 6, 6, 6, 2, 6 }.Select(Offers).ToArray());
    }

    [Fact]
    public void EachTokenOfACrowdCanBeClicked()
    {
        using var player = Player.Playing(Id);
        for (var chosen = 0; chosen < 4; chosen++)
        {
            // Red's 8 and blue's 34 are the same safe cell, so eight tokens stand there together
            // and none is captured.
            Stand(Red, 8, 8, 8, 8);
            Stand(Blue, 34, 34, 34, 34);
            Red.GetNumberFromDice(1);
            player.Tap(Red.myTokens[chosen].Node);
            Assert.Equal(Red.myTokens[chosen], Red.myTokens.Single(token => token.stepNum == 9));
            player.Wait(0.5f);
            player.Click("Retry");
            player.Step();
        }
    }

    [Fact]
    public void AnAnnouncementLeftByAnotherGameHoldsNoRoll()
    {
        using var player = new Player { IsPatient = false };
        // The flag has to be set before Ludo opens, as if left behind by an earlier game.
        player.ReachHub();
        AdsTimer.timeCompleted = true;
        player.Open(Id, 1);
        player.Click("Die");
        Assert.True(Red._myDice.isRolling);
    }

    [Fact]
    public void TheOperationsWithoutAButtonWork()
    {
        using var player = Player.Playing(Id);
        Manager.PlayervsPlayer();
        Manager.ChangePlayerState();
        Assert.Equal(GameStateLudo.Player2Turn, Manager.currentState);
        Manager.RestartGame();
        Assert.Equal((PlayerLudo.Player2, GameStateLudo.Player1Turn), (Manager.currentPlayer, Manager.currentState));

        var lamp = Scenes.Active.World.Child("Lamp", active: false);
        Manager.Run(Level.Blink(lamp, 1));
        player.Wait(0.3f);
        Assert.True(lamp.Active);
        player.Wait(1);
        Assert.False(lamp.Active);

        Manager.RedPoints = 2;
        Manager.UpdatePointsTableFunc();
        Manager.CheckWinner();
        player.Wait(2.1f);
        Assert.Equal(("2", true, false), (Manager.RedPointsTxt.Text, Manager.RedWinPanel.Active, Manager.isBattleTime));
    }

    /// <summary>
    /// Zip stops at the shorter list, so tokens without a given step stay where they are.
    /// </summary>
    private static void Stand(LudoPlayer side, params int[] steps)
    {
        foreach (var (token, step) in side.myTokens.Zip(steps))
        {
            token.Occupy(step);
            token.WayPoint.ChangeChildPositions();
        }
    }

    /// <summary>
    /// A die has 21 pips, so the upward share of the pip vertices times 21 is the value. With 10
    /// vertices to a pip, a four gives 21 * 40 / 210 = 4. Multiplying first keeps the integer
    /// division from giving 0.
    /// </summary>
    private static int PipsOnTop(Model die)
    {
        var pips = die.Mesh.Vertices.ToArray().Where(vertex => vertex.Color == DieArt.PipColor).ToList();
        return 21 * pips.Count(vertex => Vector3.Transform(vertex.Normal, die.Node.Orientation).Y > 0.99f) / pips.Count;
    }

    /// <summary>The rules on bare numbers: side 0 is red, and -1 is home.</summary>
    private sealed class RulesModel
    {
        /// <summary>
        /// Sixes in a row for each side; only another number resets the count, not a change of
        /// turn.
        /// </summary>
        private readonly int[] sixes = [0, 0];

        public int[][] Places { get; } = [[-1, -1, -1, -1], [-1, -1, -1, -1]];
        public int Turn { get; private set; }

        public int[] Roll(int value)
        {
            sixes[Turn] = value == 6 ? sixes[Turn] + 1 : 0;
            // Leaving home takes a six, and a move may reach 56 but not pass it. The third six in
            // a row makes every token illegal.
            int[] legal = [.. Enumerable.Range(0, 4)
                .Where(i => sixes[Turn] < 3 && (Places[Turn][i] < 0 ? value == 6 : Places[Turn][i] + value <= 56))];
            Turn = legal.Length == 0 ? 1 - Turn : Turn;
            return legal;
        }

        /// <summary>
        /// Works on the side whose Turn it is, so it may be called only after Roll has returned a
        /// legal token.
        /// </summary>
        public void Move(int token, int value)
        {
            var to = Places[Turn][token] = Places[Turn][token] < 0 ? 0 : Places[Turn][token] + value;
            var others = Places[1 - Turn];
            // The other side's step for the same cell is 26 further round: 36 becomes 62 % 52 =
            // 10. Steps above 50 are private: to = 25 gives 51, which the limit on others[i]
            // rejects.
            var caught = Enumerable.Range(0, 4)
                .Where(i => to <= 50 && to % 13 is not (0 or 8) && others[i] <= 50 && others[i] == (to + 26) % 52).ToList();
            caught.ForEach(i => others[i] = -1);
            // A six or a capture earns another turn.
            Turn = value == 6 || caught.Count > 0 ? Turn : 1 - Turn;
        }
    }
}
