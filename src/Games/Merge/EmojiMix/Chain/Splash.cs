/*
 * Shows an animated title for nine seconds and then opens the match scene. Build lays out the
 * scene and starts the recipe animations, each with its own delay, while OnStart fills the bar
 * over the same time. The bar's completion calls LoadLevel, so the fill is the timer for leaving.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The title screen, by which the hub enters the app.</summary>
internal sealed class Splash(Sprite FillFrontImg) : Component
{
    public const string SceneName = "OrlenneSplash";

    private const float Seconds = 9;
    private const int RecipeCount = 4;

    public static void Build(Scene scene)
    {
        scene.Backdrop(SceneName, FrameArt.PaintSplash);
        _ = new TopBar(scene.Canvas, null, LoadingOnHomeBtn.GoHome);
        scene.Canvas.Sprite(FrameArt.Logo, new(0, 540)).Node.Pulse(0.04f);
        scene.Canvas.Label("Match, mix and make new faces", new(0, -590), 54, Palette.White);
        scene.Add(new Splash(scene.Canvas.Bar(new(0, -710), new(720, 52), Palette.Sun, Palette.Ink.WithAlpha(0.5f))));
        // Four recipes share the nine seconds, starting at 0, 2.25, 4.5 and 6.75. They use bodies
        // 1, 6, 11 and 16 with expressions 5 to 8; a sixth recipe would ask for body 26, past the
        // 24 that Mixes has.
        for (var i = 0; i < RecipeCount; i++)
            ShowRecipe(scene.Canvas, body: 1 + 5 * i, expression: 5 + i, delay: i * Seconds / RecipeCount);
    }

    public static void LoadLevel() => Scenes.Load(MatchScene.Name);

    protected override void OnStart()
    {
        Quiz_UIManager.HideDrawBadge();
        Store.SetInt("MiniTst", 2);
        BigBanner.instance?.bannerBigBannerHide();
        FillFrontImg.Fill = 0;
        FillFrontImg.FillTo(1, Seconds).Eased(Ease.Linear).OnComplete(LoadLevel);
    }

    /// <summary>A body and an expression come in from the sides and turn into their mix.</summary>
    private static void ShowRecipe(Node canvas, int body, int expression, float delay)
    {
        const float meeting = 0.8f;
        var stage = canvas.Child("Recipe", new(0, -110));
        foreach (var (picture, side) in new[] { (Mixes.Body(body), -1), (Mixes.Expression(expression), 1) })
        {
            var half = stage.Sprite(picture, new(side * 330, 0), 280).Node;
            half.PopIn(delay);
            // Each half is destroyed on reaching the middle, just as the mix pops in there, 0.8
            // seconds after the delay.
            half.MoveLocalXTo(0, meeting).Eased(Ease.InBack).Delayed(delay).OnComplete(half.Destroy);
        }
        stage.Sprite(Mixes.Result(body, expression), width: 560).Node.PopIn(delay + meeting)
            .OnStart(() => Effects.Sparkles(stage.Position, 24));
        // Shrinking starts 2.1 seconds after the recipe's delay and takes 0.25, so it overlaps the
        // next recipe's entry by 0.1.
        stage.ScaleTo(0, 0.25f).Eased(Ease.InBack).Delayed(delay + Seconds / RecipeCount - 0.15f);
    }
}
