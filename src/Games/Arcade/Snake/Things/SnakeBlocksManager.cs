namespace Zorvane.Games.Arcade.Snake;

/// <summary>Lays rows of five blocks by the distance climbed, and single blocks by the clock.</summary>
internal sealed class SnakeBlocksManager(SnakeMovement SM) : Component
{
    public const float BlockWidth = 2 * Track.Unit - 0.05f;
    public const float WallRadius = 0.06f;

    private const float distanceSnakeBarrier = 9;
    private const float minSpawnTime = 0.6f;
    private const float maxSpawnTime = 1.5f;
    private const int minSpawnDist = 8;

    // The play area counts as a short screen. The factors stretch the whole height, so blocks are met that much more rarely
    // than they are laid.
    private const float RowFactor = 4f / 3;
    private const float SingleFactor = 2;

    private readonly HashSet<Vector2> SimpleBoxPositions = [];
    private float thisTime;
    private float randomTime;
    private float previousSnakePos;

    private float Ahead => distanceSnakeBarrier + 2 * Track.Unit + SM.HeadHeight;

    public void SetPreviousSnakePosAfterGameover() => After(0.5f, () => previousSnakePos = SM.Head?.Position.Y ?? 0);

    /// <summary>Takes away every block and wall.</summary>
    public void ClearTrack()
    {
        Node.Clear();
        SimpleBoxPositions.Clear();
    }

    public SnakeAutoDestroy SpawnBlock(string tag, Vector2 at) => Node.Spawn(tag, at, block =>
    {
        block.Tag = tag;
        block.Add(new BoxCollider(new(BlockWidth)) { Friction = 0 });
        AddWall(block, side: -1, length: 1.1f);
        AddWall(block, side: 1, length: 2);

        var look = block.Child("Look");
        look.Order = Track.BlockOrder;
        var face = look.Sprite(SnakeArt.Block(Palette.Sky));
        var number = look.Label("", new(0, 0.04f), 0.5f, Palette.White, new(0.85f, 0));
        number.Shadow = Palette.Ink.WithAlpha(0.45f);
        block.Add(new SnakeAutoDestroy { SM = SM, Look = look, sprRend = face, thisTextMesh = number });
    }).Require<SnakeAutoDestroy>();

    protected override void OnStart()
    {
        SpawnRow();
        randomTime = Rng.Range(minSpawnTime, maxSpawnTime);
    }

    protected override void OnUpdate()
    {
        if (SnakeGameController.gameState != SnakeGameState.GAME || SM.Head is not { } head)
            return;
        if ((thisTime += Time.Delta) >= randomTime)
        {
            (thisTime, randomTime) = (0, Rng.Range(minSpawnTime, maxSpawnTime));
            var at = new Vector2(Rng.Pick(Track.Columns), Ahead * SingleFactor);
            if (SimpleBoxPositions.Add(at))
                SpawnBlock(Track.SimpleBoxTag, at);
        }
        if (head.Position.Y - previousSnakePos > minSpawnDist)
            SpawnRow();
    }

    private void SpawnRow()
    {
        foreach (var x in Track.Columns)
            SpawnBlock(Track.BoxTag, new(x, Ahead * RowFactor));
        previousSnakePos = SM.Head?.Position.Y ?? previousSnakePos;
    }

    /// <summary>
    /// It hangs below a corner, and takes no part until the block has chosen to keep it. Its round ends turn the head aside.
    /// </summary>
    private void AddWall(Node block, int side, float length)
    {
        var wall = block.Child("Wall", new(side * Track.Unit, -Track.Unit - length / 2), active: false);
        (wall.Tag, wall.Order) = (Track.BarTag, Track.WallOrder);
        wall.Add(new ChainCollider(WallRadius, new(0, -length / 2), new(0, length / 2)) { Friction = 0 });
        wall.Add(new SnakeAutoDestroyBar { SM = SM, Look = wall.Sprite(SnakeArt.Wall(length)).Node });
    }
}
