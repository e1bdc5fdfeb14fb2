namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The game's first scene: three rings spring into one another, and the board follows.</summary>
internal sealed class SplashController : Component
{
    public const string SceneName = "HalcyraSplash";

    private const float Seconds = 1.4f;

    public static void Build(Scene scene)
    {
        scene.Backdrop(ColourRingsScene.Name, PondArt.PaintBackdrop);
        var logo = scene.Canvas.Sprite(PondArt.Coaster, new(0, 190), 780).Node;
        for (var size = 0; size < 3; size++)
            logo.Sprite(RingArt.Of((RingType)size, size), width: 640).Node.PopIn(0.15f * size);
        var title = scene.Canvas.Label("Colour Rings", new(0, -330), 136, Palette.White);
        title.Outline = Palette.Ink;
        title.Node.PopIn(0.45f);
        scene.Add(new SplashController());

        // The tray is the slowest picture to paint, and this keeps it out of the first frame of the board.
        var tray = scene.Canvas.Sprite(PondArt.Tray).Node;
        (tray.Active, tray.Preloads) = (false, true);
    }

    protected override void OnStart()
    {
        Store.SetInt(UiController.FirstTimeKey, 0);
        BigBanner.instance?.bannerBigBannerHide();
        After(Seconds, SceneSwitch);
    }

    private static void SceneSwitch() => Scenes.Load(Scenes.Active.Index + 1);
}
