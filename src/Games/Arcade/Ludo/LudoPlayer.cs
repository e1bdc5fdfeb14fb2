/*
 * Turns one side's roll into a move. GetNumberFromDice finds the tokens that can use the roll,
 * then passes the turn, asks the computer, or offers the tokens for a tap. The chosen LudoToken
 * either enters the board itself or comes back to MoveToken, whose Walk takes it cell by cell.
 * Both ways end in NextMove, except a walk that reaches the goal. The fields steps and isSix carry
 * the roll across these waits.
 */
namespace Zorvane.Games.Arcade.Ludo;

/// <summary>One side: what its roll allows, and the move that follows.</summary>
internal sealed class LudoPlayer : Component
{
    private const int MostSixesInRow = 2;
    private const float JumpSeconds = 0.35f;
    private const float JumpHeight = 0.25f;
    private const float StepSeconds = 0.355f;

    /// <summary>A tap this near to a token counts, so that a small one in a crowd can be hit.</summary>
    private const float TapMargin = 0.2f;

    public required bool isRed { get; init; }
    public required LudoManager level { get; init; }
    public required LudoWayPoint[] myWayPoints { get; init; }

    /// <summary>Shown while the side may roll. The roll control is in it, and that alone keeps the turns in order.</summary>
    public required Node _onDice { get; init; }

    /// <summary>Shown during the side's whole turn.</summary>
    public required Node _offDice { get; init; }

    public LudoDice _myDice { get; set; } = null!;
    public List<LudoToken> myTokens { get; } = [];
    public List<LudoToken> availableTokensForAI { get; } = [];
    public bool isControlledByAI { get; set; }

    /// <summary>The side rolls again after this move.</summary>
    public bool isSix { get; private set; }

    public int steps { get; private set; } = -1;
    public int NumberOfSixesInRow { get; private set; }

    public void GetNumberFromDice(int step)
    {
        steps = step;
        // A third six running makes this 3, above the limit of 2, so no token is eligible. Any
        // other roll sets it back to 0.
        NumberOfSixesInRow = step == LudoDice.Six ? NumberOfSixesInRow + 1 : 0;
        var isForfeited = NumberOfSixesInRow > MostSixesInRow;
        // Leaving the yard takes a six, and a move may not overshoot. A token two cells before the
        // last one can use a 1 or a 2, but a 3 gives an index equal to the path's length.
        var eligible = myTokens.FindAll(token => !isForfeited && (step == LudoDice.Six || !token.isLocked)
            && token.stepNum + step < myWayPoints.Length);
        // A six that no token can use earns no further roll.
        isSix = step == LudoDice.Six && eligible.Count > 0;
        availableTokensForAI.Clear();

        if (eligible.Count == 0)
        {
            Effects.FloatText(isForfeited ? "Too many sixes" : "No move", _myDice.Node.Position, Palette.White, 54);
            NextMove();
        }
        else if (isControlledByAI)
        {
            availableTokensForAI.AddRange(eligible);
            level.aiController.AI_Deciison_To_Move(step);
        }
        else
        {
            eligible.ForEach(token => token.IsOffered = true);
        }
    }

    /// <summary>
    /// Clears the offer on the whole side, so a second tap during a move finds nothing to choose.
    /// </summary>
    public void WithdrawOffer() => myTokens.ForEach(token => token.IsOffered = false);

    public void MoveToken(LudoToken token)
    {
        // Holds -1 until the first roll.
        if (steps != -1)
            Run(Walk(token));
    }

    public void NextMove()
    {
        // Hidden before the turn is handed on, because the manager switches the turn mark on again
        // if the same side rolls.
        _myDice.IsShown = _offDice.Active = false;
        var rollsAgain = isSix;
        // Used up here, so one six or capture gives one extra roll.
        isSix = false;
        if (rollsAgain)
            level.SamePlayerState();
        else
            level.ChangePlayerState();
    }

    protected override void OnCreate() => _offDice.Active = false;

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && !AdsTimer.timeCompleted && !Pointer.IsOverInterface)
            OfferedAt(Pointer.World)?.MoveToken();
    }

    private LudoToken? OfferedAt(Vector2 point) => myTokens
        .Where(token => token.IsOffered && Vector2.Distance(token.Collider.ClosestPoint(point), point) <= TapMargin)
        .MinBy(token => Vector2.Distance(token.Node.ToWorld(token.Collider.Offset), point));

    private IEnumerable<Wait> Walk(LudoToken token)
    {
        if (token.stepNum + steps < myWayPoints.Length)
        {
            for (var step = 0; step < steps; step++)
            {
                // Advances stepNum first, so WayPoint below is already the cell being jumped to.
                token.Occupy(token.stepNum + 1);
                level.Play(LudoSounds.moveClip, pitch: 1 + 0.06f * step);
                // The callback is bound to this cell now, not when the jump ends, so the crowd
                // rearranged is the one where the token lands.
                token.Node.JumpTo(token.WayPoint.Node.Position, JumpHeight, JumpSeconds).OnComplete(token.WayPoint.ChangeChildPositions);
                // Slightly longer than the jump, 0.355 against 0.35 seconds, so one jump is due to
                // end before the next begins.
                yield return Wait.Seconds(StepSeconds);
            }
            // Only the cell where the walk ends is checked; tokens passed on the way are left
            // alone.
            Capture(token.WayPoint);
            if (token.WayPoint.isWinPlace)
            {
                // NextMove is skipped on a win, so the turn mark is put out here.
                _offDice.Active = false;
                level.ReachGoal(token);
                yield break;
            }
        }
        yield return Wait.Frame;
        yield return Wait.Frame;
        NextMove();
    }

    private void Capture(LudoWayPoint cell)
    {
        // Copied to a list because OnDeath moves tokens out of the node that Tokens is reading.
        var caught = cell.Tokens.Where(token => !cell.isSafePlace && token.player != this).ToList();
        if (caught.Count == 0)
            return;
        caught.ForEach(token => token.OnDeath());
        cell.ChangeChildPositions();
        // A capture earns another roll, just as a six does.
        isSix = true;
        level.Play(LudoSounds.killClip);
        Camera.Main.Shake(0.08f, 0.25f);
    }
}
