/*
 * Builds the scrolling level list and brings it up to date each time it is enabled. The first
 * enabling creates a heading and a grid of buttons for each place; every enabling then passes the
 * current level to the buttons and scrolls near the place being played.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The list of levels, under a heading for each place. Its buttons are made when it is first opened.</summary>
internal sealed class LevelManager(ScrollView list) : Component
{
    private const int Columns = 5;
    private const float PlaceHeight = 440;

    private readonly List<LevelButton> generatedObjects = [];

    public static Panel Build(Node canvas)
    {
        var panel = new Panel(canvas, "Levels", new Vector2(980, 1500));
        panel.Node.Add(new LevelManager(panel.Card.Child("List", new(0, -30), new(920, 1370)).Add(new ScrollView())));
        panel.AddClose();
        return panel;
    }

    protected override void OnEnable()
    {
        if (generatedObjects is [])
            Generate();
        generatedObjects.ForEach(button => button.Show(Preferences.CurrentLevel));
        var place = (GameManager.instance?.levelLoader.levelIndex ?? 0) / ThiefLevel.PerPlace;
        // Scrolls to one place before the current one: place 2 gives 440, while place 0 gives
        // -440, which is clamped to 0.
        list.Offset = Math.Clamp((place - 1) * PlaceHeight, 0, list.MaxOffset);
    }

    private void Generate()
    {
        foreach (var (row, place) in Enum.GetValues<Place>().Index())
        {
            var top = -row * PlaceHeight;
            list.Content.Sprite(Setting.Of(place).Decor[0], new(-390, top - 56), 72);
            list.Content.Label($"{place}", new(0, top - 56), 52, Palette.Ink);
            var grid = new GridFrame(Columns, ThiefLevel.PerPlace / Columns, new(176, -164), new(0, top - 268));
            // The list's count before each addition is the new button's index, so numbering runs
            // on across places.
            for (var i = 0; i < ThiefLevel.PerPlace; i++)
                generatedObjects.Add(new LevelButton(list.Content, grid.PositionOf(i), generatedObjects.Count));
        }
        list.Length = Static.TotalLevels / ThiefLevel.PerPlace * PlaceHeight;
        ThiefScene.ClickThroughOwnAudio(list.Content);
    }
}
