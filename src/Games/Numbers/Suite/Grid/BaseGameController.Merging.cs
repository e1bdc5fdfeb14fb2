namespace Zorvane.Games.Numbers;

// Groups of equal bricks, their gathering into one, and gravity.
internal abstract partial class BaseGameController
{
    /// <summary>
    /// The bricks that a merge has taken out of the grid but not yet turned into its result, by the cells that they left, with the
    /// merge that owns them. Until then the move is only half made, and an undo snapshot taken meanwhile keeps them where they were.
    /// </summary>
    private readonly Dictionary<Cell, (int Number, object Merge)> gathering = [];

    /// <summary>
    /// The number in a cell as a snapshot should keep it, with what is under way: the number of a brick that a merge is gathering
    /// out of it, which the restored board merges again; or 0 where a blast that has begun is about to clear it.
    /// </summary>
    protected int NumberWithMovesUnderWay(Cell cell)
    {
        foreach (var around in blasts)
        {
            if (around.Contains(cell))
                return 0;
        }
        return field.Get(cell)?.Number ?? gathering.GetValueOrDefault(cell).Number;
    }

    /// <summary>The cell itself and all equal bricks that are joined to it; nothing for an empty cell.</summary>
    public List<Cell> GroupAt(Cell coords) =>
        field.Get(coords) is { } brick
            ? WaveAlgorithm.GetArea(field, coords, GetAdjacentCoords, other => other?.Number == brick.Number) : [];

    /// <summary>
    /// Takes a group out of the grid but for its first brick, and slides the others into that one along the group's own cells.
    /// The farthest start first, so that all arrive together.
    /// </summary>
    protected IEnumerable<Wait> AnimateMerge(List<Cell> group)
    {
        var target = field.Get(group[0])!;
        var paths = group[1..].ConvertAll(cell => new BrickPath(
            field.Get(cell)!,
            WaveAlgorithm.GetPath(field, cell, group[0], GetAdjacentCoords, other => other?.Number == target.Number)[1..]));
        Gather(paths, group[1..]);
        target.Node.BringToFront();

        for (var left = paths.Max(mover => mover.path.Count); left > 0; left--)
        {
            foreach (var (brick, path) in paths.Where(mover => mover.path.Count >= left))
                brick.DoLocalMove(GetBrickPosition(path[^left]));
            yield return Wait.Seconds(target.moveDuration);
        }
        paths.ForEach(mover => mover.brick.Node.DestroyNow());
        Gathered(paths);
    }

    /// <summary>Takes these cells' bricks out of the grid, and keeps their numbers until the owner's result is made.</summary>
    protected void Gather(object merge, IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
        {
            gathering[cell] = (field.Get(cell)!.Number, merge);
            field.Set(cell, null);
        }
    }

    /// <summary>The result of a merge has been made, or is no longer due: the bricks that it gathered count no more.</summary>
    protected void Gathered(object merge)
    {
        foreach (var (cell, _) in gathering.Where(entry => entry.Value.Merge == merge).ToList())
            gathering.Remove(cell);
    }

    /// <summary>
    /// Starts a step for each group that one of the cells lies in, which merges it into the first such cell. The cells are then
    /// replaced by those of the groups, as the starts of a further pass. Returns the last group's target, or null if there was no group.
    /// </summary>
    /// <param name="upgraded">The new number, from the old one and the size of the group.</param>
    protected Cell? MergePass(List<Cell> cells, Func<int, int, int> upgraded)
    {
        IEnumerable<Wait> Merge(List<Cell> group, NumberedBrick target)
        {
            foreach (var wait in AnimateMerge(group))
                yield return wait;
            if (!target.IsCleared)
                yield return Upgrade(target, upgraded(target.Number, group.Count));
        }

        var (starts, last) = (cells.ToArray(), (Cell?)null);
        cells.Clear();
        foreach (var group in starts.Select(GroupAt).Where(group => group.Count > 1))
        {
            cells.AddRange(group);
            last = group[0];
            RunStep(Merge(group, field.Get(group[0])!));
        }
        return last;
    }

    /// <summary>Gives a brick the number that its group has made, and scores that number.</summary>
    protected Wait Upgrade(NumberedBrick brick, int number)
    {
        SetBrickNumber(brick, number);
        brick.Node.BringToFront();
        brick.PlayMergeParticle();
        soundCollection.Play(SoundId.Merging, semitones: brick.ColorIndex);
        AddScore(number, brick.Node.ToWorld(new(0, brick.Node.Size.Y / 2)));
        return brick.DoMergingAnimation();
    }

    protected void AddScore(int points, Vector2 worldPoint)
    {
        State.Score += points;
        Effects.FloatText($"+{points}", worldPoint, Palette.White);
    }

    /// <summary>Pays one coin, with the mode's probability, and sends it flying to the counter.</summary>
    protected bool DrawCoin(Cell coords)
    {
        if (!PaysCoin())
            return false;
        CoinsCounter.FlyFrom(fieldTransform.ToWorld(GetBrickPosition(coords)));
        return true;
    }

    /// <summary>Pays one coin, with the mode's probability, and shows it at this point beside the field.</summary>
    protected void DrawCoinAt(Vector2 worldPoint)
    {
        if (PaysCoin())
            CoinVfx.Show(fieldTransform.Parent!, worldPoint, GetBrickSize().X);
    }

    private bool PaysCoin()
    {
        if (!Rng.Chance(coinProbability))
            return false;
        UserProgress.Current.Coins++;
        return true;
    }

    /// <summary>Closes the gaps in every column of the grid, and returns the new cells of the bricks that have to fall.</summary>
    protected List<Cell> Normalize()
    {
        var moved = new List<Cell>();
        foreach (var cell in field.Cells().Where(cell => field.Get(cell) is not null))
        {
            var rest = cell;
            while (IsFree(rest with { Y = rest.Y - 1 }))
                rest = rest with { Y = rest.Y - 1 };
            if (rest == cell)
                continue;
            (field[rest.X, rest.Y], field[cell.X, cell.Y]) = (field.Get(cell), null);
            moved.Add(rest);
        }
        return moved;
    }

    /// <summary>Lets the bricks of these cells drop from where they are seen to where the grid has them.</summary>
    protected IEnumerable<Wait> AnimateFall(List<Cell> cells, Action? onLanding = null)
    {
        var bricks = cells.ConvertAll(cell => field.Get(cell)!);
        foreach (var (brick, cell) in bricks.Zip(cells))
            brick.DoLocalMove(GetBrickPosition(cell));
        yield return Wait.Seconds(bricks[0].moveDuration);
        bricks.ForEach(brick => brick.DoLandingAnimation());
        onLanding?.Invoke();
        yield return Wait.Seconds(NumberedBrick.AnimationSeconds);
    }

    /// <summary>A moving brick and the cells that it has to cross.</summary>
    private sealed record BrickPath(NumberedBrick brick, List<Cell> path);
}
