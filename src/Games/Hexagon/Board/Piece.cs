namespace Zorvane.Games.Hexagon;

/// <summary>A group of tiles, and its way between the tray, the hand and the board. Its node stands on its first tile.</summary>
internal class Piece : Component
{
    // Lengths are world units, and speeds world units a second.
    private const float Lift = 1.3f;
    private const float LiftSeconds = 0.06f;
    protected const float ToBoardSpeed = 10;
    protected const float ToTraySpeed = 15;
    private const float SendBackSpeed = 20;
    private const float ShrinkSpeed = 4;
    /// <summary>The ease of every move, scaling and fade of the board: an exponential ease-out.</summary>
    public const Ease Glide = Ease.OutExpo;

    /// <summary>
    /// On the board the tiles' grips lie like bricks, without overlap; in the tray, where tiles are small, they reach into the gaps.
    /// </summary>
    private const float TrayReach = 1.7f;

    private static readonly Vector2 Grip = new(1.5f * Tile.EDGE_SIZE, Tile.HEIGHT);

    private Vector2 upDelta;
    private Tween? rise;

    public enum Status
    {
        Dragging,
        OnBoard,
        OnBottom,
        OnTween,
    }

    /// <summary>The cells that the solution has it on.</summary>
    public required List<Cell> defaultPositions { get; init; }

    public required Node shadows { get; init; }
    public int id { get; set; }
    public Cell bottomPosition { get; set; }
    public Status status { get; set; } = Status.OnBottom;

    /// <summary>A decoy, which the solution leaves in the tray.</summary>
    public bool isRedundant { get; set; }

    /// <summary>Another piece is being held.</summary>
    public bool isDrag { get; private set; }

    public List<Tile> tiles { get; } = [];
    public List<Cell> boardPositions { get; } = [];

    /// <summary>The slots that it would cover if it were dropped now.</summary>
    public List<Tile> matches { get; } = [];

    public Cell center => defaultPositions[0];
    public Tile tileCenter => tiles[0];

    protected Vector2 beginPosition { get; set; }
    protected Vector2 beginTouchPosition { get; set; }

    protected static MonoUtils Parts => MonoUtils.instance!;
    private static TileRegion Region => TileRegion.instance!;
    private static Pooler Markers => MainController.instance!.Node.Require<Pooler>();

    public static void ResetMatchColor()
    {
        var markers = Parts.highlightsTransform.Children;
        for (var i = 0; i < markers.Count; i++)
        {
            if (markers[i].Active)
                Markers.Push(markers[i]);
        }
    }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (isDrag || status is not (Status.OnBoard or Status.OnBottom) || !GameState.canPlay)
            return;
        (beginPosition, beginTouchPosition) = (Node.Position, eventData.World);
        upDelta = GetUpDelta();
        Node.KillTweens();
        Node.SetParent(Parts.dragRegion);
        Node.ScaleTo(1, LiftSeconds).Eased(Glide);
        rise = Node.MoveTo(BelowTheBar(beginPosition + upDelta), LiftSeconds).Eased(Glide);

