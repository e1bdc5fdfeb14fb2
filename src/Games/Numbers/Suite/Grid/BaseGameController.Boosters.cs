namespace Zorvane.Games.Numbers;

// Aiming and applying boosters, and the last chance.
internal abstract partial class BaseGameController
{
    protected const float BlastDelay = 0.25f;

    private const float BlastSeconds = 1;

    /// <summary>The cells around each blast that has yet to reach them.</summary>
    private readonly List<List<Cell>> blasts = [];

    public int HighlightSortingOrder { get; set; }
    public bool isBoosterSelected { get; private set; }

    protected BoosterType boosterType { get; private set; }

    protected Cell Middle => new(bricksCount.X / 2, bricksCount.Y / 2);

    /// <summary>Raises what the booster can be aimed at above the blocker, or lowers it again.</summary>
    public virtual void HighlightBoosterTarget(BoosterType type, bool active)
    {
        (isBoosterSelected, boosterType) = (active, type);
        bricksHighlighter.UnhighlightBricks();
        bricksHighlighter.UnhighlightNumberedBricks();
        HighlighterOf(type)(active);
    }

    public virtual void LastChance(LastChance lastChance)
    {
        var lines = lastChance.LinesCount;
        soundCollection.Play(SoundId.Destroying);
        RunClearing(lastChance.LastChanceType switch
        {
            LastChanceType.Numbers => ClearNumbers.Execute(field, lastChance.MaxNumber),
            LastChanceType.CrossLines => ClearCrossLines.Execute(field),
            LastChanceType.LinesHorizontal => ClearHorizontalLines.Execute(field, FirstRescuedRow(lines), lines),
            LastChanceType.LinesVertical => ClearVerticalLines.Execute(field, (bricksCount.X - lines) / 2, lines),
            _ => AnimateDestroy(Middle),
        }, OnLastChanceCompleted);
    }

    protected virtual int FirstRescuedRow(int linesCount) => (bricksCount.Y - linesCount) / 2;

    protected abstract void OnLastChanceCompleted();

    protected virtual Action<bool> HighlighterOf(BoosterType type) => type switch
    {
        BoosterType.ClearBrick or BoosterType.ClearNumber => HighlightBricks,
        BoosterType.RemoveFigure => HighlightFigures,
        _ => HighlightField,
    };

    protected virtual void HighlightField(bool active) => SetSortingOrder(fieldTransform, active);

    protected virtual void HighlightBricks(bool active)
    {
        foreach (var brick in Bricks)
            SetSortingOrder(brick.Node, active);
    }

    protected virtual void HighlightFigures(bool active)
    {
        foreach (var figure in Node.GetAll<FigureController>())
        {
            figure.Interactable = !active;
            SetSortingOrder(figure.Node, active);
        }
    }

    protected void SetSortingOrder(Node node, bool active) => node.Order = active ? HighlightSortingOrder : 0;

    protected void SetStartBoosters() => BoostersController.Instance.SetBoosters();

    /// <summary>Applies the booster that is being aimed, if there is one and this is a target for it.</summary>
    protected void OnHighlightedTargetClick(Component target)
    {
        if (!isBoosterSelected || BoosterExecute(target) is not { } succeed)
            return;
        if (succeed)
            soundCollection.Play(SoundId.Destroying);
        else
            SfxButton.Play(Sfx.Refuse);
        BoostersController.Instance.OnBoosterProceeded(succeed);
    }

    /// <summary>Whether the booster did its work, or null if this is no target for it and the aiming goes on.</summary>
    protected virtual bool? BoosterExecute(Component target)
    {
        if (boosterType == BoosterType.Undo)
            return Undo.Execute(State, Restore);
        if (ActionOn(target) is not { } action)
            return null;
        SaveGameState();
        RunClearing(action, OnBoostersComplete);
        return true;
    }

    /// <summary>Takes an undo snapshot.</summary>
    protected virtual void SaveGameState() => State.SaveGameState();

    protected virtual void OnBoostersComplete() => SaveGame();

    protected virtual void OnFigureRemoved(FigureController figure) { }

    /// <summary>An undo has emptied the field and the figures: removes whatever else is in play.</summary>
    protected virtual void OnClearGame() { }

    /// <summary>Builds the game from the record that an undo has just restored.</summary>
    protected virtual void OnUndone() => StartGame();

    /// <summary>Blows up a cell and, a moment later, whatever lies around it by then.</summary>
    protected IEnumerable<Wait> AnimateDestroy(Cell coords)
    {
        BoostersHelper.DestroyBrick(field, coords);
        ShowBlast(coords);
        var around = GetAdjacentAreaCoords(coords).ToList();
        blasts.Add(around);
        yield return Wait.Seconds(BlastDelay);
        blasts.Remove(around);
        foreach (var cell in around)
            BoostersHelper.DestroyBrick(field, cell);
        yield return Wait.Seconds(BlastSeconds - BlastDelay);
    }

    protected virtual Node ShowBlast(Cell coords) =>
        DestroyVfx.Show(fieldTransform, GetBrickPosition(coords), 3 * GetBrickSize().X, BlastSeconds);

    /// <summary>Nothing happens until the result is run.</summary>
    protected virtual IEnumerable<Wait>? ActionOn(Component target) => (boosterType, target,
        target is Brick brick ? GetCoords(brick) : null) switch
    {
        (BoosterType.ClearBrick, NumberedBrick, { } cell) => ClearBrick.Execute(field, cell),
        (BoosterType.ClearNumber, NumberedBrick numbered, not null) => ClearNumber.Execute(field, numbered.Number),
        (BoosterType.Explosion, _, { } cell) => AnimateDestroy(cell),
        (BoosterType.ClearHorizontalLine, _, { } cell) => ClearHorizontalLines.Execute(field, cell.Y, 1),
        (BoosterType.ClearVerticalLine, _, { } cell) => ClearVerticalLines.Execute(field, cell.X, 1),
        (BoosterType.RemoveFigure, FigureController { bricks.Count: > 0 } figure, _) => Discard(figure),
        _ => null,
    };

    private IEnumerable<Wait> Discard(FigureController figure)
    {
        figure.bricks.ForEach(brick => Effects.Shards(brick.Node.Position, brick.BodyColor));
        RemoveFigure.Execute(figure);
        OnFigureRemoved(figure);
        yield break;
    }

    private void RunClearing(IEnumerable<Wait> clearing, Action completion)
    {
        IEnumerable<Wait> Steps()
        {
            foreach (var wait in clearing)
                yield return wait;
            completion();
        }

        RunStep(Steps());
    }

    private void Restore()
    {
        StopRoutines();
        runningSteps = 0;
        gathering.Clear();
        blasts.Clear();
        Undo.ClearGame(field, fieldTransform);
        Node.GetAll<FigureController>().ToList().ForEach(RemoveFigure.Execute);
        OnClearGame();
        OnUndone();
    }
}
