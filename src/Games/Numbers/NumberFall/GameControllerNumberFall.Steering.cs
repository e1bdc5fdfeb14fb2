namespace Zorvane.Games.Numbers.NumberFall;

// The brick in the air.
internal sealed partial class GameControllerNumberFall
{
    /// <summary>Rows a second, while sinking and once dropped.</summary>
    private const float speed = 1, fallSpeed = 20;

    private float timeSinceMoveDown;

    /// <summary>A column has been pressed, which stops the sinking until the next drop.</summary>
    private bool isTap;

    /// <summary>Off until the first click has ended the hint.</summary>
    public required InputController Keys { get; init; }

    /// <summary>The brick has been dropped.</summary>
    public bool isFalling { get; private set; }

    /// <summary>It is held while the board settles, so that it never gets under bricks that have yet to fall.</summary>
    private bool CanMove => currentBrick is not null && !IsAnimating && Time.Scale > 0;

    private bool CanSteer => CanMove && !isFalling;

    public void MoveHorizontally(int step)
    {
        if (CanSteer)
            Move(currentBrickCoords.X + step);
    }

    protected override void OnUpdate()
    {
        if (!CanMove || IsFirstTime)
            return;
        timeSinceMoveDown += Time.Delta;
        var interval = 1 / (isFalling ? fallSpeed : speed);
        if (timeSinceMoveDown < interval)
            return;
        timeSinceMoveDown -= interval;
        MoveDown();
    }

    private void ListenToInput()
    {
        Keys.Enabled = !IsFirstTime;
        foreach (var input in Node.GetAll<InputController>())
        {
            input.Left += () => MoveHorizontally(-1);
            input.Right += () => MoveHorizontally(1);
            input.Down += OnDown;
            input.Move += OnTapMove;
        }
    }

    private void MoveDown()
    {
        var below = currentBrickCoords - new Cell(0, 1);
        if (!IsFree(below))
        {
            RunStep(Land(currentBrick!));
        }
        else if (isFalling || !isTap)
        {
            currentBrickCoords = below;
            currentBrick!.DoLocalMove(GetBrickPosition(below), 1 / (isFalling ? fallSpeed : speed));
            SaveGame();
        }
    }

    private void OnTapMove(int column)
    {
        if (UserInactivityChecker.instance is { AdShowing: true })
            return;
        EndFirstTime();
        (Keys.Enabled, isTap) = (true, true);
        if (!CanSteer)
            return;

        // All the way or not at all.
        var (from, to) = (Math.Min(column, currentBrickCoords.X), Math.Max(column, currentBrickCoords.X));
        Move(Enumerable.Range(from, to - from + 1).All(x => IsFree(currentBrickCoords with { X = x })) ? column : currentBrickCoords.X);
    }

    private void Move(int column)
    {
        var target = currentBrickCoords with { X = column };
        if (!IsFree(target))
            return;
        if (target != currentBrickCoords)
            soundCollection.Play(SoundId.Click, semitones: column);
        currentBrickCoords = target;
        currentBrick!.PlaceAt(GetBrickPosition(target));
    }

    /// <summary>While a booster is aimed, the whole mode is offered as its target, which only undo accepts.</summary>
    private void OnDown()
    {
        if (isBoosterSelected)
        {
            OnHighlightedTargetClick(this);
        }
        else if (CanSteer)
        {
            (isFalling, isTap, timeSinceMoveDown) = (true, false, 0);
            currentBrick!.ShowColorBar();
            MoveDown();
        }
    }
}
