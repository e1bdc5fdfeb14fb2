namespace Zorvane.Games.ScrewSort;

/// <summary>
/// The layout for one number of stands: posts on shelves, as large as the room between the bars allows, and two spare posts.
/// </summary>
internal sealed class PossitionType
{
    public const int SparePosts = 2;
    public const float HalfView = 5.35f;

    private const int MostRows = 3;
    private const float ShelfDepth = 2.3f;
    private const float LargestScale = 0.5f;

    /// <summary>A single row of a few stands may grow larger, so that it fills the room rather than leaving half of it bare.</summary>
    private const float LargestScaleInOneRow = 0.68f;
    private const float MostRowSpread = 1.25f;
    private const float RearrangeSeconds = 0.3f;

    private static readonly Rect Room = new(new(-5.2f, -7.3f), new(5.2f, 7.8f));

    private readonly Node parent;
    private readonly int rows;
    private readonly float leastRowPitch;
    private readonly List<int> rowOfPost = [];

    /// <param name="tallest">The capacity of the level's tallest stand.</param>
    public PossitionType(Node board, int sumPile, int tallest)
    {
        leastRowPitch = Stand.Height(tallest) + ShelfDepth;
        rows = Enumerable.Range(1, MostRows).MaxBy(count => ScaleFor(sumPile, count));
        parent = board.Child("Layout", Room.Centre);

        var rowPitch = Math.Min(leastRowPitch * MostRowSpread, Room.Height / ScaleFor(sumPile, rows) / rows);
        float RowY(int row) => ((rows - 1) / 2f - row) * rowPitch - leastRowPitch / 2 + ShelfDepth;
        for (var row = 0; row < rows; row++)
        {
            // Wide enough to reach the edges of the view even when both spare posts are in use.
            parent.Sprite(WorkshopArt.Shelf(2.2f * HalfView / ScaleFor(sumPile + SparePosts, rows)), new(0, RowY(row))).Node.Order = -2;
            rowOfPost.AddRange(Enumerable.Repeat(row, (sumPile + rows - 1 - row) / rows));
        }
        for (var spare = 0; spare < SparePosts; spare++)
            rowOfPost.Add((sumPile + spare) % rows);
        lsPostPile = rowOfPost.ConvertAll(row => parent.Child("Post", new(0, RowY(row))));

        BoardStamps.AddTo(parent);
        parent.Scale = new(ScaleFor(sumPile, rows));
        for (var post = 0; post < sumPile; post++)
            lsPostPile[post].LocalPosition = PlaceOf(post, sumPile);
    }

    public List<Node> lsPostPile { get; }

    /// <summary>Moves the stands aside for the last of so many, so that every row stays centred and in view.</summary>
    public void MakeRoomFor(int stands)
    {
        lsPostPile[stands - 1].LocalPosition = PlaceOf(stands - 1, stands);
        parent.ScaleTo(ScaleFor(stands, rows), RearrangeSeconds);
        for (var post = 0; post < stands; post++)
            lsPostPile[post].MoveLocalTo(PlaceOf(post, stands), RearrangeSeconds);
    }

    private float ScaleFor(int stands, int rowCount) =>
        Math.Min(rowCount == 1 ? LargestScaleInOneRow : LargestScale,
            Math.Min(Room.Width / ((stands + rowCount - 1) / rowCount * Stand.Pitch), Room.Height / (rowCount * leastRowPitch)));

    private Vector2 PlaceOf(int post, int stands)
    {
        int InRow(int posts) => rowOfPost.Take(posts).Count(row => row == rowOfPost[post]);
        var widest = (stands + rows - 1) / rows;
        var pitch = Math.Min(Stand.Pitch * 1.35f, Room.Width / ScaleFor(stands, rows) / widest);
        return lsPostPile[post].LocalPosition.WithX((InRow(post) - (InRow(stands) - 1) / 2f) * pitch);
    }
}
