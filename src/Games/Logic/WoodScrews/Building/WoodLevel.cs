namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>A level file.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Board">
/// Rows from the top, two units apart, with one unit a character: a capital is a screw, a small letter an empty hole, "#" a blocked
/// hole and "." plain board.
/// </param>
/// <param name="Planks">From the lowest up, each as its form, its wood and the holes at its corners: "Bar Oak ABC".</param>
internal sealed record WoodLevel(string Idea, string[] Board, string[] Planks)
{
    public static LevelFiles Files { get; } = new(typeof(WoodLevel).Assembly, "WoodScrews/Levels/{0:00}.json");
    public static int Count => Files.Count;

    /// <summary>One a level, under its number.</summary>
    public static LevelFiles SolutionFiles { get; } = new(typeof(WoodLevel).Assembly, "WoodScrews/Levels/Solutions/{0:00}.json");

    public const char Blocked = '#';

    /// <summary>In reading order.</summary>
    public IEnumerable<(char Name, Vector2 At)> Holes =>
        Board.SelectMany((row, y) => row.Select((name, x) => (Name: name, At: new Vector2(x, -2 * y)))).Where(hole => hole.Name != '.');

    public static WoodLevel Load(int index) => Files.ReadJson<WoodLevel>(index + 1);

    /// <summary>Moves that win, each from one hole to another by their places in <see cref="Holes"/>.</summary>
    public static int[][] Solution(int index) => SolutionFiles.ReadJson<int[][]>(index + 1);

    public PlankPlan Plan(string plank)
    {
        var words = plank.Split(' ');
        Vector2[] corners = [.. words[2].Select(name => Holes.First(hole => hole.Name == name).At)];
        return new PlankPlan(Enum.Parse<PlankForm>(words[0]), Enum.Parse<WoodKind>(words[1]), corners);
    }
}
