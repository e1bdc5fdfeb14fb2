namespace Zorvane.Games.ScrewSort;

/// <summary>A stand and its stack of screws. What a tap on it does is in PileBase.Moves.cs.</summary>
internal sealed partial class PileBase(PileData pileData) : Component
{
    public const float FillDelay = 0.3f;

    private const float SeatSeconds = 0.5f;

    private StandLook look = null!;

    public int Capacity => pileData.numSlot;

    /// <summary>The lift point above the stand.</summary>
    public Node firstPost => look.LiftPoint;

    public Node Frame => look.Frame;

    public Node Stars => look.Stars;

    /// <summary>From the top place down.</summary>
    public IReadOnlyList<Node> lsPost => look.Posts;

    public Stack<ScewBase> stackScew { get; } = [];
    public List<ExtralPlayBase> extrals { get; } = [];
    public bool IsCompleted { get; private set => look.ShowStars(field = value); }

    /// <summary>From the top screw down.</summary>
    public ScewBase[] scewOnArray => [.. stackScew];

    public bool GetScewComplete => stackScew.All(scew => scew.IsCompleted);

    /// <summary>The stand as <see cref="ScrewPuzzle"/> writes it: a letter a screw, from the bottom up.</summary>
    public string Screws => string.Concat(stackScew.Reverse().Select(scew => ScrewPuzzle.Letter(scew.id)));

    /// <summary>How many screws at the bottom a cage holds down: the highest caged one and all below it.</summary>
    public int Pinned
    {
        get
        {
            var height = stackScew.Count;
            foreach (var scew in stackScew)
            {
                if (scew.isLockMove)
                    return height;
                height--;
            }
            return 0;
        }
    }

    private int Room => Capacity - stackScew.Count;
    private ScewBase? Top => stackScew.TryPeek(out var top) ? top : null;

    private static GamePlayController Play => GamePlayController.Current;
    private static PlayerContain Board => Play.playerContain;

    /// <summary>No screw is flying towards it.</summary>
    public bool HasSettled()
    {
        foreach (var scew in stackScew)
        {
            if (scew.isMoving)
                return false;
        }
        return true;
    }

    /// <summary>The screws from the top down that share one colour.</summary>
    public List<ScewBase> GetScewSameEnd(bool isGetLockMove) =>
        [.. stackScew.TakeWhile(scew => scew.id == Top!.id && (isGetLockMove || !scew.isLockMove))];

    /// <summary>Fills the stand: the screws grow at the lift point, the lowest fastest, and spin down to their posts.</summary>
    public IEnumerable<Wait> Init(List<int> idBirds)
    {
        yield return Wait.Seconds(FillDelay);
        foreach (var (height, id) in idBirds.Index())
        {
            var scew = firstPost.Child($"{id}").Add(new ScewBase(id));
            Push(scew);
            Board.sumScewCurrent++;
            var fromTop = idBirds.Count - 1 - height;
            scew.Scale(fromTop == 0 ? 1.25f : 1f / fromTop, () => scew.MoveScew(lsPost[scew.idIndex], SeatSeconds, Board.CheckScewWasInit));
        }
    }

    public void PopIn() => look.PopIn();

    /// <summary>Puts the lifted screw back, if there is one.</summary>
    public void HandleSortScew()
    {
        if (Top is not { inFirstPost: true } scew)
            return;
        scew.inFirstPost = false;
        scew.ShowAnim(ScewBase.ROTATE_LEFT);
        scew.MoveScew(lsPost[scew.idIndex], SeatSeconds);
    }

    /// <summary>Takes the top screw of another stand back onto this one. Unlike a move, it leaves both stands open to taps.</summary>
    public void BackTurn(PileBase pileCurrent)
    {
        HandleSortScew();
        pileCurrent.SetCompleted(false);
        var scew = pileCurrent.stackScew.Pop();
        Push(scew);
        scew.isMoving = false;
        scew.Fly(pileCurrent, this, 0, scew.idIndex == 0 ? 1 / 1.2f : 1f / scew.idIndex, ScewBase.ROTATE_RIGHT);
    }

    /// <summary>Shows whether the selected stand's screws may come here.</summary>
    public void HandleOnOffSprite(bool on) => look.ShowHint(on ? HintFor(Board.currentPile) : null);

    protected override void OnAttach() => look = new StandLook(Node, Capacity);

    /// <summary>
    /// Whether the move from the held stand would be made. A stand with nothing free on top (empty, or its top screw caged) shows the
    /// tick whatever is held, and a held stand with nothing free on top leaves the others with no icon.
    /// </summary>
    private Picture? HintFor(PileBase? held)
    {
        if (Room == 0)
            return IconArt.Full;
        if (held is null)
            return null;
        if (ScrewPuzzle.FreeRun(Screws, Pinned) == 0)
            return IconArt.Valid;
        var offered = held.Screws;
        if (ScrewPuzzle.FreeRun(offered, held.Pinned) == 0)
            return null;
        return ScrewPuzzle.Carried(offered, held.Pinned, Screws, Capacity) > 0 ? IconArt.Valid : IconArt.Invalid;
    }

    /// <summary>The only way onto the stack, so that a screw's post always follows from its height.</summary>
    private void Push(ScewBase scew)
    {
        scew.idIndex = Room - 1;
        stackScew.Push(scew);
    }

    private void SetCompleted(bool completed)
    {
        IsCompleted = completed;
        foreach (var scew in stackScew)
            scew.IsCompleted = completed;
    }
}
