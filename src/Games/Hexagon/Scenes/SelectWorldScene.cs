/*
 * Builds the world chooser: a bar that leads back to the main scene, and one card for each name in
 * Const.WORLD_NAME. BuildWorld draws a card in its world's theme and gives its progress label and
 * bar to a ButtonWorld, which also answers the click. The WorldController is added before the
 * DayAction because its handler for the daily gift is passed to it.
 */
namespace Zorvane.Games.Hexagon;

internal static class SelectWorldScene
{
    public const string Name = "SelectWorld";

    private const float Pitch = 412;

    private static readonly Vector2 CardSize = new(940, 376);

    public static void Build(Scene scene)
    {
        scene.Backdrop(Name, WorldTheme.PaintChooser);
        SceneParts.AddChooserBar(scene, "Worlds", back: HexagonScene.Name);
        var controller = SceneParts.AddController(scene, new WorldController());
        scene.Add(new DayAction { actionName = "daily_gift", onActionReached = controller.OnDailyGiftReached });

        var list = scene.Canvas.Child("Worlds", new(0, -80));
        // Names are indexed from 0 and themes from 1. The offset 1.5 centres four cards, at 618,
        // 206, -206 and -618; another number of worlds needs another offset.
        foreach (var (i, name) in Const.WORLD_NAME.Index())
            BuildWorld(list, name, WorldTheme.Of(i + 1), new(0, (1.5f - i) * Pitch));
        scene.Canvas.SilenceButtons();
    }

    private static void BuildWorld(Node list, string name, WorldTheme theme, Vector2 at)
    {
        var button = list.BlankButton(name, at, CardSize, null);
        var face = button.Face();
        face.Sprite(HexagonArt.WorldCard(theme, CardSize));
        var title = face.Label(name, new(170, 74), 88, Palette.White);
        (title.Outline, title.Shadow) = (theme.Frame.Shade(0.7f), theme.Frame.Shade(0.7f));

        var bar = face.Bar(new(170, -56), new(440, 68), Palette.Green, Palette.Ink.WithAlpha(0.6f));
        var progress = face.Label("", new(170, -54), 46, Palette.White);
        progress.Shadow = Palette.Ink.WithAlpha(0.6f);
        button.Clicked += button.Node.Add(new ButtonWorld { progressText = progress, ProgressBar = bar }).OnClick;
    }
}
