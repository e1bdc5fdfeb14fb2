using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A start screen with a level select, for a build in which the race stands alone. The hub does not open it.</summary>
internal sealed class HomeMenu(Node levelUI, LoadingScreen loadingUI) : Component
{
    /// <summary>The name under which such a build defines the race's scene.</summary>
    public const string PlayScene = "Playing";

    public static void Build(Scene scene)
    {
        var (canvas, venue) = (scene.Canvas, Venue.Of(1));
        scene.Backdrop(venue, venue.Paint);
        scene.Add(new SoundManager());
        var levels = new Panel(canvas, "Levels", new Vector2(900, 1200));
        var menu = scene.Add(new HomeMenu(levels.Node, new LoadingScreen(canvas)));
        canvas.TextButton("Play", default, Palette.Green, () => menu.ShowLevelUI(true), 520);
        levels.AddClose(() => menu.ShowLevelUI(false));

        var grid = new GridFrame(5, 6, new(160, -170), new(0, -30));
        for (var number = 1; number <= Statics.maxLevel; number++)
            MainMenu_Level.Build(levels.Card, number, grid.PositionOf(number - 1), menu);
        TrilogyHud.RouteClicks(canvas);
        MasterSoundButton.Build(canvas, new(448, TopBar.Y));
    }

    public void ShowLevelUI(bool open) => levelUI.Active = open;

    public void LoadLevel() => loadingUI.LoadAsynchronously(PlayScene);

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnStart()
    {
        if (!GlobalValue.isSound)
            SoundManager.Instance?.SoundVolume = 0;
        if (!GlobalValue.isMusic)
            SoundManager.Instance?.MusicVolume = 0;
    }
}
