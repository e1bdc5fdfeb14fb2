/*
 * Fills a 6 by 6 grid with tiles of random kinds and judges the picks. Each AdTile watches the
 * pointer and reports itself to TileSelected through the static instance. SelectedTiles holds the
 * picks so far, all of one kind between calls; a wrong kind or a third match hands the whole list
 * to EndPicking, which empties it.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The pick-three game: three equal tiles, picked one after another, leave the grid. Nothing ends it.</summary>
internal sealed class AdMode : Component
{
    private const int Side = 6;
    private const int Kinds = 7;
    private const int Triple = 3;
    private const float TileScale = 0.8f;

    public static AdMode? instance => Singleton.Of<AdMode>();

    /// <summary>In the world, with the first tile at (-5, 7).</summary>
    public static GridFrame Grid => new(Side, Side, new(1.75f, -1.75f), new(-0.625f, 2.625f));

    public required PoolTemplate tilePrb { get; init; }
    public AdTile[,] adTiles { get; } = new AdTile[Side, Side];
    public List<AdTile> SelectedTiles { get; } = [];

    /// <summary>A tile that is picked already counts only once.</summary>
    public void TileSelected(int type, AdTile tile)
    {
        if (SelectedTiles.Contains(tile))
            return;
        SelectedTiles.Add(tile);
        // The new tile is already in the list, so it is refused with the others and does not begin
        // a new pick: kinds 2, 2, 5 leave nothing picked.
        if (SelectedTiles.Exists(picked => picked.type != type))
        {
            EndPicking(picked => picked.Reject(), Sfx.Refuse);
            return;
        }
        Log.Write($"count {SelectedTiles.Count}");
        if (SelectedTiles.Count >= Triple)
            EndPicking(picked => picked.Vanish(), ScrewSounds.StandComplete);
        else
            GameController.PlayEffect(Sfx.Knock);
    }

    protected override void OnCreate()
    {
        // An instance that is already set stays the one that tiles report to.
        if (instance is null)
            Singleton.Set(this);
    }

    protected override void OnStart()
    {
        for (var column = 0; column < Side; column++)
        {
            for (var row = 0; row < Side; row++)
            {
                var tile = adTiles[column, row] = Node.Spawn(tilePrb.Name, default, tilePrb.Build).Require<AdTile>();
                // Kinds must not exceed the length of the tile's spriteList, which InIt indexes by
                // this number.
                tile.InIt(Rng.Range(0, Kinds));
                Log.Write($"{tile.type}");
                (tile.Node.Scale, tile.Node.Position) = (new(TileScale), Grid.PositionOf(new Cell(column, row)));
            }
        }
    }

    private void EndPicking(Action<AdTile> fate, Sound sound)
    {
        SelectedTiles.ForEach(fate);
        SelectedTiles.Clear();
        GameController.PlayEffect(sound);
    }
}
