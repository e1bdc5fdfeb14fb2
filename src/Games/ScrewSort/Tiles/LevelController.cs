/*
 * Deals shuffled tiles onto the floors, then moves tapped ones into a bar of seven slots. OnCreate
 * replaces the placeholders, and OnStart slides the floors in and later has CheckClicked free the
 * uncovered tiles. PutTileToBar fills the first empty slot and lets CheckMatchTile look for a
 * triple, whose removal closes the gaps. What the bar holds is decided by tilesInBar, and
 * positions only follow it. The undo fields remember a single tap.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The stacked-tiles game: a free tile goes into the bar, where three of a kind vanish. Nothing ends it.</summary>
internal sealed class LevelController : Component
{
    public const int Slots = 7;

    private const int Triple = 3;
    private const int NoSlot = -1;
    private const float EntranceSeconds = 0.5f;
    private const float MoveSeconds = 0.5f;
    private const float UndoSeconds = 1;
    private const float RemovalDelay = 0.3f;

    /// <summary>
    /// The last tap's place, slot and floor. They count only while undoIndex is not NoSlot.
    /// </summary>
    private Vector2 UndoPos;
    private int undoIndex = NoSlot;
    private Node? oldParent;

    /// <summary>Bottom first.</summary>
    public required IReadOnlyList<Floor> floors { get; init; }
    public required Node bar { get; init; }
    public required IReadOnlyList<PoolTemplate> TypeOfLevel { get; init; }
    public required IReadOnlyList<int> TileAmount { get; init; }
    public required Button undoBtn { get; init; }
    public List<PoolTemplate> TilesOfLevel { get; } = [];
    public Tile?[] tilesInBar { get; } = new Tile?[Slots];

    /// <summary>Every kind that has ever been in the bar.</summary>
    public List<int> TypeInBar { get; } = [];

    /// <summary>
    /// Slot 3 is the middle: the integer division 7 / 2 gives 3, so slot 0 lies at -3 pitches and
    /// slot 6 at 3.
    /// </summary>
    public static Vector2 SlotPosition(int slot) => new((slot - Slots / 2) * Tile.Pitch, 0);

    public void PutTileToBar(Tile tile)
    {
        var slot = Array.IndexOf(tilesInBar, null);
        if (slot == NoSlot)
        {
            tile.Refuse();
            return;
        }
        (UndoPos, oldParent, undoIndex) = (new(tile.x, tile.y), tile.Node.Parent, slot);
        (tilesInBar[slot], tile.isActive) = (tile, false);
        // The place and parent for Undo must be noted before this, which changes the parent.
        tile.Node.SetParent(bar);
        Move(tile, SlotPosition(slot), MoveSeconds);
        if (!TypeInBar.Contains(tile.tileType))
            TypeInBar.Add(tile.tileType);
        GameController.PlayEffect(Sfx.Knock);
        CheckMatchTile();
    }

    /// <summary>The slots of a triple are free at once, though its tiles stay in view for a moment.</summary>
    public bool CheckMatchTile()
    {
        if (tilesInBar.OfType<Tile>().GroupBy(tile => tile.tileType).FirstOrDefault(kind => kind.Count() >= Triple) is not { } match)
            return false;
        var matched = match.Take(Triple).ToList();
        matched.ForEach(tile => tilesInBar[Array.IndexOf(tilesInBar, tile)] = null);

        // Closing the bar up may bring another tile into the last tap's slot.
        undoIndex = NoSlot;
        After(RemovalDelay, () => Remove(matched));
        return true;
    }

    /// <summary>Takes back the last tap, unless it made a triple.</summary>
    public void Undo()
    {
        // ElementAtOrDefault gives null for NoSlot (-1), so an Undo with nothing to take back ends
        // here.
        if (tilesInBar.ElementAtOrDefault(undoIndex) is not { } tile)
        {
            undoBtn.Face().Refuse();
            return;
        }
        (tilesInBar[undoIndex], tile.isActive) = (null, true);
        undoIndex = NoSlot;
        tile.Node.SetParent(oldParent!);
        Move(tile, UndoPos, UndoSeconds);
    }

    /// <summary>Only the floor directly above a tile can cover it.</summary>
    public void CheckClicked()
    {
        // Goes from the top down, because Covers reads the list that SetTiles has just renewed on
        // the floor above.
        for (var height = floors.Count - 1; height >= 0; height--)
        {
            floors[height].SetTiles();
            if (height == floors.Count - 1)
                continue;
            foreach (var tile in floors[height].tiles)
                tile.SetClickAble(!floors[height + 1].Covers(tile));
        }
    }

    protected override void OnCreate()
    {
        TilesOfLevel.AddRange(TypeOfLevel.SelectMany((template, index) => Enumerable.Repeat(template, TileAmount[index])));
        ShufferTiles();
        InitTiles();
    }

    protected override void OnStart()
    {
        FloorTransition();
        undoBtn.Clicked += Undo;
    }

    private void ShufferTiles() => Rng.Shuffle(TilesOfLevel);

    private void InitTiles()
    {
        // Listed in full first, because the loop below adds and destroys children of the same
        // floors.
        var places = floors.SelectMany(floor => floor.Node.GetAll<Tile>(), (floor, placeholder) => (floor, placeholder)).ToList();
        // Checked here because Zip would stop silently at the shorter list and leave places or
        // tiles over.
        if (places.Count != TilesOfLevel.Count)
            throw new InvalidOperationException($"The level has {TilesOfLevel.Count} tiles for {places.Count} places.");
        foreach (var ((floor, placeholder), template) in places.Zip(TilesOfLevel))
        {
            floor.Node.Spawn(template.Name, placeholder.Node.LocalPosition, template.Build);
            placeholder.Node.DestroyNow();
        }
    }

    private void FloorTransition()
    {
        foreach (var (height, floor) in floors.Index())
        {
            if (height % 2 == 0)
                floor.MoveLeft(1);
            else
                floor.MoveRight(1);
        }
        // By then the slides, 0.2 s each, are over.
        After(EntranceSeconds, CheckClicked);
    }

    private void Remove(List<Tile> matched)
    {
        foreach (var tile in matched)
        {
            tile.Node.Require<ScaleTransision>().Disable();
            Effects.Sparkles(tile.Node.Position, 8);
        }
        GameController.PlayEffect(ScrewSounds.StandComplete);

        // A tap during the delay may have taken a freed slot, so the bar is read anew. Such a tap
        // fills the first gap, with no empty slot before it, so closing up leaves its slot and
        // undoIndex right.
        var remaining = tilesInBar.OfType<Tile>().ToList();
        Array.Clear(tilesInBar);
        remaining.CopyTo(tilesInBar!);
        foreach (var (slot, tile) in remaining.Index())
            Move(tile, SlotPosition(slot), MoveSeconds);
    }

    /// <summary>A new move ends the tile's last one, which would else drag it back.</summary>
    private void Move(Tile tile, Vector2 target, float seconds)
    {
        IEnumerable<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
            {
                // From 0 to 8, the tile is at 4, then at 8 a frame later. Further turns keep it
                // there and repeat CheckClicked until the seconds are up.
                tile.PlaceAt((tile.Node.LocalPosition + target) / 2);
                yield return Wait.Frame;
                tile.PlaceAt(target);
                CheckClicked();
            }
        }

        tile.StopRoutines();
        tile.Run(Steps());
    }
}
