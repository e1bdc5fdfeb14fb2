/*
 * Builds the level chooser of the chosen world as a strip of pages that scrolls sideways.
 * BuildPage fills a page with level buttons, whose ButtonLevel components handle the clicks, and
 * BuildIndicators makes one marker per page. A SnapScrollRect holds the page count and the
 * markers; the two arrow buttons and the SelectLevelController work through it, so it has to exist
 * before them. GameState.chosenWorld has to be set before Build, which takes the theme from it.
 */
namespace Zorvane.Games.Hexagon;

internal static class SelectLevelScene
{
    public const string Name = "SelectLevel";

    /// <summary>
    /// Whole-number division: MAX_LEVEL has to be a multiple of PerPage, or the levels left over
    /// get no page. PerPage and Columns are tied in the same way.
    /// </summary>
    private const int Pages = Const.MAX_LEVEL / ButtonLevel.PerPage;
    private const int Columns = 4;
    private const float ButtonWidth = 252;
    private const float SocketWidth = 300;
    private const float PagerY = -800;

    private static readonly Vector2 Pitch = new(218, 250);

    public static void Build(Scene scene)
    {
        var theme = WorldTheme.Of(GameState.chosenWorld);
        scene.Backdrop(theme, theme.PaintBackdrop);
        var bar = SceneParts.AddChooserBar(scene, "", back: SelectWorldScene.Name);

        var strip = scene.Canvas.Child("Pages", new(0, 40), new(Screen.Width, 1480));
        var scroll = strip.Add(new ScrollView(horizontal: true) { Length = Pages * Screen.Width });
        // Pages stand side by side, with their centres half a screen in: 0.5, 1.5, 2.5 screen
        // widths and so on, which together fill the Length set above.
        for (var page = 0; page < Pages; page++)
            BuildPage(scroll.Content.Child("Page", new((page + 0.5f) * Screen.Width, 0)), page, theme);

        var snap = strip.Add(new SnapScrollRect { screens = Pages, speed = 110, indicators = BuildIndicators(scene.Canvas) });
        scene.Canvas.IconButton("Previous page", Icons.Left, new(-280, PagerY), snap.PreviousPage);
        scene.Canvas.IconButton("Next page", Icons.Right, new(280, PagerY), snap.NextPage);
        SceneParts.AddController(scene, new SelectLevelController { worldText = bar.Title, Pages = snap });
        scene.Canvas.SilenceButtons();
    }

    private static void BuildPage(Node node, int page, WorldTheme theme)
    {
        var grid = new GridFrame(Columns, ButtonLevel.PerPage / Columns, Pitch * new Vector2(1, -1));
        for (var place = 0; place < ButtonLevel.PerPage; place++)
        {
            // Even places move up and odd ones down by a quarter of the pitch, 62.5, so neighbours
            // in a row differ by half a pitch. With an even number of columns a whole column
            // shifts the same way; an odd number would break that.
            var stagger = new Vector2(0, (place % 2 == 0 ? 1 : -1) * Pitch.Y / 4);
            var button = node.BlankButton("Level", grid.PositionOf(place) + stagger, Pitch, null);
            // Index 0 puts the socket behind the button's face, though it is added later.
            button.Node.Sprite(HexagonArt.LevelSocket(theme), width: SocketWidth).Node.SiblingIndex = 0;
            var image = button.Face().Sprite(HexagonArt.PassedLevel, width: ButtonWidth);
            var number = image.Node.Label("", new(0, 12), 84, Palette.White);
            number.Shadow = Palette.Ink.WithAlpha(0.45f);
            button.Clicked += button.Node.Add(new ButtonLevel
            {
                page = page,
                pass = HexagonArt.PassedLevel,
                current = HexagonArt.Gem(Palette.Orange),
                locked = HexagonArt.LockedLevel,
                Image = image,
                levelText = number,
            }).OnClick;
        }
    }

    private static Node[] BuildIndicators(Node canvas)
    {
        var plate = canvas.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.72f), new(320, 98)), new(0, PagerY), name: "Indicators").Node;
        // Subtracting (Pages - 1) / 2f centres the row on the plate: three pages would stand at
        // -88, 0 and 88. The gems are returned, not their sockets, so whatever is done to an
        // indicator leaves the socket in place.
        return [.. Enumerable.Range(0, Pages).Select(page =>
        {
            var socket = plate.Sprite(HexagonArt.Marker, new((page - (Pages - 1) / 2f) * 88, 0), 44).Node;
            return socket.Sprite(HexagonArt.Gem(Palette.Sun), width: 68).Node;
        })];
    }
}
