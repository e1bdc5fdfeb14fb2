/*
 * Turns taps on holes into screw moves and follows the planks that those moves let go. OnUpdate
 * refreshes the holes and then hands a tap to HandleInputs, which offers an empty hole, lifts a
 * screw or, with the screwdriver armed, removes one. A move needs both holdingScrew and newHole,
 * and TryMove is where the two meet. The landing callback records the move that UndoLastMove can
 * reverse. Taps are refused while isBusy is set or isPlaying is off, and isEnded keeps a finished
 * level from starting again.
 */
namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>One level: it reads the taps, moves the screws, keeps the last move and counts the fallen planks.</summary>
internal sealed class WoodScrewLevelManager : Component
{
    public const float SettlingSeconds = 1;
    public const float UndoSeconds = 2;

    private const float TapRadius = 0.8f;
    private const float FlightSeconds = 0.2f;

    private readonly Move lastMove = new();

    /// <summary>A refused target stays remembered, and takes the next screw that is tapped once it has come free.</summary>
    private Hole? newHole;

    /// <summary>A screw is in flight or being removed.</summary>
    private bool isBusy;

    private bool isEnded;

    public static WoodScrewLevelManager? inst => Singleton.Of<WoodScrewLevelManager>();
    public static bool isHoldingScrew => inst?.holdingScrew is not null;

    public required Wood[] woods { get; init; }
    public required Hole[] holes { get; init; }

    public Hole? holdingScrew { get; private set; }
    public bool isPlaying { get; private set; } = true;
    public bool isScrewDriver { get; private set; }
    public int woodCollected { get; private set; }
    public bool TakesInput => isPlaying && !isBusy;

    public bool IsLastMoveAvailable() => lastMove.holes is not null;

    public void ClearLastMove()
    {
        lastMove.woodsPosRot.Clear();
        lastMove.holes = null;
    }

    /// <summary>
    /// TryAdd keeps the first pose given for a plank, so later calls during the same move cannot
    /// overwrite where it started.
    /// </summary>
    public void AddWoodToLastMove(Wood wood, PosRot posRot) => lastMove.woodsPosRot.TryAdd(wood, posRot);

    public void AddHolesToLastMove(Hole oldHole, Hole newHole) => lastMove.holes = (newHole, oldHole);

    /// <summary>Takes the screw back, and with it the planks that it set swinging. What has fallen stays fallen.</summary>
    public void UndoLastMove()
    {
        // The pair is stored with the new hole first, so it is taken apart here in the order of
        // the way back.
        if (lastMove.holes is not var (wentTo, cameFrom))
            return;
        isPlaying = false;
        foreach (var (wood, pose) in lastMove.woodsPosRot)
            wood.RevertToLastTransform(pose, UndoSeconds);
        wentTo.ScrewUp();
        wentTo.MoveScrew(cameFrom.Node.Position, UndoSeconds, () => UndoEnd(cameFrom));
    }

    public void PutScrewDown()
    {
        holdingScrew?.ScrewDown();
        holdingScrew = null;
    }

    public void ReadyScrewDriver()
    {
        isScrewDriver = true;
        Array.ForEach(holes, hole => hole.DestroyReady());
    }

    public void NotReadyScrewDriver()
    {
        isScrewDriver = false;
        Array.ForEach(holes, hole => hole.DestroyNotReady());
    }

    public void CheckWoodCount()
    {
        // A plank that falls after time has run out still counts, but isEnded stops it from
        // turning the loss into a win.
        if (++woodCollected == woods.Length && !isEnded)
            CallLevelComplete();
    }

    public void LevelFailed()
    {
        (isPlaying, isEnded) = (false, true);
        GameAudio.inst?.PlayLose();
    }

    /// <summary>
    /// The clock can run out during an undo, and the level then has to stay stopped when the undo
    /// ends.
    /// </summary>
    public void ResetPlay() => isPlaying = !isEnded;

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        After(SettlingSeconds, SetWoodCollisions);
        After(SettlingSeconds, ActiveWoodDynamic);
    }

    protected override void OnUpdate()
    {
        foreach (var hole in holes)
            hole.forUpdate(woods);
        if (Pointer.Pressed && TakesInput && !AdsTimer.timeCompleted && !Pointer.IsOverInterface)
            HandleInputs(Pointer.World);
    }

    private void SetWoodCollisions()
    {
        foreach (var hole in holes.Where(hole => hole.holeState == HoleState.Screw))
        {
            foreach (var (lower, upper) in hole.woodHoles.Zip(hole.woodHoles.Skip(1)))
                Physics.World.Ignore(lower.wood.col, upper.wood.col);
        }
    }

    private void ActiveWoodDynamic() => Array.ForEach(woods, wood => wood.SetDynamic());

    private void CallLevelComplete()
    {
        (isPlaying, isEnded) = (false, true);
        NutBoltManager.inst?.LevelCompleted();
        GameAudio.inst?.PlayWin();
    }

    /// <summary>Holes lie so far apart that a tap reaches one at most.</summary>
    private void HandleInputs(Vector2 point)
    {
        // The pattern also fails on null, so a tap beside the holes ends here just like one on a
        // blocked hole.
        if (Physics.Overlap(point, TapRadius, Physics.Mask(Layers.Hole))?.Node.Get<Hole>() is not { isAdBlocked: false } tapped)
            return;

        if (tapped.holeState == HoleState.Empty)
            Offer(tapped);
        else if (isScrewDriver)
            Remove(tapped);
        else
            Select(tapped);
    }

    private void Offer(Hole hole)
    {
        if (holdingScrew is null)
            return;
        newHole = hole;
        if (!TryMove())
            hole.Refuse(holdingScrew);
    }

    private void Select(Hole hole)
    {
        // This has to be read before PutScrewDown, which clears holdingScrew.
        var wasLifted = hole == holdingScrew;
        PutScrewDown();
        if (wasLifted)
        {
            newHole = null;
            return;
        }
        holdingScrew = hole;
        hole.ScrewUp();
        TryMove();
    }

    private void Remove(Hole hole)
    {
        isBusy = true;
        NotReadyScrewDriver();
        hole.DestroyScrew(() =>
        {
            isBusy = false;
            NutBoltManager.inst?.ReactivePowerupButtons();
        });
    }

    private bool TryMove()
    {
        if (holdingScrew is not { } source || newHole is not { IsTarget: true } target)
            return false;
        // The old move is dropped at take-off, so poses added from now on belong to the new one.
        // Undo has nothing to take back until the landing records the holes.
        ClearLastMove();
        (isBusy, holdingScrew, newHole) = (true, null, null);
        // The plank holes are copied at take-off, because OnUpdate goes on refreshing the holes
        // during the flight and the landing must use those that lined up at the start.
        WoodHole[] attachHoles = [.. target.woodHoles];
        source.MoveScrew(target.Node.Position, FlightSeconds, () => FinalScrewDown(source, target, attachHoles));
        return true;
    }

    private void FinalScrewDown(Hole source, Hole target, WoodHole[] attachHoles)
    {
        target.Receive(attachHoles);
        AddHolesToLastMove(source, target);
        isBusy = false;
    }

    private void UndoEnd(Hole cameFrom)
    {
        // The order matters: the planks finish their way back, the hole is refreshed against them,
        // and only then does it receive its screw with the plank holes it lists. The record is
        // cleared last because its planks are read here.
        foreach (var wood in lastMove.woodsPosRot.Keys)
            wood.EndRevert();
        cameFrom.forUpdate(woods);
        cameFrom.Receive(cameFrom.woodHoles);
        ResetPlay();
        ClearLastMove();
    }
}