        if (status == Status.OnBoard)
            Region.ClearCovers(this);
        status = Status.Dragging;
        matches.Clear();
        boardPositions.Clear();
        UpdatePiece();
        Sound.instance?.Play(Sound.Others.Select);
        Parts.listGb.ForEach(piece => piece.isDrag = piece != this);
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (isDrag || status != Status.Dragging)
            return;
        rise?.Kill();
        Node.Position = BelowTheBar(beginPosition + upDelta + eventData.World - beginTouchPosition);
        Region.CheckMatch(this);
    }

    public virtual void OnEndDrag()
    {
        if (status != Status.Dragging)
            return;
        rise?.Kill();

        // A piece that was still in flight at the last fit test may have taken a slot since.
        if (matches.Count == tiles.Count && Region.Fits(this, matches[0].position))
        {
            Sound.instance?.Play(Sound.Others.OnBoard);
            Node.MoveTo(matches[0].Node.Position, ToBoardSpeed).SpeedBased().Eased(Glide).OnComplete(CompleteMoveToBoard);
        }
        else if (Region.IsOverBoard(this))
        {
            Refuse();
            FlyToTray(ToTraySpeed).OnComplete(CompleteMoveToBottom);
        }
        else
        {
            FlyToTray(ToTraySpeed).OnComplete(CompleteMoveToBottom_EndDrag);
        }
        Parts.listGb.ForEach(piece => piece.isDrag = false);
        status = Status.OnTween;
        ResetMatchColor();
    }

    public void MoveToBottom()
    {
        if (status != Status.OnBoard)
            return;
        Node.SetParent(Parts.dragRegion);
        Region.ClearCovers(this);
        boardPositions.Clear();
        FlyToTray(SendBackSpeed).OnComplete(CompleteMoveToBottom);
        status = Status.OnTween;
    }

    /// <summary>The lift that keeps the whole piece clear of the finger.</summary>
    /// <summary>The place, no higher than where the piece, held at full size, still shows whole below the top bar.</summary>
    private Vector2 BelowTheBar(Vector2 place)
    {
        var top = tiles.Max(tile => tile.Node.Position.Y - Node.Position.Y + Tile.HEIGHT / 2 * tile.Node.WorldScale.Y) / Node.Scale.Y;
        return place with { Y = Math.Min(place.Y, Camera.Main.ToWorld(new(0, TopBar.Bottom)).Y - top) };
    }

    public Vector2 GetUpDelta() => new(0, beginTouchPosition.Y + Lift - tiles.Min(tile => tile.Node.Position.Y));

    public void HighlightMatchColor()
    {
        foreach (var slot in matches)
        {
            var marker = Markers.GetPooledObject();
            marker.SetParent(Parts.highlightsTransform, keepWorldPose: false);
            marker.Position = slot.Node.Position;
        }
    }

    /// <summary>Lays it on these slots, the first under its reference tile.</summary>
    public void Cover(IEnumerable<Tile> slots)
    {
        status = Status.OnBoard;
        foreach (var slot in slots)
        {
            slot.hasCover = true;
            boardPositions.Add(slot.position);
        }
        UpdateTileBoardPosition();
    }

    public void UpdateTileBoardPosition()
    {
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].boardPosition = boardPositions[i];
    }

    public void UpdatePiece()
    {
        shadows.Active = status == Status.OnBottom;
        foreach (var tile in tiles)
            tile.Node.Size = status == Status.OnBottom ? Grip * TrayReach : Grip;
    }

    public void FadeIn() => tiles.ForEach(tile => tile.Image.Alpha = 1);

    protected override void OnStart()
    {
        tiles.ForEach(tile => tile.Image.Picture = Parts.tileSprites[id]);
        UpdatePiece();
    }

    /// <summary>Let go over the board where it does not fit. The pictures shake, as the flight home moves the piece itself.</summary>
    private void Refuse()
    {
        tiles.ForEach(tile => tile.Image.Node.Refuse());
        Sound.instance?.Play(Sfx.Refuse);
    }

    protected Tween FlyToTray(float speed)
    {
        Node.KillTweens();
        Node.ScaleTo(Const.SCALED_TILE, ShrinkSpeed).SpeedBased().Eased(Glide);
        return Node.MoveTo(TileRegion.GetBotPosition(bottomPosition), speed).SpeedBased().Eased(Glide);
    }

    private void CompleteMoveToBoard()
    {
        Node.SetParent(Parts.piecesTransform);
        Cover(matches);
        foreach (var tile in tiles)
        {
            tile.Image.Node.Punch(-0.14f, 0.3f);
            Effects.Burst(HexagonArt.Glints, tile.Node.Position, 3);
        }
        Region.CheckGameComplete();
        UpdatePiece();
        Utils.IncreaseNumMoves(GameState.chosenWorld, GameState.chosenLevel);
    }

    protected void CompleteMoveToBottom()
    {
        status = Status.OnBottom;
        Node.SetParent(Parts.piecesBottomTransform);
        UpdatePiece();
        FadeIn();
    }

    private void CompleteMoveToBottom_EndDrag()
    {
        CompleteMoveToBottom();
        Sound.instance?.Play(Sound.Others.OnBottom);
    }
}
